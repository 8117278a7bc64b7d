/*
 * Plays the capsule machine from payment to collected cats, and checks the odds behind it. A draw
 * goes through fixed stages: a tap pays and settles the results, the capsules come out, WatchDraw
 * sees the cards through, Collect takes them, and new cats are then introduced one panel at a
 * time. Each test makes its own player in a using declaration. Results are summed from the cats'
 * counts and debris, which makes them checkable whatever the luck.
 */
namespace Mewden.Game.Tests.House;

public sealed class DrawTests
{
    private const string Collect = "GachaResults/Collect";

    private static IEnumerable<CatInfo> Cats => CatInfoSetting.Instance.catInfos;

    /// <summary>
    /// Turns holdings back into a number of results: a cat held once with 10 debris, at 5 a draw,
    /// makes 3. This holds as long as no debris was spent on cats.
    /// </summary>
    private static int ResultsOwned => Cats.Sum(cat => cat.Count + (cat.DebrisCount / cat.gachaFragmentCount));

    [Fact]
    public void A_ten_draw_is_paid_shown_and_collected_and_its_new_cats_are_introduced_in_order()
    {
        using var player = new Player();
        var machine = player.EnterDraw(stars: 10);

        // One new cat waits already, so that there is an order whatever the luck of the draw.
        var earlier = Cats.Last();
        earlier.AddCount(1);
        player.Tap("DrawTen");
        // The results stand as soon as the tap is paid, so they serve as the expected values for
        // what is shown later.
        var results = machine.GachaUI.resultCatInfo;
        player.WaitUntil(() => player.Sees(Collect));
        Assert.False(machine.GachaResultUI.btnGetItem.Interactable);
        // Called past the disabled button: the cards must still be there afterwards.
        machine.GachaResultUI.GetItem();
        Assert.Equal(results, player.FindAll<GachaResultCell>().Select(card => card.gachaInfo));
        Assert.Equal(20, player.FindAll<GachaCell>().Count());

        player.WatchDraw();
        Assert.Equal(results.Count(result => result.isFragment), player.FindAll("Face/Debris").Count());
        player.Tap(Collect);
        // Leaves out debris and names a kind once, at its first place, so the cat that waited
        // comes first even if it is drawn again.
        var newCats = results.Where(result => !result.isFragment).Select(result => result.info).Prepend(earlier).Distinct();
        foreach (var cat in newCats)
        {
            Assert.Equal(cat.catDisplayName.holderValue, player.TextOf("NewCatPanel/Card/Name"));
            player.Tap("NewCatPanel");
        }

        Assert.False(player.Sees("NewCatPanel"));
        Assert.Equal(30, player.FindAll<GachaCell>().Count());
        Assert.Equal("0", player.TextOf("Stars/Count"));
        Assert.Equal(1 + 10, ResultsOwned);
        Assert.Contains("gt_gacha is_ad=False count=10", player.Events.Select(sent => $"{sent}"));
    }

    [Fact]
    public void A_drop_of_the_house_that_lies_where_the_exit_appears_is_no_capsule()
    {
        using var player = new Player();
        var exit = player.EnterDraw(stars: 1).colliderOut.Owner.Position;
        player.Furnish(cats: Cats.First().CatID);
        player.EnterHouse();
        player.Find<Cat>().SpawnItem();
        var drop = player.Find<CatItem>();
        drop.EveryFrame(() => drop.Owner.Position = exit);

        player.EnterScene("MewdenGacha");
        player.Tap("DrawOnce");

        // No assertion follows: the draw coming to its end is the check.
        player.WatchDraw();
    }

