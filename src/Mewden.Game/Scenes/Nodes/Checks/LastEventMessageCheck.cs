namespace Mewden.Game.Scenes;

/// <summary>Judges the message that last fired the set-up on its object.</summary>
public abstract class LastEventMessageCheck : Component, INodeCompletionCheck, IMonoInitHandler
{
    private EventMessageSetup? messageHolder;

    public virtual bool Check() => check(messageHolder?.lastEvent ?? default);

    public virtual void Init() => messageHolder = Owner.Get<EventMessageSetup>();

    protected abstract bool check(EventMessage message);
}
