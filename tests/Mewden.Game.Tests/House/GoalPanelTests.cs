/*
 * Opens the mission, achievement and gift panels of the house and checks what they show and pay.
 * Progress is advanced directly on the mission or achievement type, or built up by furnishing, and
 * is in place before the panel is opened. Rewards arrive through CollectItems, so balances are
 * compared after it.
 */
namespace Mewden.Game.Tests.House;

public class GoalPanelTests
{
    private const string Gifts = "Btn_MewdenEveryDayGiftMenu";

    [Fact]
    public void ReadyMissionsComeFirstPayOnceAndCountTowardsTheLastOne()
    {
        using var player = new Player();
        player.EnterHouse();
        EdMissionType.SignUp.Advance();
        EdMissionType.CollectCatHair.Advance(3);

        player.Tap("Btn_MewdenMissionMenu");
        player.Wait(4);
        var signUp = player.FindAll<MewdenMissionCell>().First();
        Assert.Equal(EdMissionType.SignUp, signUp.info.missionType);
        Assert.True(player.Reads("3/10"));

        // Tapping one fixed spot twice checks that the reward of 50 is paid once, even if the cell
        // moves away in between.
        var spot = player.Reach(signUp.btnCollect.Owner);
        player.TapAt(spot);
        player.TapAt(spot);
        player.CollectItems();
        player.Wait(2);

        Assert.Equal(50ul, player.Owns(ItemType.CatHair));
        // The last mission counts the others that were collected, 1 of 9 so far.
        Assert.True(player.Reads("1/9"));
        Assert.Same(signUp, player.FindAll<MewdenMissionCell>().Last());
        Assert.Contains("已领取", player.TextOf(signUp.imgFinished));
    }

    [Fact]
    public void AnAchievementClimbsItsLadderShowingEachStepsOwnReward()
    {
        using var player = new Player();
        player.EnterHouse();
        MWAchievementType.SignUpCount.Advance(7);
        player.Tap("Btn_MewdenAchievementMenu");
        player.Wait(1);
        var cell = player.FindAll<MewdenAchievementCell>().Single(cell => cell.info == MWAchievementType.SignUpCount.Achievement);

        foreach (var step in cell.info.TotalProgressInfo)
        {
            // The button becomes ready again once the cell has moved on to the next step of the
            // ladder.
            player.WaitUntil(() => cell.btnCollect.Interactable);
            Assert.Equal((step.type.Icon, $"{step.itemCount}"), (cell.imgItemIcon.Sprite, cell.texItemCount.Value));
            // Steps may pay in different items, so the balance is read per step and compared by
            // difference.
            var before = player.Owns(step.type);
            player.Tap(cell.btnCollect);
            player.CollectItems();
            Assert.Equal(before + (ulong)step.itemCount, player.Owns(step.type));
        }

        player.Wait(2);
        Assert.Equal("2025.03.10 达成", player.TextOf(cell.texAchievementFinishedTime.Owner));
        Assert.Same(cell, player.FindAll<MewdenAchievementCell>().Last());
        Assert.False(cell.btnCollect.Interactable);
    }

    [Fact]
    public void OpeningTheAchievementsCountsWhatThePlayerHas()
    {
        using var player = new Player();
        player.Furnish();
        player.EnterHouse();
        var earned = HouseInfoSetting.Instance.houseInfos[0].furnitureInfos.Count(point => !point.isDefaultUnlock);

        // Opens the panel twice, as a second count must not be added to the first.
        for (var visit = 0; visit < 2; visit++)
        {
            player.Tap("Btn_MewdenAchievementMenu");
            player.Tap("AchievementPanel/Frame/Close");
        }

        Assert.Equal(earned, MWAchievementType.UnlockFurniturePosi.Achievement.GetAchievementProgress());
        Assert.Equal(1, MWAchievementType.FinishedTutorial.Achievement.GetAchievementProgress());
    }

    /// <summary>
    /// The clock has run on a little when the words are read, so the hour and a half from 05:30 to
    /// 07:00 shows as 01:29, and the changing seconds are left out. At 12 the gift itself is open,
    /// for another three hours.
    /// </summary>
    [Theory]
    [InlineData(5.5, "距离早安礼包还有\n01:29:")]
    [InlineData(11, "距离午间礼包还有\n00:59:")]
    [InlineData(12, "02:59:")]
    [InlineData(23, "明天再来")]
    public void TheGiftPanelTellsTheTime(double hour, string words)
    {
        using var player = new Player(new PlayerOptions { Now = new DateTime(2025, 3, 10).AddHours(hour) });
        player.EnterHouse();

        player.Tap(Gifts);
        player.Wait(1);

        Assert.True(player.Reads(words));
        Assert.Equal(hour == 12, player.Sees("GiftPanel/Frame/Buttons/Get"));
    }

    [Fact]
    public void AVideoBegunInAGiftsHoursPaysAfterThem()
    {
        using var player = new Player();
        player.EnterHouse();
        player.Wait(3);
        player.Tap(Gifts);
        player.Tap("GiftPanel/Frame/Buttons/Get");

        // The gift's hours end while the video runs, and the refresh makes the panel notice before
        // the video pays.
        player.Clock.Now += TimeSpan.FromHours(1);
        player.Find<MewdenEverydayGitPanelScript>().RefreshPanel();
        player.WatchVideo();
        player.CollectItems();

        Assert.Equal(100ul, player.Owns(ItemType.CatHair));
        player.WaitUntil(() => !player.Sees("GiftPanel"));
    }
}
