namespace Mewden.Game.Finding;

/// <summary>The last cell of the daily list: counts down to the next free level, which a video brings sooner.</summary>
public sealed class WattingCellScript : Component
{
    private const float SecondsBetweenUpdates = 0.5f;

    private IDisposable? counting;

    public required CellEffect btn { get; init; }

    public required Sprite sptWaitting { get; init; }

    public required Sprite sptNormal { get; init; }

    public required Image imgBg { get; init; }

    public required Image imgAdGet { get; init; }

    public required Image imgFreeGet { get; init; }

    public required Text texTimeCounter { get; init; }

    /// <summary>Says that more levels are to come.</summary>
    public required Text showingText { get; init; }

    public void StartTimeCounter()
    {
        imgBg.Sprite = sptWaitting;
        showingText.Enabled = false;
        ShowWait();
        counting = this.Every(SecondsBetweenUpdates, ShowWait);
    }

    /// <summary>Becomes a plain closing cell, as no level is left to give.</summary>
    public void StopTimeCounter()
    {
        counting?.Dispose();
        imgBg.Sprite = sptNormal;
        showingText.Enabled = true;
        texTimeCounter.Enabled = false;
        imgAdGet.Owner.SetActive(false);
        imgFreeGet.Owner.SetActive(false);
    }

    private void ShowWait()
    {
        var isFree = StatsManager.CanUnlockNow;
        imgAdGet.Owner.SetActive(!isFree);
        imgFreeGet.Owner.SetActive(isFree);
        texTimeCounter.Enabled = !isFree;
        texTimeCounter.Value = FindingGameTitleSetting.Instance.RewardCountdown;
    }
}
