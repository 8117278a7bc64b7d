/*
 * Turns the pieces of the drawing that have the difference role into the level's list of
 * differences. OnLoaded builds itemInfos from them, and Targets hands that list to the base class.
 * FindMistakes compares the list with the template and measures the pieces, so it needs OnLoaded
 * to have run; before that the list is empty and is reported as a mistake.
 */
namespace Mewden.Game.Levels;

/// <summary>A spot-the-difference level. Its drawing says what the differences are, in the order of the hints.</summary>
public sealed class DiffGameLevelInfo : LevelInfo, IChecked
{
    private const string DifferenceRole = "difference";

    /// <summary>The least side of a difference that a finger can hit, in pixels of the drawing.</summary>
    private const float LeastSide = 44;

    private static readonly Vector2 pictureSize = new(880, 620);

    public static DiffGameLevelInfo currentLevelInfo => DiffGameLevelInfo.Instance;

    public required Sprite picture { get; init; }

    /// <summary>The picture on the top object, with a child for each difference.</summary>
    public required Template pictureTemplate { get; init; }

    public IReadOnlyList<DiffGameItemInfo> itemInfos { get; private set; } = [];

    protected override IEnumerable<DataAsset> Targets => itemInfos;

    private IEnumerable<SpritePiece> Differences => picture.Pieces.Where(piece => piece.Role == DifferenceRole);

    public IEnumerable<string> FindMistakes()
    {
        if (picture.Size != pictureSize || itemInfos.Count == 0)
        {
            yield return $"the picture must be {pictureSize.X} x {pictureSize.Y} and have a difference";
        }

        var spots = DataCheck.Inspect(pictureTemplate).GetAllInTree<DiffGameItemScript>().Select(spot => spot.Owner.Name);
        // Both sides are sorted, so the order of the template's children is free, but a missing,
        // extra or repeated name is caught.
        if (!spots.Order().SequenceEqual(itemInfos.Select(info => info.Name).Order()))
        {
            yield return "the template must have one object for each difference, and no other";
        }

        // Centred on zero because the pieces' positions are measured from the middle of the
        // picture, in world units.
        var whole = Rect.Centered(Vector2.Zero, pictureSize / Screen.PixelsPerUnit);
        foreach (var piece in Differences)
        {
            // Only the part inside the picture counts: a piece 60 pixels wide with 20 beyond the
            // edge shows 40 and is reported.
            var shown = AreaOf(piece).Intersect(whole).Size * Screen.PixelsPerUnit;
            // The pixel of slack lets a side of 43.5 pass.
            if (Math.Min(shown.X, shown.Y) < LeastSide - 1)
            {
                yield return $"\"{piece.Name}\" must show at least {LeastSide} pixels each way";
            }

            // Two pieces that overlap only each other give two messages, one from each side.
            if (Differences.FirstOrDefault(other => other != piece && AreaOf(other).Overlaps(AreaOf(piece))) is { } neighbour)
            {
                yield return $"\"{piece.Name}\" overlaps \"{neighbour.Name}\"";
            }
        }
    }

    /// <summary>
    /// A difference without a picture stops the load with an exception, before FindMistakes could
    /// report it.
    /// </summary>
    protected override void OnLoaded() => itemInfos =
    [
        .. Differences.Select(piece => new DiffGameItemInfo
        {
            Name = piece.Name,
            itemSprite = piece.Picture ?? throw new InvalidDataException($"the difference \"{piece.Name}\" draws nothing"),
        }),
    ];

    protected override IEnumerable<string> SavedFinds() => StatsManager.GetFGItemInfo<string>(FindingType.ItemDiff, Name);

    private static Rect AreaOf(SpritePiece piece) => Rect.Centered(piece.Position, piece.Size);
}
