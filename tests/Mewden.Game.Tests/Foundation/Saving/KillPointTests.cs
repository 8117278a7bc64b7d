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

        AfterEachKill(saves, player => player.EnterHouse(), player =>
            // Every drop lies on the floor or is in the purse.
            Assert.Equal(Drops, (int)Hair + DropsOnFloor(player)));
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

        AfterEachKill(saves, player => player.EnterHouse(), player =>
            // Every drop lies on the floor or is in the purse.
            Assert.Equal(Drops, (int)Hair + DropsOnFloor(player)));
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
    private static List<Dictionary<string, byte[]>> Play(Func<Player, Action> setUp)
    {
        using var player = new Player();
        player.WaitForStart();
        var sequence = setUp(player);
        var saves = player.SavesDuring(sequence);
        Assert.True(saves.Count >= KillPoints);
        return saves;
    }

    /// <summary>Starts the game again on the saves of a spread of frames from the first to the last, and checks each.</summary>
    private static void AfterEachKill(List<Dictionary<string, byte[]>> saves, Action<Player> restart, Action<Player> check)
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
