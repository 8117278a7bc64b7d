/*
 * Waits for the time-up event, then advances the mission, shows the panel, fills in the scores and
 * reports the result. From there the player either goes back home or watches a video, whose reward
 * hides the panel and revives the game.
 */
namespace Mewden.Game.Levels;

/// <summary>Opens when the time is up, with the score, and offers more time for a video.</summary>
[Requires(typeof(ActivationAnimationWithTween))]
public sealed class TargetFindingGameFinishPanel : Component, IMonoInitHandler
{
    private const int ReportedScoreStep = 10000;

    public required Button revivalButton { get; init; }

    public required Button backButton { get; init; }

    public required Text highScoreText { get; init; }

    public required Text scoreText { get; init; }

    /// <summary>Shown, with <see cref="newTitle2"/>, for a best score.</summary>
    public required SceneObject newTitle1 { get; init; }

    public required SceneObject newTitle2 { get; init; }

    private ActivationAnimationWithTween Activation => Owner.Get<ActivationAnimationWithTween>();

    public static string ScoreToString(int score) => score.ToStringImg();

    public void Init()
    {
        backButton.Clicked.Add(() => TargetFindingGameSetting.Instance.BackToHome());
        revivalButton.Clicked.Add(() => AdvertismentManager.ShowRV(Revive, "大找茬复活"));
        this.On(EventType.TargetFindingGameTimeUp, Open);
    }

    private void Open()
    {
        EdMissionType.PlayTargetFindOnce.Advance();
        Activation.Show();
        // Clears the free hints, which the top panel spends before the stocked ones.
        StatsManager.SetTmpHLItem(0);
        SoundManager.PlayerEffectSound(AudioType.CelebrationSound);

        var (best, score) = (StatsManager.TargetFindingHighScore, StatsManager.CurrentTargetFindingScore);
        // The stored best must already include this score when the event arrives, or a new record
        // would compare as unequal. Equalling an older best shows the titles too.
        newTitle1.SetActive(best == score);
        newTitle2.SetActive(best == score);
        highScoreText.Value = ScoreToString(best);
        scoreText.Value = ScoreToString(score);
        // Rounds down to a whole step: 123456 is reported as 120000, and anything under 10000 as
        // 0.
        var roughScore = score - (score % ReportedScoreStep);
        GameAnalysisManager.SendEvent(TargetFindingGameSetting.EndEvent, new() { ["score"] = roughScore });
    }

    private void Revive() => Activation.Hide(StatsManager.OnTargetFindingGameRevival);
}
