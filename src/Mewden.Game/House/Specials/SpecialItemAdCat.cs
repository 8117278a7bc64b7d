namespace Mewden.Game.House;

/// <summary>The flying cat, which speeds up production.</summary>
public sealed class SpecialItemAdCat() : SpecialFlyingItem("飞猫加速毛球生产", moveSpeedSize: 1, Height, bobbing: 0.5f)
{
    public const float Height = 0.5f;

    /// <summary>Its pictures, which are drawn facing left.</summary>
    public required SceneObject transSptRoot { get; init; }

    public override SpecialItemType spItemType => SpecialItemType.AdCat;

    protected override void Linger(float secondsLeft)
    {
        base.Linger(secondsLeft);
        transSptRoot.Scale = new(facingRight ? -1 : 1, 1);
    }

    protected override void Reward() => SpeedUpProduction();
}
