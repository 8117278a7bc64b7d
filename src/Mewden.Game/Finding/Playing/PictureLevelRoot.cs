/*
 * Runs one visit to a picture level. SetUp places the picture, joins the picked targets with their
 * saved state and hands the same records to the item bar, so both sides read one found flag. From
 * then on each pointer click goes through Judge, which may ignore it, save and mark a find, or put
 * up an error mark. Settle follows once a find's mark is gone, and the progress is saved after
 * each find and again on leaving.
 */
namespace Mewden.Game.Finding;

/// <summary>Places a level's picture, picks its targets, judges every tap on it and remembers what has been found.</summary>
public abstract class PictureLevelRoot : LevelRoot<PictureLevelInfo>
{
    private const float correctSpriteSize = 180;
    private const float LeastMarkScale = 0.3f;
    private const float MarkSeconds = 1.8f;

    private readonly OrderedDictionary<string, PictureTarget> itemDic = [];
    private int currentSortingOrder = 10;
    private ErrorMark? errorMark;

    public required SceneObject root { get; init; }

    public required Template correctTemplate { get; init; }

    /// <summary>In the order in which the item bar lists them.</summary>
    public IReadOnlyList<PictureTarget> Targets => itemDic.Values;

    protected abstract string ItemBarPrefix { get; }

    protected abstract Template ErrorTemplate { get; }

    /// <summary>Fresh records of all candidates, the most wanted first.</summary>
    protected abstract IEnumerable<PictureTarget> Pick();

    protected virtual string KeyOf(string objectName) => objectName;

    protected virtual void OnPlaced(SceneObject map) { }

    /// <summary>Called when a find's mark has gone.</summary>
    /// <param name="formerOrder">The sorting order that <paramref name="shown"/> had before it was found.</param>
    protected abstract void Settle(PictureTarget target, SpriteRenderer shown, int formerOrder);

    protected override object SetUp()
    {
        var map = currentGame.levelTemplate.Instantiate<SpriteRenderer>(root);
        var saved = StatsManager.GetFGItemInfo<StatsManager.FGStatus>(FGType, currentGame.Name);
        foreach (var target in Pick().Take(GameSetting.Main.FindingGameMaxItemCount))
        {
            // Last throws if the picture has no object for the target, and takes the last one if
            // there are several.
            target.pos = currentGame.PlacesOf(target.Name, map.Owner).Last().Position;
            target.found = saved.Exists(status => status.itemName == target.Name && status.isFoundStatus);
            itemDic.Add(target.Name, target);
        }

        OnPlaced(map.Owner);
        WhenItemBarAppears<PictureItemBar>(ItemBarPrefix, bar => bar.SetItems(Targets));
        this.On(EventType.PointerClick, Judge);
        return map;
    }

    protected override void OnDestroy()
    {
        // The base publishes the end of the level, so the finds are saved before anyone hears of
        // it.
        Save();
        base.OnDestroy();
    }

    private void Judge(EventMessage tap)
    {
        if (tap.sender is not SceneObject tapped || errorMark.Exists() || CamController.scaleStatue)
        {
            return;
        }

        // A target found earlier fails this test, and a tap on it within root counts as a wrong
        // one.
        if (itemDic.TryGetValue(KeyOf(tapped.Name), out var target) && !target.found)
        {
            target.found = true;
            Save();
            Mark(target, tapped.Get<SpriteRenderer>());
        }
        else if (tapped.IsWithin(root))
        {
            errorMark = ErrorMark.Show(ErrorTemplate, root, tap.passingPosition);
        }
    }

    private void Mark(PictureTarget target, SpriteRenderer shown)
    {
        var mark = correctTemplate.Instantiate<SpriteRenderer>(root, shown.Owner.Position);
        var formerOrder = shown.SortingOrder;
        // The first find puts its mark at 10 and the object at 11, the next at 12 and 13, so each
        // object is drawn over its own mark.
        mark.SortingOrder = currentSortingOrder++;
        shown.SortingOrder = currentSortingOrder++;

        var size = shown.Sprite!.Size;
        // The longer side counts: 540 gives 540 / 2 / 180 = 1.5, while 60 gives 0.17 and is raised
        // to 0.3.
        var scale = Math.Max(Math.Max(size.X, size.Y) / 2 / correctSpriteSize, LeastMarkScale);
        mark.Sequence()
            .Insert(0, mark.Owner.TweenScale(scale, 0.2f).From(0).Eased(Ease.OutBack))
            .Insert(0.7f, mark.Owner.TweenScale(scale * 1.35f, 1).Eased(Ease.OutCubic))
            .Insert(0.7f, mark.TweenAlpha(0, 1).Eased(Ease.OutCubic));
        // The fade ends at 0.7 + 1 = 1.7 seconds, just before the mark is destroyed.
        this.After(MarkSeconds, () =>
        {
            mark.Owner.Destroy();
            Settle(target, shown, formerOrder);
        });
    }

    private void Save() => StatsManager.SetFGItemInfo(
        FGType, currentGame.Name, Targets.Select(target => new StatsManager.FGStatus(target.Name, target.found)));
}
