/*
 * Shows the found differences as a number and a bar, and gives the shared tips panel the hint
 * actions for this kind of level. ShowCount updates the text at once but only stores the bar's
 * goal in progress, which OnUpdate then approaches frame by frame.
 */
namespace Mewden.Game.Levels;

/// <summary>Shows how many of a level's differences have been found, and connects the hint buttons to the level.</summary>
public sealed class DiffGameBottomPanelScript : Component
{
    private const int GoldenKeyHints = 2;
    private const float FillPerSecond = 0.2f;

    private float progress;

    public required SceneObject rootRect { get; init; }

    public required Slider progressImg { get; init; }

    public required Text text { get; init; }

    protected override void OnWake()
    {
        rootRect.TweenAnchoredY(0, 0.5f).AsFrom().Eased(Ease.OutCubic).Delayed(0.5f);
        rootRect.Get<CanvasGroup>().TweenAlpha(0, 0.5f).AsFrom().Eased(Ease.OutCubic).Delayed(0.5f);
        this.On(EventType.FGStart, start =>
        {
            if (start.FGType == FindingType.ItemDiff)
            {
                this.Watch(() => StatsManager.FGFoundTargetCount, ShowCount);
                // Puts the bar straight at its goal, so that it does not creep up at the start.
                progressImg.Value = progress;
            }
        });
    }

    protected override void OnStart() => FindingGameTipsBtnPanel.Instance.SetBottonTipButtonInfo(
        "找不同", DiffGameRootScript.GetHelp, () => DiffGameRootScript.GetMultiHelp(GoldenKeyHints));

    /// <summary>
    /// Going from 2/5 to 3/5 takes one second at this rate. The cap stops the bar at its goal, and
    /// a lower goal takes effect at once.
    /// </summary>
    protected override void OnUpdate() =>
        progressImg.Value = Math.Min(progressImg.Value + (Time.Delta * FillPerSecond), progress);

    private void ShowCount(int found)
    {
        // Without the cast, integer division would give 0 until the last difference is found.
        progress = (float)found / StatsManager.FGTotalTargetCount;
        text.Value = $"{found}/{StatsManager.FGTotalTargetCount}";
    }
}
