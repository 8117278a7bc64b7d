namespace Mewden.Game.Finding;

/// <summary>The strip of a level's targets, which scrolls to the cell of interest and points when the player is stuck.</summary>
public abstract class LevelItemBar : Component
{
    private const float waittingTimeToShowHint = 30;
    private const float SecondsToEnd = 0.25f;
    private const float SecondsToMiddle = 0.3f;

    private readonly List<LevelItemCell> cellScripts = [];
    private float noActionTime;
    private bool hinted;

    /// <summary>The content of the scroll view.</summary>
    public required SceneObject root { get; init; }

    public required Template cellTemplate { get; init; }

    public required ScrollView scrollRect { get; init; }

    public required Template starTailEffect { get; init; }

    public required Template starDotEffect { get; init; }

    public int RemainItemCount => cellScripts.Count(cell => !cell.IsFound);

    public abstract FindingType FGType { get; }

    /// <summary>Whether a target has been found whose star has not yet landed in its cell.</summary>
    public bool IsStarOnTheWay => cellScripts.Exists(static cell => cell.IsStarOnTheWay);

    protected LevelItemCell? FirstUnfound => cellScripts.Find(static cell => !cell.IsFound);

    /// <summary>Scrolls a cell as near the middle as it can come, and then calls back.</summary>
    public void OnSelect(LevelItemCell cell, Action? callback)
    {
        var position = scrollRect.PositionOf(cell.Owner);
        scrollRect.TweenScroll(position, position is 0 or 1 ? SecondsToEnd : SecondsToMiddle).Then(callback);
    }

    public void ResetNoActionTimer() => (noActionTime, hinted) = (0, false);

    /// <summary>Sends a star from a point of the world to a cell, where it bursts.</summary>
    public void FlyStar(Vector2 from, LevelItemCell cell, Action landed)
    {
        var star = starTailEffect.Instantiate<ParticleEffect>(Owner, from);
        var start = star.Owner.LocalPosition;

        // Aimed anew at each step, since a hint may move the camera, and another find the strip.
        void Move(float share) => star.Owner.LocalPosition = Vector2.Lerp(start, Owner.WorldToLocal(cell.Owner.Position), share);
        this.TweenNumber(0, 1, star.Duration, Move).Eased(Ease.Linear).Then(() =>
        {
            starDotEffect.Instantiate(Owner, cell.Owner.Position);
            landed();
        });
    }

    /// <summary>Adds a cell at the end of the strip, for the caller to bind.</summary>
    protected T AddCell<T>() where T : LevelItemCell
    {
        var cell = cellTemplate.Instantiate<T>(root);
        cellScripts.Add(cell);
        return cell;
    }

    protected override void OnWake()
    {
        this.On(EventType.FGTargetFind, ResetNoActionTimer);
        StartRoutine(TipToUseTipBtnLoop());
    }

    private IEnumerator<Wait> TipToUseTipBtnLoop()
    {
        while (true)
        {
            yield return Wait.Frame;
            noActionTime += Time.Delta;
            if (noActionTime >= waittingTimeToShowHint && !hinted && FirstUnfound is { } cell)
            {
                hinted = true;
                OnSelect(cell, cell.ShowTipUseTips);
            }
        }
    }
}
