/*
 * Shows the sign-up days and lets the player take the day's reward, plainly or with a video. Init
 * wires the buttons, fills the reward rows and may open the page on the next frame. A sign-up goes
 * through StatsManager, whose callback records the day, advances the mission and the achievement,
 * and then redraws and stamps the page. The count of signed days lives in StatsManager, so
 * ResetMark can rebuild the colours, ticks and buttons from it at any time.
 */
namespace Mewden.Game.Hub;

/// <summary>The seven days of sign-up rewards. It opens by itself once in a run, if today's is still to be had.</summary>
public sealed class SignUpPanelScript : Component, IMonoInitHandler
{
    private const float StampSeconds = 1;

    private static readonly PerApp<bool> showed = new();

    /// <summary>
    /// Set by both ways of opening, so a visit through the menu also stops the page from opening by
    /// itself later.
    /// </summary>
    public static bool isShowed { get => showed.Value; set => showed.Value = value; }

    /// <summary>One for each day, as in the two lists that follow.</summary>
    public required IReadOnlyList<Image> bgList { get; init; }

    /// <summary>The first child of each is the tick.</summary>
    public required IReadOnlyList<SceneObject> markList { get; init; }

    public required IReadOnlyList<SceneObject> rewardRows { get; init; }

    public required Template rewardTemplate { get; init; }

    public required Color unSignedColor { get; init; }

    public required Color canSignedColor { get; init; }

    public required Color signedColor { get; init; }

    public required Button btnClose { get; init; }

    public required Button btnSignUpRv { get; init; }

    public required Button btnSignUpFree { get; init; }

    /// <summary>Stands in for the other two on the first day, which cannot be doubled.</summary>
    public required Button btnSignUp { get; init; }

    private static bool CanSignToday => StatsManager.CanSignUp && !StatsManager.IsTodaySigned();

    /// <summary>
    /// Holds back only the automatic opening; the menu button opens the page without this test.
    /// </summary>
    private static bool MayInterrupt =>
        StatsManager.IsTutorialFinished(TutorialType.FindingGame) && TutorialPanelScript.Running is null;

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        // Before today's sign-up the first day has a count of 0, and after it a count of 1. A
        // count of 1 with today still open is therefore the second day. This is worked out only
        // here, so signing up does not swap the buttons.
        var isFirstDay = StatsManager.CurrentSignUpCount <= (CanSignToday ? 0 : 1);
        btnSignUp.Owner.SetActive(isFirstDay);
        btnSignUpFree.Owner.SetActive(!isFirstDay);
        btnSignUpRv.Owner.SetActive(!isFirstDay);
        btnSignUp.Clicked.Add(() => SignUp(isRv: false));
        btnSignUpFree.Clicked.Add(() => SignUp(isRv: false));
        btnSignUpRv.Clicked.Add(() => SignUp(isRv: true));
        btnClose.Clicked.Add(anim.Hide);
        this.OnClick("Btn_SignUpMenu", Open);
        PlaceRewards();
        if (CanSignToday && !isShowed && MayInterrupt)
        {
            // Set now and not just in Open, so that another Init before the next frame does not
            // queue a second opening.
            isShowed = true;
            this.NextFrame(Open);
        }
    }

    public void ResetMark()
    {
        // The count is also the index of the next day to sign. With a count of 2, days 0 and 1 are
        // ticked, day 2 gets canSignedColor and later days stay unsigned.
        var signed = StatsManager.CurrentSignUpCount;
        foreach (var (day, background) in bgList.Index())
        {
            background.Color = day < signed ? signedColor : day == signed ? canSignedColor : unSignedColor;
            markList[day].Children[0].SetActive(day < signed);
        }

        btnSignUp.Interactable = btnSignUpFree.Interactable = btnSignUpRv.Interactable = CanSignToday;
    }

    public void SignUp(bool isRv) => StatsManager.SignUp(isRv, () =>
    {
        // Must come before ResetMark, which turns the buttons off by way of CanSignToday.
        StatsManager.SetTodaySigned(true);
        EdMissionType.SignUp.Advance();
        MWAchievementType.SignUpCount.Advance();
        ResetMark();
        // The count must already include the new day here, as the index of that day is one less.
        // ResetMark has just switched on the tick that this animates.
        Stamp(StatsManager.CurrentSignUpCount - 1);
    });

    private void Open()
    {
        isShowed = true;
        ResetMark();
        anim.Show();
    }

    private void PlaceRewards()
    {
        // Zip stops at the shorter list, so a row without a reward stays empty.
        foreach (var (row, reward) in rewardRows.Zip(StatsManager.SignUpRewards))
        {
            foreach (var line in reward)
            {
                rewardTemplate.Instantiate<RewardIcon>(row).Show(line);
            }
        }
    }

    private void Stamp(int day)
    {
        var tick = markList[day].Children[0];
        // The joined tweens run together: the background and tick fade in while the tick shrinks
        // from double size.
        this.Sequence()
            .Append(bgList[day].TweenAlpha(1, StampSeconds).From(0).Eased(Ease.InSine))
            .Join(tick.Get<Image>().TweenAlpha(1, StampSeconds).From(0).Eased(Ease.InSine))
            .Join(tick.TweenScale(1, StampSeconds).From(2).Eased(Ease.InSine));
    }
}
