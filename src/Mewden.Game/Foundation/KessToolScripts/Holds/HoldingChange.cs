namespace Mewden.Game.Foundation;

/// <summary>A picture that appears as a hold goes on.</summary>
public sealed class HoldingChange : Component
{
    /// <summary>This object's own if not given.</summary>
    public Renderer sp { get => field ?? Owner.Get<Renderer>(); init; }

    public void ChangeStatus(float progress) => sp.Alpha = progress;

    public void ChangeBack() => sp.Color = Color.Clear;
}
