namespace Mewden.Game.Foundation;

/// <summary>A sample ad on the screen, which any of its buttons closes.</summary>
public class SampleAdView : Component
{
    private static readonly PerApp<int> holdersOfTime = new();

    public required List<Button> close { get; init; }

    /// <summary>Whether the game stands still behind it.</summary>
    public bool holdsTime { get; init; }

    /// <summary>Raised with whether it ran to its end.</summary>
    public Signal<bool> Ended { get; } = new();

    protected override void OnWake() => close.ForEach(button => button.Clicked.Add(() => Ended.Invoke(false)));

    protected override void OnEnable() => CountHolder(1);

    protected override void OnDisable() => CountHolder(-1);

    private void CountHolder(int change)
    {
        if (holdsTime)
        {
            Time.IsHeld = (holdersOfTime.Value += change) > 0;
        }
    }
}
