/*
 * Turns its object's life callbacks into bus messages that carry the object and its name. Handlers
 * run inside the callback, because Publish returns only after them.
 */
namespace Mewden.Game.Scenes;

/// <summary>Announces the stages of its object's life on the bus.</summary>
public sealed class SceneObjectStateEventSender : Component, IMonoInitHandler
{
    public void Init() => Announce(EventType.SceneObjectInit);

    protected override void OnEnable() => Announce(EventType.SceneObjectEnable);

    protected override void OnDisable() => Announce(EventType.SceneObjectDisable);

    protected override void OnDestroy() => Announce(EventType.SceneObjectDestroy);

    private void Announce(EventType stage) => Bus.Publish(EventMessage.From(Owner, stage));
}
