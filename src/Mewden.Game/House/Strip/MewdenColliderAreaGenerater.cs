/*
 * Builds four wall rectangles around the unlocked houses and puts a gap object between neighbours.
 * It does so once at house start, after handing itself to rootCtrl; GenerateCollider has to be
 * called again when another house is unlocked, since nothing here watches for that.
 */
namespace Mewden.Game.House;

/// <summary>Keeps loose things inside the unlocked houses, where the player can see them. It moves with the strip.</summary>
public sealed class MewdenColliderAreaGenerater : HouseComponent
{
    public const float edgeSize = 3;

    // Together they lift the floor clear of the bottom bar.
    private const float WallLift = 0.8f;
    private const float AreaLift = 1.03f;

    public required PolygonCollider polygonCollider { get; init; }

    /// <summary>Placed between each two unlocked houses.</summary>
    public required Template gapTemplate { get; init; }

    public static Vector2[] GenerateRectangle(Vector2 center, float width, float height)
    {
        var (min, max) = Rect.Centered(center + new Vector2(0, WallLift), new(width, height));
        return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
    }

    public void GenerateCollider()
    {
        // Needs at least one house, in order from left to right, because the first and the last
        // set the width.
        var houses = rootCtrl.UnlockedHouses.Select(house => house.Owner.LocalPosition).ToList();
        var middle = ((houses[0] + houses[^1]) / 2) + new Vector2(0, AreaLift);
        var span = houses[^1].X - houses[0].X + MewdenScript.houseWidth - (2 * MewdenRootScript.padding);
        // Half of edgeSize is added so that the inner edges bound the space: a side wall 3 wide,
        // centred at (span + 3) / 2, begins at span / 2.
        var (aside, above) = (new Vector2((span + edgeSize) / 2, 0), new Vector2(0, CamController.cam.Size + (edgeSize / 2)));
        polygonCollider.SetPath(0, GenerateRectangle(middle - aside, edgeSize, MewdenScript.houseHeight));
        polygonCollider.SetPath(1, GenerateRectangle(middle + aside, edgeSize, MewdenScript.houseHeight));
        polygonCollider.SetPath(2, GenerateRectangle(middle + above, span, edgeSize));
        polygonCollider.SetPath(3, GenerateRectangle(middle - above, span, edgeSize));

        // Gaps from an earlier call would otherwise pile up. Three houses get two gaps, a single
        // house none.
        Owner.DestroyChildren();
        foreach (var (left, right) in houses.Zip(houses.Skip(1)))
        {
            gapTemplate.Instantiate(Owner).LocalPosition = (left + right) / 2;
        }
    }

    protected override void OnHouseStart()
    {
        rootCtrl.ColliderGenerater = this;
        GenerateCollider();
    }
}
