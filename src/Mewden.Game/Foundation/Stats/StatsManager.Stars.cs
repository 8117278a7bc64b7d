namespace Mewden.Game.Foundation;

// The level being played: its finds become stars, its first star opens the next level, and its last find ends it.
public static partial class StatsManager
{
    private const float ShareForTwoStars = 0.75f;
    private const float ShareForOneStar = 0.5f;

    private static readonly PerApp<(int Total, int Found, int Stars, SceneInfo? Scene)> level = new();

    public static int FGTotalTargetCount
    {
        get => level.Value.Total;
        set => level.Value.Total = value;
    }

    public static int FGFoundTargetCount
    {
        get => level.Value.Found;
        set => level.Value.Found = value;
    }

    public static int FGStarCount
    {
        get => level.Value.Stars;
        set => level.Value.Stars = value;
    }

    /// <summary>The stars that the finds so far are worth.</summary>
    public static int CurrentFGStarCount => FGFoundTargetCount == FGTotalTargetCount
        ? LevelTitleInfo.MaxStars
        : ((float)FGFoundTargetCount / FGTotalTargetCount) switch
        {
            >= ShareForTwoStars => 2,
            >= ShareForOneStar => 1,
            _ => 0,
        };

    private static bool IsInLevel =>
        level.Value.Scene is { } scene && scene == SceneManagementSystem.CurrentScene
        && scene == SceneManagementSystem.PlacedScene;

    /// <summary>Opens the level after the current one, and any mode that opens with it.</summary>
    public static void UnlockLevel(FindingType type)
    {
        var current = LevelTitleInfo.currentLevel;
        if (current.findingType == type && current.UnlocksNextLevel && current.NextLevel is { } next)
        {
            GameSetting.Main.unlockGamePlayTable.UnlockGamePlay(next, next.Index);
            next.Unlock();
        }
    }

    // A find is saved at the tap but counted a moment later. Leaving in between earns its star, without the closing pages.
    private static void OnLeavingScene(EventMessage _)
    {
        if (IsInLevel)
        {
            CreditSavedFinds(LevelTitleInfo.currentLevel.findingType);
        }
    }

    private static void CreditSavedFinds(FindingType type)
    {
        FGFoundTargetCount = LevelInfo.Current(type).CountSavedFinds();
        if (FGFoundTargetCount > 0)
        {
            Reward(type);
        }
    }

    private static void OnLevelStart(EventMessage start)
    {
        var total = LevelInfo.Current(start.FGType).TargetCount;
        level.Value = (total, 0, LevelTitleInfo.currentLevel.star, SceneManagementSystem.PlacedScene);
        CreditSavedFinds(start.FGType);
    }

    private static void OnTargetFind(EventMessage find)
    {
        if (!IsInLevel)
        {
            return;
        }

        FGFoundTargetCount++;
        Reward(find.FGType);
        if (FGFoundTargetCount != FGTotalTargetCount)
        {
            return;
        }

        var complete = find with { type = EventType.FGComplete };
        GetGameGift.Instance.OpenPage(GetGameGift.GameGiftPageType.End, () => Bus.Publish(complete));
    }

    // The stars, what they grant and what the first of them opens are one step of the save.
    private static void Reward(FindingType type) => SaveHandler.InOneStep(() =>
    {
        RaiseStars(type);
        if (type == FindingType.ItemDiff && FGFoundTargetCount == FGTotalTargetCount && LevelTitleInfo.currentLevel.isHammerLevel)
        {
            DGGetHammer(DiffGameLevelInfo.currentLevelInfo.Name);
        }
    });

    private static void RaiseStars(FindingType type)
    {
        var (before, earned) = (FGStarCount, CurrentFGStarCount);
        if (earned <= before)
        {
            return;
        }

        LevelTitleInfo.currentLevel.SetStarCount(earned);
        FGStarCount = earned;
        if (before == 0)
        {
            UnlockLevel(type);
        }
    }
}
