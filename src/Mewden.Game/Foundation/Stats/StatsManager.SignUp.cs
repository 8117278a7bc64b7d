/*
 * Runs a ladder of rewards whose position is the saved number of sign-ups, not a date, so a missed
 * day skips no reward. SignUp checks that today is unsigned and a day is left, then calls
 * GetSignUpItem directly or from the video's callback. That method raises the count, grants the
 * reward and runs the caller's callback in one step of the save.
 */
using static Mewden.Game.Foundation.SaveHandler;

namespace Mewden.Game.Foundation;

// The seven days of sign-up rewards.
public static partial class StatsManager
{
    /// <summary>
    /// Must match the number of rows in SignUpRewards, because CanSignUp keeps the count within
    /// that list.
    /// </summary>
    public const int MaxSignUpCount = 7;

    private const string SignUpPosition = "签到";

    /// <summary>What each day gives without the video.</summary>
    public static IReadOnlyList<IReadOnlyList<GetItemInfo>> SignUpRewards { get; } =
    [
        [new(ItemType.Key, 1)],
        [new(ItemType.Key, 2)],
        [new(ItemType.Timer, 2)],
        [new(ItemType.Key, 2)],
        [new(ItemType.Key, 2)],
        [new(ItemType.FindHint, 2)],
        [new(ItemType.Timer, 1), new(ItemType.Hammer, 1), new(ItemType.FindHint, 1)],
    ];

    public static int CurrentSignUpCount => SignUpCount.Get();

    public static bool CanSignUp => CurrentSignUpCount < MaxSignUpCount;

    private static Saved<int> SignUpCount => new(SIGN_UP_COUNT_TITLE);

    private static Saved<bool> SignedToday => new(IS_SIGNED_UP_TITLE);

    public static bool IsTodaySigned() => SignedToday.Get();

    public static void SetTodaySigned(bool flag) => SignedToday.Set(flag);

    /// <summary>Grants today's reward, doubled for a video. Marking today as signed is left to the callback.</summary>
    public static void SignUp(bool isRv, Action? callBack)
    {
        if (IsTodaySigned() || !CanSignUp)
        {
            return;
        }

        if (isRv)
        {
            AdvertismentManager.ShowRV(() => GetSignUpItem(2, callBack), SignUpPosition);
        }
        else
        {
            GetSignUpItem(1, callBack);
        }
    }

    /// <summary>
    /// Expects CanSignUp to hold: at a count of 7 the lookup below throws. A powerCount of 2 turns
    /// the last day into 2 timers, 2 hammers and 2 hints, before the hammer limit in AddItem
    /// applies.
    /// </summary>
    public static void GetSignUpItem(int powerCount, Action? callback)
    {
        // The row is picked here, before the count rises, so a count of 0 gives the first row.
        // Only the multiplication waits until the list is spread into AddItem.
        var reward = SignUpRewards[CurrentSignUpCount].Select(line => line with { itemCount = line.itemCount * powerCount });
        InOneStep(() =>
        {
            SignUpCount.Add(1);
            AddItem(SignUpPosition, isShowGetItemPage: true, [.. reward]);
            callback?.Invoke();
        });
        // Read after the increase, so the first sign-up is reported as day 1 and the last as day
        // 7.
        GameAnalysisManager.SendEvent("daily_sign_up", new() { ["day"] = CurrentSignUpCount });
    }
}
