namespace Mewden.Engine.Objects;

/// <summary>Stays level however its parents turn, as a label on a wheel that must read the right way up wherever the wheel stops.</summary>
public sealed class Upright : Component
{
    protected override void OnLateUpdate() => Owner.WorldRotation = 0;
}
