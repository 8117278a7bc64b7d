namespace Mewden.Game.Hub;

/// <summary>The lucky wheel's page. A spin is free a day after the last one, and otherwise takes a video.</summary>
public sealed partial class LuckyTurntablePanelScript : Component, IMonoInitHandler
{
    public const string Opener = "button_turntable";

    public required ClipPlayer headerAnim { get; init; }

    public required Button btnStartRotate { get; init; }

    public required Button btnClose { get; init; }

    public required Button btnRV { get; init; }

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        PlacePrizes();
        this.OnClick(Opener, Open);
        btnStartRotate.Clicked.Add(() => RotateTurntable(Dice.Range(0, WheelSector.MostDraw)));
        btnClose.Clicked.Add(AskToClose);
        btnRV.Clicked.Add(() => MessagePanelScript.Offer(
            TextType.CheckMsg_AdFreeTurntable.Text(), ShowVideo, TextType.CheckTitle_SeeAd));
    }

    /// <summary>Whether a spin that a video paid for is still unused. It is saved: only closing the page forfeits it.</summary>
    private static bool rewardFlag => StatsManager.IsTurntableBought;

    public void UpdateBtnStatus()
    {
        var canSpin = rewardFlag || StatsManager.CanTurntable;
        btnStartRotate.Owner.SetActive(canSpin);
        btnRV.Owner.SetActive(!canSpin);
    }

    /// <summary>Offers the spin that a video has paid for, which is saved with the restart of the wait.</summary>
    public void UnlockTurntable()
    {
        SaveHandler.InOneStep(() =>
        {
            StatsManager.SetTurntableBought(true);
            StatsManager.ReCountTurntableTime();
        });
        UpdateBtnStatus();
    }

    public void AnimReset() => headerAnim.Cue(headerAnim.Default);

    private void Open()
    {
        UpdateBtnStatus();
        anim.Show(headerAnim.Play);
    }

    private void ShowVideo() => AdvertismentManager.ShowRV(UnlockTurntable, "看视频转转盘");

    private void AskToClose()
    {
        if (rewardFlag)
        {
            MessagePanelScript.Ask(TextType.CheckMsg_TurntableLossChance.Text(), Forfeit, TextType.CheckTitle_Warning);
        }
        else
        {
            Close();
        }
    }

    private void Forfeit()
    {
        StatsManager.SetTurntableBought(false);
        Close();
    }

    // Leaving cuts a spin short, and shows what it won.
    private void Close()
    {
        spin?.Complete();
        anim.Hide(AnimReset);
    }
}
