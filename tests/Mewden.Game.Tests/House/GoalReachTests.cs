/*
 * Proves that missions and achievement ladders can be completed with what the game offers. One
 * test plays a full day, its helpers carrying out the actions that the missions count, and then
 * collects the missions; the other hands over the furniture and the obtainable cats and looks at
 * the top steps of the ladders. The helpers go to the scene they need themselves, but rely on the
 * cat and the unlocked modes set up at the start of the day.
 */
using Mewden.Game.Tests.Finding;

namespace Mewden.Game.Tests.House;

/// <summary>Every goal can be reached with what the game holds.</summary>
public sealed class GoalReachTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADayOfPlayFinishesEveryMission()
    {
        player.Furnish(cats: "Tangerine");
        player.FinishTutorials();
        player.UnlockEverything();
        StatsManager.SetShowReview();
        StatsManager.SetRemoveAD(true);

        SignUp();
        GatherHair();
        BreakAnEggAndWatchVideos();
        DrawACapsule();
        BuyHints();
        PlayTheTargetGameWithHelp();

        // Collects inside the loop because the last mission counts the collected others: it is
        // ready only when they have gone before it in the enum.
        foreach (var type in Enum.GetValues<EdMissionType>())
        {
            Assert.True(type.Mission.IsReady, $"{type} is not ready.");
            type.Mission.Collected();
        }

        Assert.All(
            [MWAchievementType.CollectedCatHair, MWAchievementType.CollectedStar, MWAchievementType.GachaCount,
                MWAchievementType.SeeAd, MWAchievementType.SignUpCount],
            type => Assert.NotEqual(0, type.Achievement.GetAchievementProgress()));
    }

    [Fact]
    public void WhoeverHasEveryCatAndAllFurnitureTopsTheirLadders()
    {
        player.WaitForStart();
        foreach (var point in HouseInfoSetting.Instance.houseInfos.SelectMany(house => house.furnitureInfos))
        {
            point.UnlockPoint();
            Enumerable.Range(0, point.purchaseInfos.Count).ToList().ForEach(point.UnlockFurItem);
        }

        // Takes cats with a non-empty share of the draw, so a cat that cannot be drawn would leave
        // the ladder short.
        foreach (var result in GachaPool.Of(CatInfoSetting.Instance).Where(result => result.area.X < result.area.Y))
        {
            StatsManager.SetCatCount(result.info.CatID, 1);
        }

        player.EnterHouse();
        // Opening the panel is what counts the holdings into the achievements.
        player.Tap("Btn_MewdenAchievementMenu");

        Assert.All(
            [MWAchievementType.CollectedCat, MWAchievementType.UnlockFurniturePosi, MWAchievementType.UnlockFurniture,
                MWAchievementType.FinishedTutorial, MWAchievementType.FinishedTutorialKey],
            type => Assert.True(type.Achievement.GetAchievementProgress() >= type.Achievement.TotalProgressInfo[^1].progress));
    }

    private void SignUp()
    {
        player.EnterScene(MenuScenes.Normal);
        player.Tap("Btn_SignUpMenu");
        player.Tap("SignUpPanel/Frame/Sign");
        player.CollectItems();
    }

    private void GatherHair()
    {
        player.EnterHouse();
        // The mission counts gatherings, so there is one tap to shed hair and one to collect it
        // per step of its total.
        for (var press = 0; press < EdMissionType.CollectCatHair.Mission.TotalProgress; press++)
        {
            player.TapAt(Camera.WorldToScreen(player.Find<Cat>().sprite.Owner.Position));
            player.Wait(4);
            player.TapAt(Camera.WorldToScreen(player.Find<CatItem>().Owner.Position));
            player.Wait(2);
        }
    }

    private void BreakAnEggAndWatchVideos()
    {
        // Breaking an egg takes a hammer, so one is given first.
        player.Give(ItemType.Hammer, 1);
        player.OpenShop();
        foreach (var good in new[] { "key_2", "star_2" })
        {
            player.TapGood(good);
            player.WatchVideo();
            player.CollectItems();
        }

        player.BreakEgg(player.OpenEggs()[0]);
        player.CollectItems();
        player.Tap("GoldenEggPanel/Frame/Close");
        player.Tap(player.Find<ShopPanelScript>().btnClose);
    }

    private void DrawACapsule()
    {
        player.EnterDraw(stars: 1);
        player.Tap("DrawOnce");
        player.WatchDraw();
    }

    private void BuyHints()
    {
        player.EnterLevel("Grocery");
        // Copied to a list first, since tapping changes the scene in which the cells are searched.
        foreach (var cell in player.FindAll("Cell").Take(EdMissionType.UseItemKey.Mission.TotalProgress).ToList())
        {
            player.Tap(cell);
            player.Tap("Cell/KeyOffer");
            player.TapSpotlight();
            player.Wait(3);
        }
    }

    private void PlayTheTargetGameWithHelp()
    {
        player.EnterScene(MenuScenes.TargetHome);
        player.StartTargetRound();
        player.Tap("Time/Use");
        player.Tap("Hint/Use");
        // Lets the clock that was used finish its flight before the round is played out.
        player.WaitUntil(() => !player.Sees("FlyingClock"));
        player.FinishTargetRound();
    }
}
