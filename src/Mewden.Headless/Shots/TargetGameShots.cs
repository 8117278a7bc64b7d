/*
 * Builds the shots of the timed game. InRound goes through GoHome, starts a round and only then
 * runs the step for its picture, while the home shot uses GoHome alone.
 */
namespace Mewden.Headless.Shots;

/// <summary>The timed target-finding game, from its ranking to its result.</summary>
internal sealed class TargetGameShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("target-home", GoHome),
        InRound("board", player => player.Wait(0.5f)),
        InRound("searchlight", player =>
        {
            player.Tap("Hint/Use");
            player.Wait(0.5f);
        }),
        InRound("highlight", player =>
        {
            player.TapPicture();
            // The same button as in the searchlight shot, pressed here only after a tap on the
            // picture.
            player.Tap("Hint/Use");
            player.Wait(1.5f);
            player.Tap("Time/Use");
            player.Wait(0.4f);
        }),
        InRound("hurry", player =>
        {
            player.Give(ItemType.Timer, 0);
            // The tap is timed by what the screen reads, not by counted seconds, so it comes once
            // 00:15 is shown.
            player.WaitUntil(() => player.Reads("00:15"), patience: 90);
            player.TapPicture(fitting: false);
            player.Wait(0.4f);
        }),
        InRound("result", player =>
        {
            player.FinishTargetRound(finds: 5);
            player.Wait(0.5f);
        }),
    ];

    private static void GoHome(Player player)
    {
        player.FinishTutorials();
        player.UnlockEverything();
        player.EnterScene("Main_大找茬");
    }

    /// <summary>
    /// The prefix is added here, so "board" becomes target-board.
    /// </summary>
    private static Shot InRound(string name, Action<Player> play) => new($"target-{name}", player =>
    {
        GoHome(player);
        player.StartTargetRound(watchesVideo: true);
        play(player);
    });
}
