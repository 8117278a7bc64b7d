namespace Mewden.Game.House;

/// <summary>Lets the balloon drift in from the left.</summary>
public sealed class SpecialAdBalloonSpawner() : SpecialAdSpawner(SpecialItemType.AdBalloon, SpawnAdBoxWaittingTime)
{
    public const float SpawnAdBoxWaittingTime = 45;

    protected override Vector2 SpawnOffset => LeftOfView(SpecialItemAdBalloon.Height);
}
