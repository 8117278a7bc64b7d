namespace Mewden.Game.Foundation;

/// <summary>Has a node checked each time the device is brought into a certain attitude.</summary>
public sealed class GravityInduction : Component
{
    public enum MobileFacingState
    {
        Null,
        StandHomeDown,
        StandHomeUp,
        LyDownFacingSky,
        LyDownFacingGround,
        LyDownFacingSkyTurnLeft,
        LyDownFacingSkyTurnRight,
    }

    /// <summary>The share of gravity that must lie along an axis. The side arrows bring about 0.8 across and 0.6 down.</summary>
    public float checkAngle { get; init; } = 0.7f;

    public NodeController? NC { get; init; }

    public MobileFacingState targetState { get; init; }

    public MobileFacingState state { get; private set; }

    protected override void OnWake() => this.Watch(() => state, attitude =>
    {
        if (attitude == targetState && NC.Exists())
        {
            NC.CheckCompletion();
        }
    });

    protected override void OnUpdate() => state = Device.Acceleration switch
    {
        var pull when pull.Y <= -checkAngle => MobileFacingState.StandHomeDown,
        var pull when pull.Y >= checkAngle => MobileFacingState.StandHomeUp,
        var pull when pull.Z <= -checkAngle => MobileFacingState.LyDownFacingSky,
        var pull when pull.Z >= checkAngle => MobileFacingState.LyDownFacingGround,
        var pull when pull.X <= -checkAngle => MobileFacingState.LyDownFacingSkyTurnLeft,
        var pull when pull.X >= checkAngle => MobileFacingState.LyDownFacingSkyTurnRight,
        _ => MobileFacingState.Null,
    };
}
