/*
 * Checks how cat hair falls in the house, is gathered and is kept over an absence, by steering a
 * simulated player. A test usually furnishes with cats, enters the house, lets game time pass and
 * compares the drops still on the floor with the hair already credited. Furnishing comes before
 * entering, and the static helpers need an entered house. xUnit builds a new instance, and so a
 * new player, for each test and disposes it afterwards.
 */
namespace Mewden.Game.Tests.House;

public sealed class CatHairTests : IDisposable
{
    /// <summary>The rows, up from the bottom of the screen, along which a sweep crosses the floor of the first house.</summary>
    private static readonly float[] floorRows = [160, 220, 280, 340, 400, 460];

    private readonly Player player = new();

    private static ulong Hair => StatsManager.GetItemCount(ItemType.CatHair);

    private static CatManager Cats => MewdenRootScript.Instance.CatCtrl;

    /// <summary>
    /// Counts objects, not worth: a double drop is one here, though it brings two hairs.
    /// </summary>
    private int Drops => player.FindAll<CatItem>().Count();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Tapped_cats_shed_and_one_sweep_gathers_it_all_for_good()
    {
        MoveIn("Tangerine");
        for (var i = 0; i < 3; i++)
        {
            player.TapAt(Camera.WorldToScreen(Cats.Cats[0].sprite.Owner.Position));
            player.Wait(2);
        }

        // One drop per tap: at 30 seconds a drop, this cat adds none of its own in the ten seconds
        // waited.
        player.Wait(4);
        Assert.Equal(3, Drops);

        Sweep();
        Assert.Equal((0, "3"), (Drops, player.TextOf("Hair/Count")));

        player.KillAndRestart();
        player.WaitForStart();
        Assert.Equal(3ul, Hair);
        Assert.Equal(3, MWAchievementType.CollectedCatHair.Achievement.GetAchievementProgress());
        // The achievement counts hairs and the mission counts gatherings, so three hairs in one
        // sweep give 3 and 1.
        Assert.Equal(1, EdMissionType.CollectCatHair.Mission.GetMissionProgress());
    }

    [Fact]
    public void A_cat_sheds_hair_in_its_own_coat_which_a_reused_drop_does_not_keep()
    {
        MoveIn("Domino");
        player.TapAt(Camera.WorldToScreen(Cats.Cats[0].sprite.Owner.Position));
        player.Wait(2);
        var drop = player.Find<CatItem>();
        Assert.Equal("Domino-hair", drop.itemSprite.Sprite?.Name);

        drop.BeCollected();
        player.WaitUntil(() => Hair == 1);
        // Spawned without a cat, the collected object comes back into use and must show the plain
        // sprite again.
        MewdenRootScript.Instance.CatItemCtrl.SpawnCatItem(CatItemType.CatHair, Vector2.Zero);
        Assert.Equal((drop, "hair"), (player.Find<CatItem>(), drop.itemSprite.Sprite?.Name));
    }

    [Fact]
    public void Shed_hair_lies_about_the_floor_at_many_depths_in_sight_and_off_the_cats_faces()
    {
        player.Furnish(0, 0, "Empress", "Midnight", "Mochi", "Tangerine", "Cocoa");
        player.EnterHouse();
        Cats.SpawnSpeedUp(40);
        player.Wait(45);

        var drops = player.FindAll<CatItem>().Select(drop => drop.Owner.Position).ToList();
        var view = Rect.Centered(Vector2.Zero, 2 * SpecialItemManager.HalfView);
        // Keeps the upper half of a figure as its face: one from y 0 to 2 becomes 1 to 2.
        var faces = Cats.Cats.Select(cat => cat.FigureBounds).Select(cat => cat with { Min = cat.Min with { Y = cat.Center.Y } });
        Assert.True(drops.Count > 20);
        // Rounds to half units, so 1.1 and 0.9 count as one depth.
        Assert.True(drops.CountBy(drop => MathF.Round(drop.Y * 2)).Count() >= 4);
        Assert.All(drops, drop => Assert.True(view.Grown(new(-0.3f)).Contains(drop)));
        Assert.All(drops, drop => Assert.DoesNotContain(faces, face => face.Grown(new(0.3f)).Contains(drop)));
    }

