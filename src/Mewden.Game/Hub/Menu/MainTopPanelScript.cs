namespace Mewden.Game.Hub;

/// <summary>The counts of stars and keys at the top of the main menu.</summary>
public sealed class MainTopPanelScript : Component
{
    public required Text starCounter { get; init; }

    public required Text keyCount { get; init; }

    protected override void OnWake()
    {
        this.Watch(() => StatsManager.GetItemCount(ItemType.Star), count => starCounter.Value = $"{count}");
        this.Watch(() => StatsManager.GetItemCount(ItemType.Key), count => keyCount.Value = $"{count}");
    }
}
