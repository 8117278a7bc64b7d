/*
 * Covers the core of a searching level: the order of targets, taps that hit or miss, and finds
 * that are saved as they are made. Searcher opens a level, and the Player then taps, waits and
 * restarts the game as a person would. The later tests open no level: they feed small broken
 * pieces of data to DataCheck and look for the mistake it should report.
 */
namespace Mewden.Game.Tests.Finding;

public class FindingTests
{
    [Fact]
    public void TheTutorialTargetIsListedFirstAndTheOthersInANewOrderEachTime()
    {
        using var player = Searcher.In();
        var first = player.Targets.Select(target => target.Name).ToList();

        player.EnterScene("Elsewhere");
        player.EnterLevel(Searcher.Grocery);
        var second = player.Targets.Select(target => target.Name).ToList();

        Assert.Equal(("07", "07"), (first[0], second[0]));
        Assert.NotEqual(first, second);
        // The same names must come back with none missing or added, so only the order may differ.
        Assert.Equivalent(first, second, strict: true);
        // The cells of the strip must stand in the same order as the list of targets.
        Assert.Equal(second, player.FindAll<LevelItemCell>().Select(cell => cell.itemImage.Sprite!.Name));
    }

    [Theory]
    [InlineData(Searcher.Grocery)]
    [InlineData(Searcher.BigGrocery)]
    public void AWrongTapOrATapOnAFindLocksTheLevelForAMoment(string level)
    {
        using var player = Searcher.In(level);
        // Called without a number, it makes one find, which the second wrong spot then uses.
        player.FindTargets();
        var (found, next) = (player.Find(player.Targets[0].ObjectName), player.Find(player.Targets[1].ObjectName));

        // Both rounds go the same way: a wrong tap locks the level, the good tap right after it is
        // ignored, and the lock runs out before the next round.
        foreach (var wrongSpot in new[] { Searcher.BareWall, player.Reach(found) })
        {
            player.TapAt(wrongSpot);
            player.Tap(next);
            Assert.Single(player.Found);
            player.Wait(GameSetting.Main.GameErrorSuspendTime);
        }

        player.Tap(next);
        Assert.Equal(2, player.Found.Count);
        // One sound for each wrong spot: the good taps made during the lock must add none.
        Assert.Equal(2, player.Sounds.Heard.Count(sound => sound == "ErrorSound"));
    }

    [Fact]
    public void TwoQuickFindsAreBothCounted()
    {
        using var player = Searcher.In();

        player.Tap(player.Targets[0].ObjectName);
        // Tapped with no wait after the first, so the second find must count while the first is
        // still being shown.
        player.Tap(player.Targets[^1].ObjectName);
        player.Wait(3);

        Assert.Equal((2, 2), (StatsManager.FGFoundTargetCount, player.Ticks));
        Assert.Empty(player.FindAll<ParticleEffect>());
    }

    [Theory]
    [InlineData(Searcher.Grocery)]
    [InlineData(Searcher.BigGrocery)]
    public void FindsOutliveAKilledGameAndAreNotAnnouncedAgain(string level)
    {
        using var player = Searcher.In(level);
        player.FindTargets(3);
        // The fourth find comes only 0.2 s before the game is killed, so it must have been saved
        // by then.
        player.Tap(player.Targets[3].ObjectName);
        player.Wait(0.2f);
        var found = player.Found;

        player.KillAndRestart();
        player.EnterLevel(level);
        player.Wait(2);

        Assert.Equal(found, player.Found);
        // Four finds are counted and ticked, which earns one star; a find announced again would
        // raise the counts.
        Assert.Equal((4, 4, 1), (StatsManager.FGFoundTargetCount, player.Ticks, player.Stars));
    }

    [Fact]
    public void ASavedNameThatIsNoLongerATargetIsIgnored()
    {
        using var player = Searcher.In(Searcher.BigGrocery);
        // Written while another level is open, because Grocery reads its saved finds when it is
        // entered. "Gone" matches no target there, and "02" does.
        StatsManager.SetFGItemInfo<StatsManager.FGStatus>(
            FindingType.NormalItem, Searcher.Grocery, [new("Gone", true), new("02", true)]);

        player.EnterLevel(Searcher.Grocery);

        Assert.Equal(["02"], player.Found);
    }

    /// <summary>
    /// Each row breaks one rule, in the level's data or in its title's. The third marks eight
    /// targets as unused, which leaves 0; the last adds nothing and fails for want of objects in
    /// the empty template.
    /// </summary>
    [Theory]
    [InlineData("tutorialItems: \"99\"", "", "has no target \"99\"")]
    [InlineData("", "isHammerLevel: true", "a hammer level, and no other")]
    [InlineData("unusedItems: [01, 02, 03, 04, 05, 06, 07, 08]", "", "1 to 30 targets, not 0")]
    [InlineData("name: Other", "", "five characters and then \"Other\"")]
    [InlineData("", "", "one object for the target \"01\"")]
    public void TheCheckKnowsALevelsRules(string inLevel, string inTitle, string expected)
    {
        // With two dollar signs only double braces insert a value, so the single braces stay part
        // of the YAML.
        using var player = new Player(PlayerOptions.WithData($$"""
            !FindingGameLevelInfo { picture: levels/normal/Grocery/picture, levelTemplate: {}, {{inLevel}} }
            --- !FindingGameLevelTitleInfo { levelSceneName: Game_Test, levelName: level.name.Grocery, {{inTitle}} }
            """) with { Start = () => { } });

        // Other mistakes may be reported beside it; only the expected one is looked for.
        Assert.Contains(DataCheck.Run(), mistake => mistake.ToString().Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// The first row has the lists out of order, with Theme before RewardVideo. The second has them
    /// in order, but puts a Theme title in the Normal list.
    /// </summary>
    [Theory]
    [InlineData("Normal, MustVideo, Theme, RewardVideo", "Normal", "the lists must be Normal, MustVideo, RewardVideo, Theme")]
    [InlineData("Normal, MustVideo, RewardVideo, Theme", "Theme", "Stray is of type Theme and belongs in that list")]
    public void TheCheckKnowsTheRulesOfTheLists(string order, string type, string expected)
    {
        // Only the first list gets the title, so "Normal, Theme" would become "{ subListType:
        // Normal, titles: [Stray] }, { subListType: Theme }".
        var lists = string.Join(", ", order.Split(", ").Select((list, i) => $"{{ subListType: {list}{(i == 0 ? ", titles: [Stray]" : "")} }}"));
        using var player = new Player(PlayerOptions.WithData($$"""
            !FindingGameTitleSetting { rootTitles: [{{lists}}] }
            --- !FindingGameLevelTitleInfo { name: Stray, levelSceneName: Game_Stray, levelName: level.name.Grocery, type: {{type}} }
            """) with { Start = () => { } });

        Assert.Contains(DataCheck.Run(), mistake => mistake.ToString().Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void TheCheckKnowsThatABigSceneHidesNoHammer()
    {
        using var player = new Player(PlayerOptions.WithData("""
            !BSFindingGameLevelInfo { name: BigTest, picture: levels/big/WaterTown/picture, levelTemplate: {} }
            --- !BSFindingGameLevelTitleInfo { levelSceneName: Game_BigTest, levelName: level.name.WaterTown, isHammerLevel: true }
            """) with { Start = () => { } });

        Assert.Contains(DataCheck.Run(), mistake => mistake.ToString().Contains("a big scene hides no hammer", StringComparison.Ordinal));
    }
}
