namespace Mewden.Game.Tests.Foundation;

/// <summary>
/// Each sequence is played once while the save is read after every frame; the game is then started again on the saves of a
/// spread of those frames, as if it had been killed there, and what the player owns must still add up.
/// </summary>
public sealed class KillPointTests
{
    private const int KillPoints = 16;
    private const int Drops = 25;
    private const int RugPrice = 20;
    private const float FloorRow = 160;
    private const string WheelSpin = "LuckyWheelPanel/Frame/Spin";

    private static ulong Hair => StatsManager.GetItemCount(ItemType.CatHair);

    [Fact]
    public void A_sweep_over_many_drops_loses_no_hair()
    {
        var saves = Play(player =>
        {
            // Once the day's mission for it is done, lifting the finger saves nothing.
            var mission = EdMissionType.CollectCatHair.Mission;
            mission.AddMissionProgress(mission.TotalProgress, true);
            player.EnterHouse();
            var row = LayRow(player, Drops, y: Camera.ScreenToWorld(new(0, FloorRow)).Y);
            return () =>
            {
                player.PressAt(Camera.WorldToScreen(row[0]));
                player.MoveTo(Camera.WorldToScreen(row[^1]), seconds: 3);
                player.Release();
                player.Wait(2);
                Assert.Equal((ulong)Drops, Hair);
            };
        });

        AfterEachKillNoDropIsLost(saves);
    }

    [Fact]
    public void The_maid_loses_no_hair()
    {
        var saves = Play(player =>
        {
            StatsManager.SetPromotionItem(PromotionType.MeidoCat);
            player.EnterHouse();
            LayRow(player, Drops, y: MaidReach(player));
            return () =>
            {
                player.Wait(8);
                Assert.InRange(Hair, 10ul, (ulong)Drops);
            };
        });

        AfterEachKillNoDropIsLost(saves);
    }

    [Fact]
    public void Hair_spent_on_the_rug_while_the_maid_gathers_is_paid_once()
    {
        var saves = Play(player =>
        {
            StatsManager.SetPromotionItem(PromotionType.MeidoCat);
            player.Give(ItemType.CatHair, 30);
            player.EnterHouse();
            LayRow(player, Drops, y: MaidReach(player));
            return () =>
            {
                player.Wait(2);
                var rug = player.EditPoint("ParlorRug");
                var unlock = player.Reach("Body/Unlock");
                player.TapAt(unlock);
                player.TapAt(unlock);
                Assert.True(rug.info.IsOpen);
                player.Wait(2);
            };
        });

        AfterEachKill(saves, player => player.EnterHouse(), player =>
            // The hair there was is on the floor, in the purse, or in the rug.
            Assert.Equal(30 + Drops, (int)Hair + DropsOnFloor(player) + (RugBought ? RugPrice : 0)));
    }

    [Fact]
    public void A_ten_draw_is_paid_once_for_all_its_cats()
    {
        var saves = Play(player =>
        {
            player.EnterDraw(stars: 10);
            return () =>
            {
                player.Tap("DrawTen");
                player.Wait(3);
            };
        });

        AfterEachKill(saves, player => player.WaitForStart(), player =>
            // Each star spent is one cat, or one cat's share of debris, kept.
            Assert.Equal(10 - (int)player.Owns(ItemType.Star), DrawsKept));
    }

    [Fact]
    public void Each_hammer_spent_on_a_golden_egg_brings_its_prize()
    {
        var ownedAfterEggs = new List<ulong[]>();
        var saves = Play(player =>
        {
            player.OpenShop();
            player.Give(ItemType.Hammer, 3);
            var eggs = player.OpenEggs();
            ownedAfterEggs.Add(Owned(player));
            return () =>
            {
                foreach (var egg in eggs.Take(3))
                {
                    player.BreakEgg(egg);
                    player.CollectItems();
                    ownedAfterEggs.Add(Owned(player));
                }
            };
        });

        AfterEachKill(saves, player => player.WaitForStart(), player =>
            // What the player owns is what they owned after as many eggs as the count of broken eggs says.
            Assert.Equal(ownedAfterEggs[StatsManager.GetCollectionProgress()], Owned(player)));
    }

    [Fact]
    public void A_spin_bought_with_a_video_is_kept_until_it_is_spun()
    {
        var waitBefore = DateTime.MinValue;
        var prizesBefore = 0ul;
        var saves = Play(player =>
        {
            StatsManager.ReCountTurntableTime();
            waitBefore = StatsManager.lastTurntableTime;
            player.OpenShop();
            prizesBefore = WheelPrizes(player);
            return () =>
            {
                OpenWheel(player);
                player.Tap("LuckyWheelPanel/Frame/Video");
                player.Confirm();
                player.WatchVideo();
                player.Tap(WheelSpin);
                player.Wait(10.5f);
                player.CollectItems();
            };
        });

        AfterEachKill(saves, player =>
        {
            player.OpenShop();
            OpenWheel(player);
        }, player =>
        {
            // Once the video has restarted the wait, the spin it bought is offered or its prize owned: one of them, once.
            var paid = StatsManager.lastTurntableTime > waitBefore;
            var (won, offered) = (WheelPrizes(player) > prizesBefore, player.Sees(WheelSpin));
            Assert.Equal(paid ? 1 : 0, (won ? 1 : 0) + (offered ? 1 : 0));
        });
    }

