/*
 * Puts the same picture under two parents, hides the differences in the second copy, and turns
 * clicks on named spots into finds or misses. SetUp replays the saved names through OnCorrect;
 * after that Judge sends each new find through OnCorrect, saves the list and later publishes the
 * find. A click on a spot already found and the surface's own error signal both end in OnError.
 * The hints, the remaining count and the save all depend on completeSet.
 */
namespace Mewden.Game.Levels;

/// <summary>Places the two copies of a level's picture, judges the taps on them and remembers what has been found.</summary>
public sealed partial class DiffGameRootScript : LevelRoot<DiffGameLevelInfo>, ISingleton
{
    /// <summary>The size of difference that the mark of a find is drawn for.</summary>
    private const float correctSpriteSize = 100;

    private const float MarkSeconds = 1;

    /// <summary>The names of the differences found, in the order of finding.</summary>
    private readonly List<string> completeSet = [];

    private SceneObject tr1 = null!;
    private SceneObject tr2 = null!;
    private ErrorMark? errorMark;

    /// <summary>The parent of the copy that has the differences.</summary>
    public required SceneObject root1 { get; init; }

    public required SceneObject root2 { get; init; }

    public required DiffGamePointerEventScript surface { get; init; }

    public required Template correctTemplate { get; init; }

    public required Template errorTemplate { get; init; }

    public static int RemainItemsCount => DiffGameRootScript.Instance.Unfound.Count();

    public IEnumerable<DiffGameItemInfo> Unfound => currentGame.itemInfos.Where(info => !completeSet.Contains(info.Name));

    protected override FindingType FGType => FindingType.ItemDiff;

    protected override DiffGameLevelInfo LoadedLevel => DiffGameLevelInfo.currentLevelInfo;

    /// <summary>
    /// An error mark that still exists holds back finds as well as further misses, and startScaling
    /// does the same for the fingers of a pinch.
    /// </summary>
    private bool RefusesTaps => errorMark.Exists() || startScaling;

    protected override object? SetUp()
    {
        this.BecomeInstance();
        tr1 = currentGame.pictureTemplate.Instantiate(root1);
        tr2 = currentGame.pictureTemplate.Instantiate(root2);
        foreach (var spot in tr2.Children)
        {
            // Only the sprite is switched off: the spot itself must stay, since SpotsOf finds it
            // by name and a mark is hung on it.
            spot.Get<SpriteRenderer>().Enabled = false;
        }

        var saved = StatsManager.GetFGItemInfo<string>(FGType, currentGame.Name);
        // Distinct keeps a repeated name from being marked twice, and OfType drops the null that
        // InfoOf gives for a name the level does not have.
        foreach (var info in saved.Distinct().Select(InfoOf).OfType<DiffGameItemInfo>())
        {
            OnCorrect(info, isReset: true);
        }

        surface.OnError.Add(OnError).AddTo(this);
        this.On(EventType.PointerClick, Judge);
        intro = this.TweenNumber(MostZoom, LeastZoom, 1, zoom => Show(zoom, Vector2.Zero)).Eased(Ease.OutCubic).Delayed(0.5f);
        return null;
    }

    private DiffGameItemInfo? InfoOf(string? name) => currentGame.itemInfos.FirstOrDefault(info => info.Name == name);

    /// <summary>
    /// The name of an item must also be the name of a spot in the picture. The first copy's spot
    /// comes first, an order that the hint relies on.
    /// </summary>
    private SceneObject[] SpotsOf(DiffGameItemInfo info) => [tr1.Find(info.Name)!, tr2.Find(info.Name)!];

    private void Judge(EventMessage tap)
    {
        if (RefusesTaps || InfoOf(tap.senderName) is not { } info)
        {
            return;
        }

        if (completeSet.Contains(info.Name))
        {
            OnError(tap.passingPosition);
            return;
        }

        OnCorrect(info, isReset: false);
        StatsManager.SetFGItemInfo(FGType, currentGame.Name, completeSet);
        // The find is saved before this wait, so keeping it does not depend on the event, which
        // follows when the mark's animation is due to end.
        this.After(MarkSeconds, () => Bus.Publish(About(info, EventType.FGTargetFind)));
    }

    private void OnCorrect(DiffGameItemInfo info, bool isReset)
    {
        completeSet.Add(info.Name);
        // The longer side decides: a sprite of 150 by 80 gives 1.5, and a new mark shrinks from
        // 7.5 to 1.5 while it fades in.
        var scale = Math.Max(info.itemSprite.Size.X, info.itemSprite.Size.Y) / correctSpriteSize;
        foreach (var mark in SpotsOf(info).Select(spot => correctTemplate.Instantiate<SpriteRenderer>(spot)))
        {
            mark.Owner.Scale = new Vector2(scale);
            if (!isReset)
            {
                mark.Owner.TweenScale(5 * scale, MarkSeconds).AsFrom().Eased(Ease.OutCubic);
                mark.TweenAlpha(0, MarkSeconds).AsFrom().Eased(Ease.OutCubic);
            }
        }
    }

    private void OnError(Vector2 position)
    {
        if (!RefusesTaps)
        {
            errorMark = ErrorMark.Show(errorTemplate, Owner, position);
        }
    }
}
