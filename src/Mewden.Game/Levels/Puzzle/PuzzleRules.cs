/*
 * Inspects the level's scene template and yields a message for each broken rule. Targets must pair
 * up with those of the drawing, and items of one type need different names, because saved states
 * are found by type and name. A change may not show a thing that an earlier change in the scene's
 * order has already switched: if the first hides a lamp and the second shows it, the second is
 * reported.
 */
namespace Mewden.Game.Levels;

/// <summary>What a puzzle's items must keep to, so that it can be finished and comes back as it was left.</summary>
internal sealed class PuzzleRules(PuzzleGameLevelInfo level)
{
    private readonly List<PuzzleGameItemScript> items =
        [.. DataCheck.Inspect(level.sceneTemplate).GetAllInTree<PuzzleGameItemScript>()];

    private IEnumerable<PuzzleGameNormalItem> Changes => items.OfType<PuzzleGameNormalItem>();

    public IEnumerable<string> FindMistakes() => [.. AmongTargets(), .. AmongNames(), .. InOrderOfChanges()];

    private IEnumerable<string> AmongTargets()
    {
        var names = items.OfType<PuzzleGameSingleItem>().Select(target => target.Owner.Name).ToList();
        // No targets at all is a mistake even when the drawing marks none either.
        if (names.Count == 0 || names.Count != level.itemInfos.Count)
        {
            yield return $"the drawing marks {level.itemInfos.Count} targets, and the scene has {names.Count}";
        }

        // With targets "Cap" and "CapRed", an object named "CapRed" contains both names and is
        // reported.
        foreach (var name in names.Where(name => level.itemInfos.Count(info => info.Describes(name)) != 1))
        {
            yield return $"\"{name}\" must contain the name of exactly one of the drawing's targets";
        }
    }

    private IEnumerable<string> AmongNames() =>
        from twins in items.CountBy(item => (item.PuzzleType, item.Owner.Name))
        where twins.Value > 1
        select $"two {twins.Key.PuzzleType} items are named \"{twins.Key.Name}\"";

    // Saved changes are made again in the scene's order, not the player's.
    private IEnumerable<string> InOrderOfChanges() =>
        from change in Changes.Index()
        from later in Changes.Skip(change.Index + 1)
        from thing in later.ActiveObjs.Intersect(change.Item.InActiveObjs.Concat(change.Item.ActiveObjs))
        select $"\"{later.Owner.Name}\" must be the first change that switches \"{thing.Name}\", since it shows it";
}