    [Theory]
    [InlineData("in the shop")]
    [InlineData("in the house")]
    public void Each_reward_is_taken_once_with_its_mark_and_one_not_taken_can_still_be_claimed(string place)
    {
        var (earn, goThere, rewards) = RewardsFound(place);
        var ownedAfterRewards = new List<ulong[]>();
        var saves = Play(player =>
        {
            earn();
            goThere(player);
            ownedAfterRewards.Add(Owned(player));
            return () =>
            {
                foreach (var (claim, _) in rewards)
                {
                    claim(player);
                    ownedAfterRewards.Add(Owned(player));
                }
            };
        });

        AfterEachKill(saves, goThere, player =>
        {
            var taken = rewards.Count(reward => reward.IsTaken());

            // The rewards are taken in order, and what the player owns is what the rewards marked as taken brought.
            Assert.Equal(rewards.Select((_, i) => i < taken), rewards.Select(reward => reward.IsTaken()));
            Assert.Equal(ownedAfterRewards[taken], Owned(player));
            if (taken < rewards.Length)
            {
                rewards[taken].Claim(player);
                Assert.True(rewards[taken].IsTaken());
            }
        });
    }

    [Fact]
    public void A_level_keeps_its_finds_its_stars_and_what_its_first_star_opens_together()
    {
        var targets = 0;
        var saves = Play(player =>
        {
            player.FinishTutorials();
            player.Give(ItemType.Star, 0);
            var title = player.EnterLevel("Grocery");
            player.WaitForCamera();
            targets = StatsManager.FGTotalTargetCount;
            return () =>
            {
                player.FinishLevel();
                Assert.Equal(LevelTitleInfo.MaxStars, title.heighestStar);
            };
        });

        AfterEachKill(saves, player => player.WaitForStart(), player =>
        {
            var title = Assets.Read<LevelTitleInfo>("Grocery");
            var finds = StatsManager.GetFGItemInfo<StatsManager.FGStatus>(FindingType.NormalItem, title.LevelAssetName)
                .Count(find => find.isFoundStatus);

            // The best stars were paid once, opened the next level with the first, and are no more than the finds are worth.
            Assert.Equal(((ulong)title.heighestStar, title.heighestStar > 0), (player.Owns(ItemType.Star), title.NextLevel!.unlocked));
            Assert.InRange(title.heighestStar, 0, StarsFor(finds, targets));
        });
    }

    /// <summary>What earns some rewards, where to go for them, and how each is claimed there, to the end of its panel.</summary>
    private static (Action Earn, Action<Player> GoThere, (Action<Player> Claim, Func<bool> IsTaken)[] Rewards) RewardsFound(
        string place)
    {
        var achievement = MWAchievementType.SignUpCount;
        return place == "in the shop"
            ?
            (() => EdMissionType.UseItemKey.Advance(99),
            player => player.OpenShop(),
            [
                (player => TakeByVideo(player, "timed_hair"), () => StatsManager.IsTimerItemCollected("timed_hair")),
                (player => Collect(player, EdMissionType.UseItemKey.Mission.Collected), () => EdMissionType.UseItemKey.Mission.IsCollected()),
                (player => Collect(player, () => StatsManager.SignUp(false, () => StatsManager.SetTodaySigned(true))),
                    () => StatsManager.IsTodaySigned()),
                (SpinTheWheel, () => !StatsManager.CanTurntable),
                (WatchForThePack, () => StatsManager.IsGetPromotionItem(PromotionType.NewPlayerGift)),
            ])
            :
            (() =>
            {
                EdMissionType.SignUp.Advance();
                achievement.Advance();
            },
            player => player.EnterHouse(),
            [
                (player => TapInPanel(player, "Btn_MewdenMissionMenu", "MissionPanel", () =>
                    player.FindAll<MewdenMissionCell>().Single(cell => cell.info.missionType == EdMissionType.SignUp).btnCollect),
                    () => EdMissionType.SignUp.Mission.IsCollected()),
                (player => TapInPanel(player, "Btn_MewdenAchievementMenu", "AchievementPanel", () =>
                    player.FindAll<MewdenAchievementCell>().Single(cell => cell.info == achievement.Achievement).btnCollect),
                    () => achievement.Achievement.IsAchievementCollected(achievement.Achievement.TotalProgressInfo[0].progress)),
                (GetTheGiftByVideo, () => StatsManager.GetEverydayGiftIsCollected(EverydayGiftType.GiftMorning)),
            ]);
    }

    private static void Collect(Player player, Action claim)
    {
        claim();
        player.CollectItems();
    }

