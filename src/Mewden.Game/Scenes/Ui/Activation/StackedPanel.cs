namespace Mewden.Game.Scenes;

/// <summary>
/// Keeps one panel in sight. While panels lie open one over another, only the one drawn on top shows: the others fade out,
/// dim and all, and answer no touch, until the panels over them close. A panel joins when it shows and leaves as soon as it
/// begins to close, so that the one beneath comes back while it goes.
/// </summary>
public sealed class StackedPanel : Component
{
    private const float FadeSeconds = 0.18f;

    private static readonly PerApp<List<StackedPanel>> open = new(() => []);

    private readonly List<(CanvasGroup Veil, Tween? Fade)> veils = [];
    private bool isCovered;

    private static List<StackedPanel> Open => open.Value;

    private int Order => Owner.TryGet<Canvas>()?.SortingOrder ?? 0;

    /// <summary>The panel has begun to show.</summary>
    internal void Join()
    {
        if (!Open.Contains(this))
        {
            Open.Add(this);
            Restack();
        }
    }

    /// <summary>The panel has begun to close. Covered, it stays out of sight until it is gone.</summary>
    internal void Leave()
    {
        if (Open.Remove(this))
        {
            Restack();
        }
    }

    protected override void OnEnable() => Join();

    protected override void OnDisable()
    {
        Leave();
        Veil(covered: false, seconds: 0);
    }

    protected override void OnDestroy() => Leave();

    // The last of the highest order is the one on top; among equals the later opened.
    private static void Restack()
    {
        Open.RemoveAll(panel => panel.IsDestroyed);
        var top = Open.Count == 0 ? null : Open.Aggregate((shown, next) => next.Order >= shown.Order ? next : shown);
        foreach (var panel in Open)
        {
            panel.Veil(covered: panel != top, FadeSeconds);
        }
    }

    private void Veil(bool covered, float seconds)
    {
        if (covered == isCovered)
        {
            return;
        }

        isCovered = covered;
        foreach (var (_, fade) in veils)
        {
            fade?.Kill();
        }

        veils.Clear();
        foreach (var child in Owner.Children)
        {
            var veil = child.TryGet<CanvasGroup>() ?? child.Add<CanvasGroup>();
            veil.TakesHits = !covered;
            if (seconds > 0)
            {
                veils.Add((veil, veil.TweenAlpha(covered ? 0 : 1, seconds)));
            }
            else
            {
                veil.Alpha = covered ? 0 : 1;
            }
        }
    }
}
