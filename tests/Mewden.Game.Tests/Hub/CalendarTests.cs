/*
 * Checks what the calendar governs: sign-up, its mission, the timed gifts, the shop's free good
 * and the wheel. StartAt restarts the game at a chosen date and hour, even an earlier one.
 * TakeAllThatIsOffered then walks through the menu, the house, the shop and the gift panel and
 * takes what can be taken. The week's test reads the payments from the reported events, and the
 * others look at the sign-up or the daily pop-ups.
 */
namespace Mewden.Game.Tests.Hub;

public class CalendarTests
{
    private const string Menu = "Main_Finding_Normal";
    private const string SignUp = "SignUpPanel/Frame";

    private static readonly DateTime monday = new(2025, 3, 10);

    /// <summary>Where the sign-up, its mission, a gift, the shop's free good and the wheel say that they paid.</summary>
    private static readonly string[] sources = ["签到", "每日任务", "每日礼包", "商店免费获取道具", "转盘获取道具"];

    /// <summary>
    /// The hours are chosen around two limits. Between 3.9 and 4.1 a new day begins for sign-up,
    /// mission and free good. The wheel needs a full 24 hours: spun at 20.1, it pays nothing at 4.1
    /// but pays at 20.2 the next day. That is why the hour creeps up by a tenth from day to day.
    /// </summary>
    [Fact]
    public void AWeekOfPlayPaysEveryDailyRewardExactlyOnce()
    {
        // Each start of the game, and which of the sources pay in it.
        (int Day, double Hour, string Pays)[] visits =
        [
            (0, 20.1, "SMGFW"), (0, 22, "-----"), (1, 3.9, "-----"),
            (1, 4.1, "SM-F-"), (1, 20.2, "--GFW"),
            (2, 20.3, "SMGFW"),
            (1, 20.3, "-----"), (0, 20.3, "-----"), (2, 21, "-----"), // The clock is set back, and put right.
            (3, 20.4, "SMGFW"), (4, 20.5, "SMGFW"), (5, 20.6, "SMGFW"), (6, 20.7, "SMGFW"),
            (7, 20.8, "-MGFW"), // With the calendar full, the visit itself finishes the sign-up mission.
        ];
        using var player = new Player(new PlayerOptions { Now = monday.AddHours(20) });
        player.WaitForStart();

        foreach (var (day, hour, pays) in visits)
        {
            StartAt(player, monday.AddDays(day).AddHours(hour));
            // Events pile up across restarts, so the count taken here separates this visit's
            // payments from earlier ones.
            var seen = player.Events.Count;
            TakeAllThatIsOffered(player);

            var paid = player.Events.Skip(seen).Where(reported => reported.Event == "get_item").Select(grant => $"{grant}");
            // Sources and letters share one order, so payments from the first, second and fourth
            // source give "SM-F-".
            var letters = sources.Select((source, index) => paid.Any(line => line.Contains(source)) ? "SMGFW"[index] : '-');
            // Day and hour stand on both sides so that a failure names the visit.
            Assert.Equal((day, hour, pays), (day, hour, string.Concat(letters)));
        }

        // Eight days are played, but the eighth finds the calendar full and adds no sign-up.
        Assert.Equal(7, MWAchievementType.SignUpCount.Achievement.GetAchievementProgress());
    }

    [Fact]
    public void AClockThatOnceRanFarAheadBlocksNoDay()
    {
        using var player = new Player(new PlayerOptions { Now = monday.AddYears(1).AddHours(10) });
        player.WaitForStart();
        StatsManager.SetTodaySigned(true);

        // The clock goes back a year, and the signature left in the future must not count for this
        // day.
        StartAt(player, monday.AddHours(10));

        Assert.False(StatsManager.IsTodaySigned());
    }

