namespace Mewden.Game.House;

/// <summary>One choice in a selection panel's row, which drifts in from the right and out to the left.</summary>
public class SelectionCell : Component
{
    private const float DriftSeconds = 0.5f;
    private const float DriftDistance = 200;

    private TweenSequence? animSeq;

    public required CanvasGroup canvasGroup { get; init; }

    public required SceneObject rootRectTrans { get; init; }

    public required Toggle toggleSelected { get; init; }

    public Toggle ToggleSelected => toggleSelected;

    public void ResetCell()
    {
        rootRectTrans.SetActive(false);
        toggleSelected.Changed.Clear();
        toggleSelected.IsOn = false;
    }

    public Tween ShowCell(float delay)
    {
        rootRectTrans.SetActive(true);
        (canvasGroup.Alpha, canvasGroup.TakesHits, rootRectTrans.AnchoredPosition) = (0, true, new(DriftDistance, 0));
        return Drift(1, 0, delay, Ease.OutQuad);
    }

    /// <summary>A cell that leaves takes no more taps: it stands for something that is no longer being edited.</summary>
    public void HideCell(float delay)
    {
        canvasGroup.TakesHits = false;
        Drift(0, -DriftDistance, delay, Ease.InQuad);
    }

    /// <summary>Joins the row, and says what choosing this cell does.</summary>
    public void Offer(ToggleGroup group, Action choose)
    {
        toggleSelected.Group = group;
        toggleSelected.Changed.Add(isOn =>
        {
            if (isOn)
            {
                choose();
            }
        });
    }

    public virtual void RefreshCell() { }

    private TweenSequence Drift(float alpha, float x, float delay, Ease ease)
    {
        animSeq?.Kill();
        return animSeq = this.Sequence()
            .Insert(delay, canvasGroup.TweenAlpha(alpha, DriftSeconds).Eased(ease))
            .Insert(delay, rootRectTrans.TweenAnchoredX(x, DriftSeconds).Eased(ease));
    }
}