    [Fact]
    public void The_results_survive_a_crash_while_the_handle_turns()
    {
        using var player = new Player();
        player.EnterDraw(stars: 11);
        player.Tap("DrawTen");
        // Killed straight after the tap, so payment and results must be stored by then: 11 stars
        // less 10 leave 1.
        player.KillAndRestart();
        player.WaitForStart();
        Assert.Equal((10, 1ul), (ResultsOwned, player.Owns(ItemType.Star)));
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 12)]
    public void Capsules_tumble_within_the_glass_and_come_out_even_when_jammed(bool isJammed, float seconds)
    {
        using var player = new Player();
        var machine = player.EnterDraw(stars: 30);
        var glass = new Vector2(0, -0.25f);
        for (var draw = 0; draw < 3; draw++)
        {
            player.Tap("DrawTen");
            player.Wait(2.5f);
            Assert.Contains(machine.gachaCells, cell => cell.rig2D.Velocity.Y > 2);
            player.WaitUntil(() => !machine.colliderA.Owner.IsActive);
            Assert.All(machine.gachaCells, cell => Assert.InRange(Vector2.Distance(cell.Owner.Position, glass), 0, 2.2f));
            // Switching colliderA on again blocks the capsules; the draw must then still come to
            // its end.
            machine.colliderA.Owner.SetActive(isJammed);
            // The limit covers the whole draw, with 4.5 seconds reckoned as gone: 9 leaves 4.5 and
            // 12 leaves 7.5.
            player.WaitUntil(() => player.Sees(Collect), patience: seconds - 4.5f);
            player.WatchDraw();
            machine.GachaResultUI.GetItem();
            // How many cats are new depends on luck, so panels are closed until none is left to
            // cover the next draw.
            while (player.Sees("NewCatPanel"))
            {
                player.Tap("NewCatPanel");
            }
        }
    }

    [Fact]
    public void After_a_skip_no_draw_starts_until_the_cards_are_collected()
    {
        using var player = new Player();
        var machine = player.EnterDraw(stars: 5);
        player.Tap("DrawOnce");
        player.Wait(2);
        player.Tap("Skip");
        player.Wait(1.4f);
        Assert.False(player.Sees("DrawOnce") || player.Sees("DrawTen") || player.Sees("Skip"));

        // Calls the draw directly, since its button is hidden; it must neither take a star nor add
        // a result.
        machine.GachaUI.Gacha(1, isAD: false);
        player.Tap(Collect);
        player.Frames(2);
        Assert.Equal((1, 4ul), (ResultsOwned, player.Owns(ItemType.Star)));
        Assert.True(player.Sees("DrawOnce"));
    }

    [Fact]
    public void Without_stars_a_video_pays_until_the_free_takes_run_out_and_then_the_shop_opens()
    {
        using var player = new Player();
        player.WaitForStart();
        // Four of five takes are used up, so the label reads 1/5 and the next free draw is the
        // last.
        StatsManager.SetEverydayFreeGetItemCount(4);
        var machine = player.EnterDraw(stars: 0);
        var shopVisits = 0;
        machine.OnClick("Btn_ShopMenu", () => shopVisits++);
        Assert.Equal("(1/5)", player.TextOf("DrawFree/Price"));

        player.Wait(3);
        player.Tap("DrawFree");
        player.WatchVideo();
        player.WatchDraw();
        player.Tap(Collect);
        MewdenGetNewCatPanelScript.Instance.ClosePanel();
        player.Tap("DrawOnce");
        Assert.Equal((1, 1), (ResultsOwned, shopVisits));
    }

    [Fact]
    public void The_tutorial_draws_its_cat_once_and_cannot_skip()
    {
        using var player = new Player();
        player.EnterScene("MewdenGacha");
        Bus.Click("Tutorial_Gacha_Free_Once");
        // The second click must do nothing: one result is expected.
        Bus.Click("Tutorial_Gacha_Free_Once");
        player.Wait(1);
        Assert.False(player.Sees("Skip"));

        player.WatchDraw();
        Bus.Click("Get_Gacha_Item");
        Assert.False(player.Sees("GachaResults") || player.Sees("NewCatPanel"));
        Assert.Equal((1, 1), (ResultsOwned, Cats.First(cat => cat.rareType == CatRareType.SuperRare).Count));
        Assert.Equal(0ul, player.Owns(ItemType.Star));
    }

    [Fact]
    public void Many_draws_follow_the_odds_and_the_very_top_value_still_gives_a_result()
    {
        const int Draws = 40_000;
        // Indexed by the number of CatRareType, so the order must follow the enum.
        float[] rarityWeights = [0.45f, 0.35f, 0.15f, 0.05f];
        using var player = new Player();
        player.WaitForStart();
        var seen = Enumerable.Range(0, Draws)
            .Select(_ => GachaPool.Pick(MewdenGachaUIPanelScript.GenerateGachaPool(), Dice.Value))
            .CountBy(result => (result.info, result.isFragment))
            .ToList();

        var total = Cats.Sum(cat => rarityWeights[(int)cat.rareType] * (cat.weight + cat.weightFragment));
        Assert.Equal(Cats.Count() * 2, seen.Count);
        foreach (var ((cat, isFragment), count) in seen)
        {
            var expected = Draws * rarityWeights[(int)cat.rareType] * (isFragment ? cat.weightFragment : cat.weight) / total;
            // Allows about four standard deviations: 400 expected results may be off by 80.
            Assert.Equal(expected, count, tolerance: 4 * Math.Sqrt(expected));
        }

        // The value 1 lies past both ranges, and the second range is empty; the pick must fall
        // back to the first entry.
        GachaInfo[] pool = [new(new(0, 0.999f), Cats.First(), false), new(new(0.999f, 0.999f), Cats.First(), true)];
        Assert.Equal(pool[0], GachaPool.Pick(pool, 1));
    }
}
