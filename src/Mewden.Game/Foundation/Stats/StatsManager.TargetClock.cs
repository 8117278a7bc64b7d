/*
 * Keeps the round in one tuple in memory; only the best score reaches the save, through
 * KeepIfBest. FollowTargetFindingGame, called from Init, ties the tuple to the bus and adds
 * CountDown to the update phase. A start event clears the score and sets the clock to 90 seconds,
 * finds raise the score, and group finds add 5 seconds. When the clock runs out, CountDown
 * publishes the time-up event, whose subscriber here stops the clock.
 */
namespace Mewden.Game.Foundation;

// The running target-finding game: its clock, its score and its highlight hints.
public static partial class StatsManager
{
    private const float SecondsAtStart = 90;
    private const float SecondsAfterRevival = 40;
    private const float SecondsForGroup = 5;
    private const float SecondsInAnHour = 3600;
    private const int MaxHighlightHints = 3;

    private static readonly PerApp<(int Score, float SecondsLeft, bool IsCounting, bool IsSuspended, int Hints)> round = new();

    public static int CurrentTargetFindingScore
    {
        get => round.Value.Score;
        set => round.Value.Score = value;
    }

    public static float TargetFindingGameRemainTime
    {
        get => round.Value.SecondsLeft;
        set => round.Value.SecondsLeft = value;
    }

    public static bool TargetFindingGameTimerSuspend
    {
        get => round.Value.IsSuspended;
        set => round.Value.IsSuspended = value;
    }

    /// <summary>The highlight hints still allowed in this game.</summary>
    public static int TmpHLItem => round.Value.Hints;

    /// <summary>
    /// Caps the number at 3 from above only.
    /// </summary>
    public static void SetTmpHLItem(int count) => round.Value.Hints = Math.Min(count, MaxHighlightHints);

    /// <summary>
    /// Takes one without checking, so the caller first makes sure that TmpHLItem is above 0.
    /// </summary>
    public static void UseTmpHLItem() => round.Value.Hints--;

    /// <summary>
    /// Sets the clock to 40 seconds whatever was left, and starts it again after a time-up. The
    /// score is kept.
    /// </summary>
    public static void OnTargetFindingGameRevival() => StartCountdown(SecondsAfterRevival);

    /// <summary>Adds bought time. The clock has no place for hours.</summary>
    public static void OnTargetFindingGameAddTime(float timeCount)
    {
        var total = TargetFindingGameRemainTime + timeCount;
        // A total of 3600 or more becomes 3599, or 59:59: with 3590 seconds left, buying 30 gives
        // 3599, not 3620.
        TargetFindingGameRemainTime = total < SecondsInAnHour ? total : SecondsInAnHour - 1;
    }

    private static void FollowTargetFindingGame()
    {
        Bus.Subscribe(EventType.TargetFindingGameStart, _ =>
        {
            CurrentTargetFindingScore = 0;
            TargetFindingGameTimerSuspend = false;
            StartCountdown(SecondsAtStart);
        });
        // The assignment yields the new total, so the best score is kept up to date at each find
        // and does not wait for the round to end.
        Bus.Subscribe(EventType.TargetFindingGameItemFind, find => KeepIfBest(CurrentTargetFindingScore += find.passingInt));
        Bus.Subscribe(EventType.TargetFindingGameGroupFind, _ => TargetFindingGameRemainTime += SecondsForGroup);
        Bus.Subscribe(EventType.TargetFindingGameTimeUp, _ => StopCountdown());
        Bus.Subscribe(EventType.StartEnterScene, _ => StopCountdown());
        FrameLoop.Add(FramePhase.Update, CountDown);
    }

    private static void StartCountdown(float seconds) => (round.Value.SecondsLeft, round.Value.IsCounting) = (seconds, true);

    private static void StopCountdown() => (round.Value.SecondsLeft, round.Value.IsCounting) = (0, false);

    private static void CountDown()
    {
        // The switches are tested first, so a stopped or suspended clock loses no time.
        if (round.Value is { IsCounting: true, IsSuspended: false } && (TargetFindingGameRemainTime -= Time.Delta) <= 0)
        {
            // The time-up subscriber clears IsCounting; without that, the event would be published
            // again on each later frame.
            Bus.Publish(EventType.TargetFindingGameTimeUp);
        }
    }
}
