namespace Mewden.Game.Levels;

// The hint that rings every picture of the current tag for a few seconds.
public sealed partial class TargetFindingGameRootScript
{
    private const float heighLightTime = 5;

    private IDisposable? highlightEnd;

    /// <summary>The parent of the markers.</summary>
    public required SceneObject heiLightRoot { get; init; }

    public required Template heighLightTemplate { get; init; }

    /// <summary>The circles of the rings that a running hint shows, which the clocks of a time bonus keep out of.</summary>
    public static IEnumerable<(Vector2 Middle, float Radius)> RingedCircles =>
        TargetFindingGameRootScript.InstanceOrNull?.heiLightRoot.GetAllInTree<HeighLightHintCtrl>().Select(ring => ring.Circle) ?? [];

    public static void ShowHeighLightHint() => TargetFindingGameRootScript.Instance.StartHighlight();

    private void StartHighlight()
    {
        highlightEnd?.Dispose();
        highlightEnd = StartRoutine(ShowHeighLightHintTime());
        if (PlaceMarkers() is [var first, ..])
        {
            _scrollRect.TweenScroll(_scrollRect.PositionOf(first), 0.25f);
        }
    }

    private void MoveHighlightToNewTag()
    {
        if (highlightEnd is null)
        {
            heiLightRoot.DestroyChildren();
        }
        else
        {
            PlaceMarkers();
        }
    }

    private List<SceneObject> PlaceMarkers()
    {
        heiLightRoot.DestroyChildren();
        var bearers = itemDic.Values.Where(record => record.item.Bears(CurrentTag));
        return [.. bearers.Select(record => heighLightTemplate.Instantiate(heiLightRoot, PositionOf(record)))];
    }

    private IEnumerator<Wait> ShowHeighLightHintTime()
    {
        yield return Wait.Seconds(heighLightTime);
        highlightEnd = null;
        foreach (var marker in heiLightRoot.GetAllInTree<HeighLightHintCtrl>())
        {
            marker.Dismiss();
        }
    }
}