    private static void TakeByVideo(Player player, string commodityID)
    {
        player.TapGood(commodityID);
        player.WatchVideo();
        player.CollectItems();
    }

    // The pack pays with the last of its videos; those watched before are counted on the way.
    private static void WatchForThePack(Player player)
    {
        while (!StatsManager.IsGetPromotionItem(PromotionType.NewPlayerGift))
        {
            player.Tap(player.ScrollTo("PackBanner/Watch"));
            player.WatchVideo();
        }

        player.CollectItems();
    }

    private static void TapInPanel(Player player, string menu, string panel, Func<Button> collect)
    {
        player.Tap(menu);
        player.Wait(1);
        var button = collect();
        player.WaitUntil(() => button.Interactable);
        player.Tap(button);
        player.CollectItems();
        player.Tap($"{panel}/Frame/Close");
        player.WaitUntil(() => !player.Sees(panel));
    }

    private static void GetTheGiftByVideo(Player player)
    {
        player.WaitUntil(() => AdvertismentManager.RVReady);
        player.Tap("Btn_MewdenEveryDayGiftMenu");
        player.Tap("GiftPanel/Frame/Buttons/Get");
        player.WatchVideo();
        player.CollectItems();
        player.WaitUntil(() => !player.Sees("GiftPanel"));
    }

    private static int DrawsKept => CatInfoSetting.Instance.catInfos.Sum(cat =>
        cat.Count + (cat.gachaFragmentCount > 0 ? cat.DebrisCount / cat.gachaFragmentCount : 0));

    // All found is three stars, three quarters two, and half one.
    private static int StarsFor(int finds, int targets) =>
        finds == targets ? 3 : finds * 4 >= targets * 3 ? 2 : finds * 2 >= targets ? 1 : 0;

    internal static ulong[] Owned(Player player) => [.. Enum.GetValues<ItemType>().Select(player.Owns)];

    private static void OpenWheel(Player player)
    {
        player.Tap("Games/Wheel");
        player.Wait(0.5f);
    }

    private static ulong WheelPrizes(Player player) =>
        player.Owns(ItemType.Key) + player.Owns(ItemType.Timer) + player.Owns(ItemType.Hammer);

    private static void SpinTheWheel(Player player)
    {
        OpenWheel(player);
        player.Tap(WheelSpin);
        player.Wait(10.5f);
        player.CollectItems();
        player.Tap("LuckyWheelPanel/Frame/Close");
        player.Wait(0.5f);
    }

    private static bool RugBought =>
        HouseInfoSetting.Instance.houseInfos[0].furnitureInfos.Single(point => point.furnitureTemplate.Name == "ParlorRug").IsOpen;

    private static int DropsOnFloor(Player player) => player.FindAll<CatItem>().Count();

    private static float MaidReach(Player player) =>
        player.Find<SpecialItemMeidoCat>().transCollecterCenter.Position.Y;

    /// <summary>Lays drops in a row across the view, once they have come to rest, and lets the house count them.</summary>
    private static List<Vector2> LayRow(Player player, int count, float y)
    {
        var root = MewdenRootScript.Instance;
        for (var i = 0; i < count; i++)
        {
            root.CatItemCtrl.SpawnCatItem(CatItemType.CatHair, Vector2.Zero);
        }

        player.Wait(3);
        var half = SpecialItemManager.HalfView.X - 0.5f;
        var row = Enumerable.Range(0, count).Select(i => new Vector2(-half + (2 * half * i / (count - 1)), y)).ToList();
        foreach (var (drop, at) in player.FindAll<CatItem>().Zip(row))
        {
            drop.Owner.Position = at;
        }

        player.Wait(1.1f);
        return row;
    }

    /// <summary>Sets the scene, then gives the save after every frame of the sequence that the setting returns.</summary>
    internal static List<Dictionary<string, byte[]>> Play(Func<Player, Action> setUp)
    {
        using var player = new Player();
        player.WaitForStart();
        var sequence = setUp(player);
        var saves = player.SavesDuring(sequence);
        Assert.True(saves.Count >= KillPoints);
        return saves;
    }

    /// <summary>Starts the game again on the saves of a spread of frames from the first to the last, and checks each.</summary>
    /// <summary>After each kill, every drop lies on the floor of the house or is in the purse.</summary>
    private static void AfterEachKillNoDropIsLost(List<Dictionary<string, byte[]>> saves) =>
        AfterEachKill(saves, player => player.EnterHouse(), player => Assert.Equal(Drops, (int)Hair + DropsOnFloor(player)));

    internal static void AfterEachKill(List<Dictionary<string, byte[]>> saves, Action<Player> restart, Action<Player> check)
    {
        var frames = Enumerable.Range(0, KillPoints).Select(point => point * (saves.Count - 1) / (KillPoints - 1)).ToList();
        Parallel.ForEach(frames, frame => Assert.All([frame], _ =>
        {
            using var player = new Player();
            player.RestartOn(saves[frame]);
            restart(player);
            check(player);
        }));
    }
}
