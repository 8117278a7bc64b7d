namespace Mewden.Game.Tests.Scenes;

public sealed class RedDotTests : IDisposable
{
    private const float SecondsForTwoPasses = 1;

    private static readonly Dictionary<Type, (Action Raise, Action Clear)> rules = new()
    {
        [typeof(RedDotAchievement)] = (
            () => MWAchievementType.GachaCount.Advance(MWAchievementType.GachaCount.Achievement.TotalProgressInfo[0].progress),
            () => MWAchievementType.GachaCount.Achievement.Collected()),
        [typeof(RedDotEverydayMission)] = (() => EdMissionType.SignUp.Advance(), () => EdMissionType.SignUp.Mission.Collected()),
        [typeof(RedDotGoldenEgg)] = (
            () => StatsManager.AddItem(ItemType.Hammer, 3, true),
            () => StatsManager.UseItem(ItemType.Hammer)),
        [typeof(RedDotGoMewden)] = (
            () => StatsManager.AddItem(ItemType.Star, 1, true),
            () => StatsManager.ClearItem(ItemType.Star)),
        [typeof(RedDotDiffFGUnlocked)] = (
            () => GameSetting.Main.unlockGamePlayTable.GetGamePlayInfo(GamePlayType.DiffGame)!
                .UnlockGamePlay(GamePlayType.FindingGame, int.MaxValue),
            () => StatsManager.FinishedTutorial(TutorialType.DiffGame)),
        [typeof(RedDotSignUp)] = (
            () => StatsManager.SetTodaySigned(false),
            () => SaveHandler.SetSystemData(SaveHandler.SIGN_UP_COUNT_TITLE, StatsManager.MaxSignUpCount, true)),
    };

    private readonly Player player = new();

    public RedDotTests() => player.StayOnBlankScreen();

    public static TheoryData<Type> Kinds => [.. rules.Keys];

    public void Dispose() => player.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADotShowsWhileSomethingWaits(Type kind)
    {
        player.Give(ItemType.Star, 0);
        StatsManager.SetTodaySigned(true);
        var dot = Place((NotificationPoint)Activator.CreateInstance(kind)!);
        Assert.False(Shows(dot));

        rules[kind].Raise();
        Assert.True(Shows(dot));

        rules[kind].Clear();
        Assert.False(Shows(dot));
    }

    [Fact]
    public void TheShopRepeatsTheWheelsDotWhichRestsForTwoHoursOnceFollowed()
    {
        StatsManager.SetTimerItemCollected(MenuInfoSetting.Instance.shopInfo.commodityInfos[0].commodityID, true);
        var shop = Place(new RedDotShop());
        var wheel = Place(new RedDotTurntable());
        Assert.True(Shows(shop) && Shows(wheel));

        wheel.ActivateDot();
        wheel.Owner.Parent!.SetActive(false);
        player.PutAside(TimeSpan.FromMinutes(119));
        Assert.False(Shows(shop));
        Assert.True(wheel.Owner.IsActive, "Under a hidden parent a dot is left as it was.");

        player.PutAside(TimeSpan.FromMinutes(1));
        Assert.True(Shows(shop));
    }

    private static NotificationPoint Place(NotificationPoint dot) => new SceneObject("Dot", new SceneObject("Button")).Add(dot);

    private bool Shows(NotificationPoint dot)
    {
        player.Wait(SecondsForTwoPasses);
        return dot.Owner.IsActive;
    }
}
