/*
 * Ties the CatHair kind to the cat's hairSprite; CatItem does the rest.
 */
namespace Mewden.Game.House;

/// <summary>The ordinary hair ball.</summary>
public sealed class CatItemHair : CatItem
{
    public override CatItemType catItemType => CatItemType.CatHair;

    protected override Sprite HairOf(CatInfo cat) => cat.hairSprite;
}
