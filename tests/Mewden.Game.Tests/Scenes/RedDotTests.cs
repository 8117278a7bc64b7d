/*
 * Checks when notification dots light up and go out as the player's state changes. A table pairs
 * dot types with an action that gives the dot a reason to show and one that takes it away, and one
 * theory runs every pair. The other tests cover a dot that rests after being followed, the dots in
 * the house and those on backpack cards. Place puts a dot under a parent of its own, and Shows
 * lets time pass before reading it, so that the dot can catch up with the change.
 */
namespace Mewden.Game.Tests.Scenes;

public sealed class RedDotTests : IDisposable
{
    private const float SecondsForTwoPasses = 1;

    // Following the backpack's dot hides it for a while.
    private const float BackpackReminderSeconds = 180;

    /// <summary>
    /// Clear has to undo exactly what Raise did, since both run on the same player. For the golden
    /// egg, adding three hammers lights the dot and a single use puts it out.
    /// </summary>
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
        [typeof(RedDotGachaHint)] = (() => StatsManager.SetEverydayFreeGetItemCount(4), StatsManager.AddEverydayFreeGetItemCount),
        [typeof(RedDotEverydayGift)] = (
            () => StatsManager.SetEverydayGiftIsCollected(EverydayGiftType.GiftMorning, false),
            () => StatsManager.SetEverydayGiftIsCollected(EverydayGiftType.GiftMorning, true)),
        [typeof(RedDotDiffFGUnlocked)] = NewMode(GamePlayType.DiffGame, TutorialType.DiffGame),
        [typeof(RedDotPuzzleFGUnlocked)] = NewMode(GamePlayType.PuzzleGame, TutorialType.PuzzleGame),
        [typeof(RedDotTargetFGUnlocked)] = NewMode(GamePlayType.TargetFindingGame, TutorialType.TargetGame),
        [typeof(RedDotSignUp)] = (
            () => StatsManager.SetTodaySigned(false),
            () => SaveHandler.SetSystemData(SaveHandler.SIGN_UP_COUNT_TITLE, StatsManager.MaxSignUpCount, true)),
    };

    private readonly Player player = new();

    public RedDotTests() => player.StayOnBlankScreen();

    /// <summary>
    /// Taken from the table's keys, so a new entry in the table becomes a test case without further
    /// work.
    /// </summary>
    public static TheoryData<Type> Kinds => [.. rules.Keys];

    public void Dispose() => player.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADotShowsWhileSomethingWaits(Type kind)
    {
        // Settles stars, sign-up, free items and the morning gift beforehand, so that the dot
        // starts dark and only Raise can light it.
        player.Give(ItemType.Star, 0);
        StatsManager.SetTodaySigned(true);
        StatsManager.SetEverydayFreeGetItemCount(StatsManager.FreeGetItemsPerDay);
        StatsManager.SetEverydayGiftIsCollected(EverydayGiftType.GiftMorning, true);
        // Created through the parameterless constructor, which each type in the table therefore
        // needs.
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
        // Takes the shop's first item out of play, so that the shop's dot can only come from the
        // wheel.
        StatsManager.SetTimerItemCollected(MenuInfoSetting.Instance.shopInfo.commodityInfos[0].commodityID, true);
        var shop = Place(new RedDotShop());
        var wheel = Place(new RedDotTurntable());
        Assert.True(Shows(shop) && Shows(wheel));

        wheel.ActivateDot();
        // Hides the wheel's parent alone; the shop's dot has another parent and goes on being
        // updated.
        wheel.Owner.Parent!.SetActive(false);
        // With the second that Shows waits, this is still short of 120 minutes, so the shop stays
        // dark; one more minute passes the limit.
        player.PutAside(TimeSpan.FromMinutes(119));
        Assert.False(Shows(shop));
        Assert.True(wheel.Owner.IsActive, "Under a hidden parent a dot is left as it was.");

        player.PutAside(TimeSpan.FromMinutes(1));
        Assert.True(Shows(shop));
    }

    [Fact]
    public void APlayerWithoutStarsIsSentToTheLevelsAndOneWithStarsToTheDraw()
    {
        // With the day's free items used up, the stars alone decide: none lights the dot on
        // Levels, one the dot on Draw.
        StatsManager.SetEverydayFreeGetItemCount(StatsManager.FreeGetItemsPerDay);
        player.EnterHouse();

        foreach (var stars in new[] { 0, 1 })
        {
            player.Give(ItemType.Star, stars);
            player.Wait(SecondsForTwoPasses);
            Assert.Equal((stars == 0, stars > 0), (player.Sees("Row/Levels/Dot"), player.Sees("Row/Draw/Dot")));
        }
    }

    [Fact]
    public void ACardIsMarkedUntilItsCatIsLookedAtAndDebrisOnceItMakesACat()
    {
        var cat = CatInfoSetting.Instance.catInfos[0];
        // Gives one card and one piece of debris fewer than a cat takes, so the card has something
        // to show and the debris does not yet.
        player.OpenBackpack((cat.CatID, 1, cat.synthetizeCount - 1));
        // Opening the backpack counts as following its dot, so the time for which that hides it
        // has to pass first.
        player.Wait(BackpackReminderSeconds);
        var backpack = Place(new RedDotBackpack());
        var (card, debris) = (DotOn(isDebris: false), DotOn(isDebris: true));
        Assert.Equal((true, false, true), (Shows(card), Shows(debris), Shows(backpack)));

        // One look at the cat settles both dots, since the card was the backpack's only reason to
        // show one.
        StatsManager.SetSeeCatDetails(cat.CatID);
        Assert.Equal((false, false), (Shows(card), Shows(backpack)));

        StatsManager.SetDebrisCount(cat.CatID, cat.synthetizeCount);
        Assert.True(Shows(debris));

        NotificationPoint DotOn(bool isDebris) =>
            player.BackpackCard(cat.CatID, isDebris).Owner.Find("Dot")!.Get<NotificationPoint>();
    }

    /// <summary>
    /// Unlocks with the largest possible number, so that no threshold in the table can stand in the
    /// way. The mode must be listed there, and finishing its tutorial clears the dot.
    /// </summary>
    private static (Action Raise, Action Clear) NewMode(GamePlayType mode, TutorialType tutorial) => (
        () => GameSetting.Main.unlockGamePlayTable.GetGamePlayInfo(mode)!.UnlockGamePlay(GamePlayType.FindingGame, int.MaxValue),
        () => StatsManager.FinishedTutorial(tutorial));

    /// <summary>
    /// The parent is new for each dot, so a test can hide it without touching other dots.
    /// </summary>
    private static NotificationPoint Place(NotificationPoint dot) => new SceneObject("Dot", new SceneObject("Button")).Add(dot);

    /// <summary>
    /// Each call moves the game clock on by a second, which tests that count time have to allow
    /// for.
    /// </summary>
    private bool Shows(NotificationPoint dot)
    {
        player.Wait(SecondsForTwoPasses);
        return dot.Owner.IsActive;
    }
}
