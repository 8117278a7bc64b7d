namespace Mewden.Game.House;

/// <summary>The hair ball that is shed during double production.</summary>
public sealed class CatItemDoubleHair : CatItem
{
    public override CatItemType catItemType => CatItemType.CatHairDouble;

    protected override Sprite HairOf(CatInfo cat) => cat.doubleHairSprite;
}
