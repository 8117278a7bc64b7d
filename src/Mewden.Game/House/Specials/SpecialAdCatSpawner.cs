namespace Mewden.Game.House;

/// <summary>Lets the flying cat in from the left.</summary>
public sealed class SpecialAdCatSpawner() : SpecialAdSpawner(SpecialItemType.AdCat, SpawnAdBoxWaittingTime)
{
    public const float SpawnAdBoxWaittingTime = 20;

    protected override Vector2 SpawnOffset => LeftOfView(SpecialItemAdCat.Height);
}
