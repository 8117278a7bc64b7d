namespace Mewden.Engine.Timing;

/// <summary>The stages of a frame, in the order they run. The host draws after the last.</summary>
public enum FramePhase
{
    Input,
    Deliveries,
    Entities,
    Init,
    Update,
    Routines,
    Tweens,
    Physics,
    LateUpdate,
    Layout,
    Destruction,
    Saving,
}
