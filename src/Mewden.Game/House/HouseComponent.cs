namespace Mewden.Game.House;

/// <summary>A part of the house scene, which learns of the root when that announces the start.</summary>
public abstract class HouseComponent : Component
{
    public MewdenRootScript rootCtrl { get; private set; } = null!;

    protected override void OnWake() => this.On(EventType.MWGStart, message =>
    {
        rootCtrl = (MewdenRootScript)message.sender!;
        OnHouseStart();
    });

    /// <summary>Before the scene's first frame, in the order in which the parts woke.</summary>
    protected virtual void OnHouseStart() { }
}
