namespace Mewden.Game.House;

/// <summary>Drops the box in from above the view.</summary>
public sealed class SpecialAdBoxSpawner() : SpecialAdSpawner(SpecialItemType.AdBox, SpawnAdBoxWaittingTime)
{
    public const float SpawnAdBoxWaittingTime = 40;

    protected override Vector2 SpawnOffset => new(0, 1.1f * SpecialItemManager.HalfView.Y);
}
