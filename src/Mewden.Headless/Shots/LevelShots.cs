/*
 * Scripts one shot of each level just opened, and several of playing the first. The level names
 * are read from the assets when the list is asked for, so a new level gets its shot by itself.
 * Both kinds go through Enter, which leaves the level open for a second before any playing begins.
 */
namespace Mewden.Headless.Shots;

/// <summary>Every level as it opens, and the moments of playing one.</summary>
internal sealed class LevelShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Assets.NamesOf<LevelTitleInfo>().Select(name => new Shot($"level-{name}", player => Enter(player, name))),
        InFirstLevel("find", player =>
        {
            player.FindTargets(4);
            player.Wait(1);
            // Index 4 is the fifth target, and the shot relies on the four found before having
            // left it.
            player.Tap(player.Find<PictureLevelRoot>().Targets[4].ObjectName);
            player.Wait(0.6f);
        }),
        InFirstLevel("offers", player =>
        {
            player.Give(ItemType.GoldenKey, 1);
            player.Give(ItemType.Hammer, 2);
            player.Wait(60);
            // The result is not used; the call is here for the hand, which should be showing after
            // the minute of idling.
            player.Find("Cell/Hand");
            player.Tap(player.FindAll("Cell").ElementAt(2));
            player.Wait(0.5f);
        }),
        InFirstLevel("wrong-tap", player =>
        {
            // The keys are taken away before the wrong tap, so that it happens with none left.
            player.Give(ItemType.Key, 0);
            player.TapAt(new Vector2(420, 420));
            player.Tap("Cell");
            player.Wait(0.2f);
        }),
        InFirstLevel("spotlight", player =>
        {
            player.Tap("HintBar/Hint");
            player.Wait(1);
        }),
        InFirstLevel("leave-early", player =>
        {
            player.FindTargets(4);
            player.Wait(2);
            player.Tap("Next");
            player.DeclineGift();
            player.Wait(1.7f);
        }),
        InFirstLevel("complete", player =>
        {
            player.FinishLevel();
            player.Wait(1.7f);
        }),
    ];

    private static Shot InFirstLevel(string name, Action<Player> play) => new($"playing-{name}", player =>
    {
        Enter(player, "Grocery");
        play(player);
    });

    private static void Enter(Player player, string level)
    {
        player.FinishTutorials();
        StatsManager.SetShowReview();
        player.EnterLevel(level);
        player.Wait(1);
    }
}