    /// <summary>
    /// Three drops lie there already and the cat adds one per 30 seconds away. Centuries stop at 30
    /// in all, and a clock set back adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5, 3 + 1)]
    [InlineData(1, 3 + 2)]
    [InlineData(60 * 24 * 365 * 500.0, 30)]
    [InlineData(-600, 3)]
    public void The_time_away_adds_to_the_drops_that_were_left_lying(double minutes, int drops)
    {
        MoveIn("Tangerine");
        for (var i = 0; i < 3; i++)
        {
            MewdenRootScript.Instance.CatItemCtrl.SpawnCatItem(CatItemType.CatHair, Vector2.Zero);
        }

        player.Wait(1.1f);
        player.Restart(TimeSpan.FromMinutes(minutes));
        player.EnterHouse();

        Assert.Equal(drops, Drops);
    }

    [Fact]
    public void A_drop_that_was_credited_just_before_leaving_does_not_come_back()
    {
        player.EnterHouse().CatItemCtrl.SpawnCatItem(CatItemType.CatHair, Vector2.Zero);
        player.Wait(5);

        player.TapAt(Camera.WorldToScreen(player.Find<CatItem>().Owner.Position));
        player.WaitUntil(() => Hair == 1);
        player.Restart();
        player.EnterHouse();

        Assert.Equal((0, 1ul), (Drops, Hair));
    }

    [Fact]
    public void A_drop_collected_on_the_counter_itself_still_arrives()
    {
        var root = player.EnterHouse();
        root.CatItemCtrl.SpawnCatItem(CatItemType.CatHair, Vector2.Zero);
        var drop = player.Find<CatItem>();
        // Start and target coincide, so the flight has no length and two frames must do.
        drop.Owner.Position = root.TopPanel.GetCatItemTargetPosition(CatItemType.CatHair).Position;

        drop.BeCollected();
        player.Frames(2);

        Assert.Equal((0, 1ul), (Drops, Hair));
    }

    [Fact]
    public void Time_put_aside_is_paid_once()
    {
        MoveIn("Empress");

        // At five seconds a drop, 31 seconds pay 6; paying them again on the second call would
        // give 12.
        player.PutAside(TimeSpan.FromSeconds(31));
        player.PutAside(TimeSpan.Zero);

        Assert.Equal(6, Drops);
    }

    [Fact]
    public void A_speed_up_is_tenfold_can_be_lengthened_and_stops_at_the_cap()
    {
        MoveIn("Cocoa");

        Cats.SpawnSpeedUp(40);
        player.Wait(15.5f);
        Assert.Equal(10, Drops);

        Cats.SpawnSpeedUp(40);
        // The two speed-ups add up to 80 seconds, of which 79.5 are over after this wait. One drop
        // per 1.5 seconds would make 53, but the floor holds 30.
        player.Wait(64);
        Assert.Equal((30, true, 10), (Drops, player.Sees("SpeedUpCell"), Cats.SpeedUp));

        player.Wait(1);
        Assert.Equal((false, 1), (player.Sees("SpeedUpCell"), Cats.SpeedUp));
    }

    [Fact]
    public void The_offered_video_doubles_the_drops_for_forty_seconds()
    {
        MoveIn("Empress");
        player.Wait(25);
        Assert.False(player.Sees("CountUpCell"));

        player.Tap("CountUpCell");
        player.WatchVideo();
        player.Wait(41);
        Assert.False(player.Sees("CountUpCell"));
        player.Wait(10);
        Assert.Equal(8, player.FindAll<CatItemDoubleHair>().Count());

        // Drops counts the 8 doubles once, so their second hair is added. It has to be read before
        // the sweep empties the floor.
        var worth = Drops + 8;
        // With the cat gone, no new drop can fall during the sweep and upset the sum.
        Cats.RmoveCat(Cats.Cats[0].currentFurniture, 0);
        player.Wait(3);
        Sweep();
        Assert.Equal((0, worth), (Drops, (int)Hair));
    }

    private void MoveIn(string cat)
    {
        player.Furnish(cats: cat);
        player.EnterHouse();
    }

    /// <summary>
    /// Holds one press from a drop across the rows, and so needs at least one drop on the floor.
    /// The closing wait lets the hair reach the counter before a caller counts.
    /// </summary>
    private void Sweep()
    {
        player.PressAt(Camera.WorldToScreen(player.Find<CatItem>().Owner.Position));
        foreach (var row in floorRows)
        {
            player.MoveTo(new(0, row));
            player.MoveTo(new(Screen.Width, row));
        }

        player.Release();
        player.Wait(1.5f);
    }
}
