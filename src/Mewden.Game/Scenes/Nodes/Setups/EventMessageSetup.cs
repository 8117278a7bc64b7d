using R3;

namespace Mewden.Game.Scenes;

/// <summary>Fires its node in the frame after a certain kind of message.</summary>
public abstract class EventMessageSetup : NodeSetup
{
    public required EventType targetType { get; init; }

    public EventMessage lastEvent { get; private set; }

    public override void Init(NodeController nc) =>
        Bus.Receive(targetType).Where(IsFromTarget).OnMainThread().Subscribe(message =>
        {
            lastEvent = message;
            nc.CheckCompletion();
        }).AddTo(this);

    protected abstract bool IsFromTarget(EventMessage message);
}
