namespace Mewden.Game.Hub;

/// <summary>The lucky wheel's page. A spin is free a day after the last one, and otherwise takes a video.</summary>
public sealed partial class LuckyTurntablePanelScript : Component, IMonoInitHandler
{
    public const string Opener = "button_turntable";

    /// <summary>Whether a spin that a video paid for is still unused.</summary>
    private bool rewardFlag;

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

    public void UpdateBtnStatus()
    {
        var canSpin = rewardFlag || StatsManager.CanTurntable;
        btnStartRotate.Owner.SetActive(canSpin);
        btnRV.Owner.SetActive(!canSpin);
    }

    public void UnlockTurntable()
    {
        rewardFlag = true;
        UpdateBtnStatus();
    }

    public void AnimReset() => headerAnim.Cue(headerAnim.Default);

    private void Open()
    {
        rewardFlag = false;
        UpdateBtnStatus();
        anim.Show(headerAnim.Play);
    }

    private void ShowVideo() => AdvertismentManager.ShowRV(() =>
    {
        UnlockTurntable();
        StatsManager.ReCountTurntableTime();
    }, "看视频转转盘");

    private void AskToClose()
    {
        if (rewardFlag)
        {
            MessagePanelScript.Ask(TextType.CheckMsg_TurntableLossChance.Text(), Close, TextType.CheckTitle_Warning);
        }
        else
        {
            Close();
        }
    }

    // Leaving cuts a spin short, and shows what it won.
    private void Close()
    {
        spin?.Complete();
        anim.Hide(AnimReset);
    }
}
