/*
 * Plays a level up to a moment worth a picture: Of finishes the tutorials and enters the level,
 * then the shot's own steps run, their last wait choosing the moment. Names get the prefix
 * "diff-", so "zoomed" becomes "diff-zoomed".
 */
namespace Mewden.Headless.Shots;

/// <summary>The moments of playing a spot-the-difference level.</summary>
internal sealed class DiffGameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("zoomed", "Bakery", player =>
        {
            player.FindTargets(3);
            player.Scroll(new Vector2(260, 1000), 4);
            player.TapAt(new Vector2(560, 500));
            player.Wait(0.3f);
        }),
        Of("spotlight", "LotusPond", player =>
        {
            player.FindTargets(2);
            player.Tap("HintBar/Hint");
            player.Wait(1);
        }),
    ];

    private static Shot Of(string name, string level, Action<Player> play) => new($"diff-{name}", player =>
    {
        player.FinishTutorials();
        player.EnterLevel(level);
        play(player);
    });
}
