/*
 * Gathers saved flags and numbers that stand alone: finished tutorials, the review prompt, removed
 * ads, remaining doublings and the interval between ads. Each is reached through a Saved<T> handle
 * made on demand, and the setters store what they are given without checking it. Two of the
 * handles carry a fallback of their own for a save that has no entry yet.
 */
using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// Switches and small numbers that several panels share.
public static partial class StatsManager
{
    /// <summary>Whether the player is through the two tutorials that a new game begins with.</summary>
    public static bool AreOpeningTutorialsFinished =>
        IsTutorialFinished(TutorialType.MewdenGame) && IsTutorialFinished(TutorialType.FindingGame);

    /// <summary>
    /// Doubles as the fallback of DoublingsLeft, so a change reaches a save that already has an
    /// entry only when that entry is next written.
    /// </summary>
    public const int DoublingsPerDay = 5;

    private const float DefaultInterAdSeconds = 60;

    private static Saved<bool> ReviewShown => new(REVIEW_SHOWN_TITLE);

    private static Saved<bool> AdsRemoved => new(REMOVE_AD_TITLE);

    /// <summary>
    /// Counts down from 5, not up from 0, so a new save starts with all its doublings. The caller
    /// does the subtraction and passes the result to SetDoubleItemRemainCount.
    /// </summary>
    private static Saved<int> DoublingsLeft => new(GET_ITEM_COUNT_DOUBLE_TITLE, DoublingsPerDay);

    private static Saved<float> InterAdInterval => new(INTERAD_INTERVAL_TITLE, DefaultInterAdSeconds);

    public static bool IsTutorialFinished(TutorialType type) => Tutorial(type).Get();

    public static void FinishedTutorial(TutorialType type) => Tutorial(type).Set(true);

    public static bool IsShowReview() => ReviewShown.Get();

    public static void SetShowReview() => ReviewShown.Set(true);

    public static bool IsRemovedAD() => AdsRemoved.Get();

    public static void SetRemoveAD(bool flag) => AdsRemoved.Set(flag);

    public static int GetDoubleItemRemainCount() => DoublingsLeft.Get();

    public static void SetDoubleItemRemainCount(int count) => DoublingsLeft.Set(count);

    public static float GetInterAdInterval() => InterAdInterval.Get();

    public static void SetInterAdInterval(float interval) => InterAdInterval.Set(interval);

    private static Saved<bool> Tutorial(TutorialType type) => new($"{TUTORIAL_FINISH_TITLE}{type}");
}
