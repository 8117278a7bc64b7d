/*
 * Plays the levels in which an Upper and a Lower frame show two copies of a picture, and checks
 * finds, misses, zoom, hints, saved progress and the data check. In returns a player already
 * inside a level, and the tests then tap spots and compare Marks with the progress bar. A find is
 * marked on both copies, so the marks number twice the finds. Levels feeds the one test that looks
 * at real pixels, for each level by name.
 */
using Mewden.Game.Tests.Finding;

namespace Mewden.Game.Tests.Levels;

public class DifferenceTests
{
    /// <summary>
    /// A screen point in the Bakery level where no spot lies, so a tap there is a miss. It must
    /// stay clear of the spots if that picture changes.
    /// </summary>
    private static readonly Vector2 bareFloor = new(250, 700);

    public static TheoryData<string> Levels
    {
        // The player is given an empty Start, since only the asset names are wanted. The names are
        // copied into the result before the player is disposed.
        get
        {
            using var reader = new Player(new PlayerOptions { Start = () => { } });
            return [.. Assets.NamesOf<DiffGameLevelInfo>()];
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryDifferenceCanBeSeen(string level)
    {
        // The least visible gap, summed over red, green and blue, which can reach 765. Gaps of 20,
        // 20 and 20 make 60 and do not count, while 21, 20 and 20 do.
        const int PlainToSee = 60;
        using var player = In(level);
        using var screen = player.Look();
        // How many pixels the lower copy lies below the upper one. Screen points count upwards and
        // pixel rows downwards, so this is added to a row to reach the same place in the lower
        // copy.
        var drop = (int)MathF.Round(OnScreen(player.Find("Upper")).Y - OnScreen(player.Find("Lower")).Y);

        Assert.All(player.Find("Upper/Picture").Children, spot =>
        {
            // The spot's tappable area is taken to screen points and then to pixel rows by
            // subtracting from the height. On a screen 1280 high, an area from 850 to 900 covers
            // the rows 380 to 429.
            var (min, max) = spot.Get<BoxCollider>().HitBounds.Transformed(spot.ToWorld * Camera.WorldToScreenMatrix);
            var changed =
                from x in Enumerable.Range((int)min.X, (int)(max.X - min.X))
                from y in Enumerable.Range(screen.Height - (int)max.Y, (int)(max.Y - min.Y))
                let upper = screen.GetPixel(x, y)
                let lower = screen.GetPixel(x, y + drop)
                let gap = Math.Abs(upper.Red - lower.Red) + Math.Abs(upper.Green - lower.Green)
                     + Math.Abs(upper.Blue - lower.Blue)
                where gap > PlainToSee
                select x;
            Assert.True(changed.Count() > 100, $"{spot.Name} looks the same in both copies.");
        });
    }

    [Fact]
    public void AFindOnEitherCopyIsMarkedOnBothAndSurvivesACrash()
    {
        using var player = In("Bakery");
        player.Tap("Upper/Picture/Spot2");
        player.Tap("Lower/Picture/Spot4");
        // Two finds make four marks at once, while the bar still reads 0/5 and has 1.1 seconds to
        // catch up.
        Assert.Equal((4, "0/5"), (Marks(player), player.TextOf("Progress/Bar")));
        player.WaitUntil(() => player.Reads("2/5"), patience: 1.1f);

        // A killed game gets no orderly close, so the finds must have been saved as they were
        // made. On return the bar starts at 2/5 without counting up.
        player.KillAndRestart();
        player.EnterLevel("Bakery");

        Assert.Equal((4, "2/5"), (Marks(player), player.TextOf("Progress/Bar")));
    }

    [Fact]
    public void AMissOrASecondTapOnAFindLocksTheLevel()
    {
        using var player = In("Bakery");
        player.TapAt(bareFloor);
        // This tap hits a real spot but falls into the lock after the miss, so it leaves no mark.
        player.Tap("Spot1");
        Assert.Equal(0, Marks(player));

        player.WaitUntil(() => !player.Sees("ErrorMark"));
        player.Tap("Spot1");
        // The spot is already found, so this counts as a miss. With the bare floor that makes two
        // error sounds, and the tap during the lock adds none.
        player.Tap("Spot1");
        Assert.Equal((2, true), (Marks(player), player.Sees("ErrorMark")));
        Assert.Equal(2, player.Sounds.Heard.Count(sound => sound == "ErrorSound"));
    }

    [Fact]
    public void BothCopiesZoomAndPanAsOneAndNeverUncoverTheirFrames()
    {
        using var player = In("Bakery");
        var (upper, lower) = (player.Find("Upper/Picture"), player.Find("Lower/Picture"));
        var teapot = player.Find("Lower/Picture/Spot3");
        var start = OnScreen(teapot);
        // Before zooming the picture fills its frame, so a drag must not move it.
        player.Drag(start, start + new Vector2(100, 0));
        Assert.Equal(start, OnScreen(teapot));

        player.Scroll(start, 10);
        Assert.Equal((1, 1), (upper.Scale.X, lower.Scale.X));
        // The point under the pointer stays within a pixel while the picture grows around it.
        Assert.InRange(Vector2.Distance(start, OnScreen(teapot)), 0, 1);

        player.Drag(start, start + new Vector2(60, 40));
        Assert.InRange(Vector2.Distance(start + new Vector2(60, 40), OnScreen(teapot)), 0, 1);
        // A drag to the far corner asks for more than there is room for, so the picture's left
        // edge must stop at the frame's left edge.
        player.Drag(start, new Vector2(719, 1279));
        Assert.Equal(upper.LocalPosition, lower.LocalPosition);
        var frame = player.Find("Lower");
        Assert.Equal(frame.LocalToWorld(frame.Rect.Min).X, lower.Get<SpriteRenderer>().Bounds.Min.X, tolerance: 0.01);
        // The drags all began on a spot, yet none may count as a find or a miss.
        Assert.Equal(0, Marks(player));
        Assert.DoesNotContain("ErrorSound", player.Sounds.Heard);
    }

    [Fact]
    public void HintsShowTheWholePictureAndCostNothingOnceAllIsFound()
    {
        using var player = In("Bakery");
        player.Give(ItemType.GoldenKey, 2);
        // Zooming in near a corner can push spots out of view. The spotlight can be tapped
        // afterwards only because the hint shows the whole picture again.
        player.Scroll(new Vector2(650, 1100), 10);
        player.Tap("HintBar/Hint");
        player.TapSpotlight();
        Assert.Equal((2, 1u), (Marks(player), player.Owns(ItemType.Key)));

        // One golden hint lights two spots in turn, taking the marks from 2 to 6.
        player.Tap("HintBar/GoldenHint");
        player.TapSpotlight();
        player.TapSpotlight();
        Assert.Equal((6, false), (Marks(player), player.Sees("Spotlight")));

        // With this find and the 3 before, one spot is left, so the golden hint lights only that
        // one. The marks reach 10, all 5 finds, and the plain hint after that must leave the key
        // unspent.
        player.Tap("Spot4");
        player.Tap("HintBar/GoldenHint");
        player.TapSpotlight();
        player.Tap("HintBar/Hint");
        Assert.Equal((10, 1u, false), (Marks(player), player.Owns(ItemType.Key), player.Sees("Spotlight")));
    }

    [Fact]
    public void LeavingJustAfterTheLastFindKeepsItsStarAndTheHammer()
    {
        using var player = In("LotusPond");
        player.FindTargets(5);
        // The sixth find completes the level and the player leaves at once, without waiting for
        // the finish panel. The star and the hammer must not depend on that panel.
        player.Tap("Spot6");
        player.Tap("Back");
        player.WaitForScene("Main_找不同");
        player.CollectItems();

        Assert.Equal((3, 1u), (LevelTitleInfo.currentLevel.heighestStar, player.Owns(ItemType.Hammer)));
        player.Reach("TabBar");
    }

    [Fact]
    public void SavedNamesThatAreUnknownOrRepeatedAreDropped()
    {
        using var player = new Player();
        player.FinishTutorials();
        // Of three saved names one is unknown and one repeated, which leaves a single find. They
        // are stored before the level is entered, because that is when they are read.
        StatsManager.SetFGItemInfo<string>(FindingType.ItemDiff, "Bakery", ["Spot1", "Gone", "Spot1"]);
        player.EnterLevel("Bakery");
        Assert.Equal((2, "1/5"), (Marks(player), player.TextOf("Progress/Bar")));

        player.FindTargets();
        // The next find writes the list back without the dropped names.
        Assert.Equal(["Spot1", "Spot2"], StatsManager.GetFGItemInfo<string>(FindingType.ItemDiff, "Bakery"));
    }

    [Fact]
    public void TheNextLevelStartsAfresh()
    {
        using var player = In("Bakery");
        player.FinishLevel();

        // What the bar shows until the level has started, which is a frame after its scene.
        var before = "";
        // The subscription has to exist before Next is tapped, or the start event would be missed.
        // It reads the bar at that very moment, when it must show 0 and nothing of the last level.
        using var start = Bus.Subscribe(EventType.FGStart, _ =>
            before = player.FindAll("Progress/Bar/Label").Single().Get<Text>().Value);
        player.Tap("LevelFinishPanel/Frame/Buttons/Next");
        player.WaitForScene("Game_LotusPond");

        Assert.Equal((0, "0/6"), (Marks(player), player.TextOf("Progress/Bar")));
        Assert.Equal("0", before);
        player.Tap("HintBar/Hint");
        player.TapSpotlight();
        Assert.Equal(2, Marks(player));
    }

    [Fact]
    public void TheDataCheckNamesAPictureOfTheWrongSizeAndSpotsThatAreNoDifference()
    {
        // The picture belongs to a puzzle and has the wrong size, and Stray matches no difference,
        // so this one file has to bring up both messages.
        const string Broken = """
            !DiffGameLevelInfo
            picture: levels/puzzle/Morning/picture
            pictureTemplate: { children: { Stray: { DiffGameItemScript: } } }
            """;
        var mistakes = DataMistakes.With(Broken);

        Assert.Contains("must be 880 x 620 and have a difference", mistakes);
        Assert.Contains("one object for each difference, and no other", mistakes);
    }

    /// <summary>
    /// Tutorials and the review prompt are settled before the level is entered, so neither comes
    /// between the player and the picture. The caller owns the player and must dispose it.
    /// </summary>
    private static Player In(string level)
    {
        var player = new Player();
        player.FinishTutorials();
        StatsManager.SetShowReview();
        player.EnterLevel(level);
        return player;
    }

    private static int Marks(Player player) => player.FindAll("DifferenceMark").Count();

    private static Vector2 OnScreen(SceneObject target) => Camera.WorldToScreen(target.Position);
}
