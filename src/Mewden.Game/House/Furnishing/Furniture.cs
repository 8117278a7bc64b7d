namespace Mewden.Game.House;

/// <summary>The furniture on one point: its variants, of which one is shown, and their seats.</summary>
public sealed class Furniture : Component, IChecked
{
    private const int None = -1;
    private const string SeatPrefix = "Seat";

    /// <summary>Furniture lower than this share of its width lies flat.</summary>
    private const float FlatShape = 0.6f;

    /// <summary>One for each variant, with a child "Seat0", "Seat1" and so on for each seat.</summary>
    public required IReadOnlyList<SceneObject> furnitureObjs { get; init; }

    /// <summary>What its point shows of it while locked.</summary>
    public Sprite? outline { get; init; }

    public FurnitureInfo info { get; private set; } = null!;

    public HouseFurniturePoint point { get; private set; } = null!;

    /// <summary>The variant that is shown; -1 on a locked point.</summary>
    public int curIndex { get; private set; } = None;

    public IReadOnlyList<CatFurniturePoint> CatPoints => field ??=
    [
        .. SeatsOf(furnitureObjs[0]).Select(seat => new CatFurniturePoint(
            furnitureObjs[0].Get<Renderer>().SortingOrder, [.. furnitureObjs.Select(variant => variant.Find(seat)!)])),
    ];

    public int CatPointCount => CatPoints.Count;

    public void SetInfo(FurnitureInfo furInfo, HouseFurniturePoint furPoint) =>
        (info, point, curIndex) = (furInfo, furPoint, None);

    /// <summary>Shows a variant, without saving the choice. The cats move over to it.</summary>
    public void SetFurniture(int index)
    {
        if (index < 0 || index >= furnitureObjs.Count || index == curIndex)
        {
            return;
        }

        curIndex = index;
        foreach (var variant in furnitureObjs)
        {
            variant.SetActive(variant == furnitureObjs[index]);
        }

        Owner.GetAllInTree<Cat>().ToList().ForEach(cat => cat.RefreshCat(isDelay: false));
    }

    /// <summary>
    /// Where the variant that is shown stands up from the floor, and so hides what lies behind it; none on a locked point,
    /// for a covering, or for furniture that lies flat, as a rug or a basket does.
    /// </summary>
    public Rect? StandingBounds => curIndex == None || point.FurPointType == FurPointType.Bg
        || furnitureObjs[curIndex].TryGet<SpriteRenderer>()?.Bounds is not { } seen || seen.Height < FlatShape * seen.Width
        ? null
        : seen;

    /// <summary>A seat of the variant that is shown.</summary>
    public SceneObject? GetCatRoot(int detailIndex) =>
        curIndex == None ? null : CatPoints.ElementAtOrDefault(detailIndex)?.points[curIndex];

    public IEnumerable<string> FindMistakes() => furnitureObjs
        .Where(variant => !SeatsOf(variant).SequenceEqual(SeatsOf(furnitureObjs[0])))
        .Select(variant => $"{variant.Name} does not have the same seats as the first variant");

    private static IEnumerable<string> SeatsOf(SceneObject variant) => variant.Children.Select(child => child.Name)
        .Where(name => name.StartsWith(SeatPrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
}