    [Fact]
    public void TheSignUpOpensByItselfOnceAndFromTheSecondDayAVideoDoublesIt()
    {
        using var player = new Player();
        player.EnterHouse();
        StartAt(player, monday.AddHours(11));
        player.EnterScene(Menu);
        Assert.False(player.Sees($"{SignUp}/Double"));
        player.Tap($"{SignUp}/Sign");
        player.CollectItems();
        Assert.False(player.Find($"{SignUp}/Sign").Get<Button>().Interactable);

        StartAt(player, monday.AddDays(1).AddHours(11));
        player.EnterScene(Menu);
        player.Wait(2);
        player.Tap($"{SignUp}/Double");
        player.SkipVideo();
        // The single tick is from the first day: a skipped video must not sign the second. Only
        // the watched one adds the second tick.
        Assert.Single(player.FindAll("Mark/Tick"));
        player.Tap($"{SignUp}/Double");
        player.WatchVideo();

        Assert.Equal((7ul, 2), (player.Owns(ItemType.Key), player.FindAll("Mark/Tick").Count()));
    }

    [Theory]
    [InlineData(Menu, "SignUpPanel")]
    [InlineData(MenuScenes.House, "PromotionPanel")]
    public void ADailyPopUpWaitsUntilTheGuideHasLeft(string scene, string popUp)
    {
        using var player = new Player();
        player.EnterHouse();
        // A day later the daily pop-up is due again, so that its absence below can be put down to
        // the guide.
        player.Restart(TimeSpan.FromDays(1));
        player.StayOnBlankScreen();
        TutorialPanelScript.Instance.StartTutorial(TutorialType.TargetGame);

        player.EnterScene(scene);
        Assert.False(player.Sees(popUp));

        player.FollowTutorial(TutorialType.TargetGame);
        // The detour leaves the scene so that it can be entered afresh, which is when the pop-up
        // gets its next chance.
        player.EnterScene("MewdenGacha");
        player.EnterScene(scene);
        Assert.True(player.Sees(popUp));
    }

    /// <summary>
    /// Restart takes a span, so the target is turned into the difference from the player's clock.
    /// It is negative when the clock is set back.
    /// </summary>
    private static void StartAt(Player player, DateTime time)
    {
        player.Restart(time - player.Clock.Now);
        player.WaitForStart();
    }

    private static void TakeAllThatIsOffered(Player player)
    {
        void Take(SceneObject? button, bool isForVideo = false)
        {
            // A missing button or a disabled one is passed over, which is how an offer already
            // taken yields no payment. An object without a Button component is still tapped.
            if (button is not null && button.TryGet<Button>() is not { Interactable: false })
            {
                player.Tap(button);
                if (isForVideo)
                {
                    player.WatchVideo();
                }

                player.WaitUntil(() => player.Sees("GetItemPanel"));
                player.CollectItems();
            }
        }

        // The order of the names is the order of preference, and null means that none was found.
        SceneObject? First(params string[] names) => names.SelectMany(player.FindAll).FirstOrDefault();

        player.FinishTutorials();
        player.EnterScene(Menu);
        player.Tap("Btn_SignUpMenu");
        player.WaitUntil(() => player.Sees(SignUp));
        Take(First($"{SignUp}/Sign", $"{SignUp}/Plain"));

        player.EnterHouse();
        player.Tap("Btn_MewdenMissionMenu");
        player.Wait(4.5f);
        Take(player.FindAll<MewdenMissionCell>().Single(cell => cell.info.missionType == EdMissionType.SignUp).btnCollect.Owner);
        player.Tap("MissionPanel/Frame/Close");

        player.Give(ItemType.Hammer, 0); // A hammer beyond the limit would not be reported as paid.
        player.Tap("Btn_ShopMenu");
        player.Wait(1);
        // The tap goes to the parent of the "Free" label, scrolled into view first. Without the
        // label nothing is offered, and Take gets null.
        Take(First("Buy/Free") is { Parent: { } buy } ? player.ScrollTo(buy) : null);
        player.Tap(player.ScrollTo("Games/Wheel"));
        Take(First("LuckyWheelPanel/Frame/Spin"));
        player.Tap("LuckyWheelPanel/Frame/Close");
        player.Tap("ShopPanel/Top/Close");

        player.Tap("Btn_MewdenEveryDayGiftMenu");
        Take(First("GiftPanel/Frame/Buttons/Get"), isForVideo: true);
    }
}
