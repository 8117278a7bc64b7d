/*
 * Builds two shots for each puzzle in PuzzleSolutions and a few of single moments in play. The
 * uncovered run makes only the moves that have no target, the solved run finds everything, and
 * both first wait for the automatic talk to finish. In wraps each recipe, so that tutorials and
 * the review flag are dealt with before the level is entered and play begins only after that.
 */
namespace Mewden.Headless.Shots;

/// <summary>
/// Every puzzle with all its targets brought to light, and solved; and the moments of playing one.
/// </summary>
internal sealed class PuzzleShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. PuzzleSolutions.Puzzles.Select(level => In(level, $"uncovered-{level}", player =>
        {
            player.WaitUntil(() => PuzzleGameChattingCtrl.IsAutoTalkFinished);
            // Moves that have a Target are skipped, so the targets stay in the picture.
            foreach (var move in PuzzleSolutions.Of(level).Where(move => move.Target is null))
            {
                move.Make(player);
            }

            player.Wait(1);
        })),
        .. PuzzleSolutions.Puzzles.Select(level => In(level, $"solved-{level}", player =>
        {
            player.WaitUntil(() => PuzzleGameChattingCtrl.IsAutoTalkFinished);
            player.FindEverything();

            // Until the way out of the gift appears.
            player.Wait(2.5f);
        })),
        In("MoonTrip", "hint", player =>
        {
            player.FindTargets(5);
            player.Tap("HintBar/Hint");
            player.Find("ChatBubble");
            player.Wait(1);
        }),
        In("Fishing", "hold", player =>
        {
            PuzzleMove.Drag("Shovel", "Dug").Make(player);
            PuzzleMove.Drag("Worm", "Baited").Make(player);
            // Both drags come first; the press is not released here, so the wait of 1.2 seconds
            // passes with it held.
            player.PressAt(player.Reach("BentRod"));
            player.Wait(1.2f);
        }),
        In("TeaParty", "invitation", player => PuzzleMove.Tap("Letter").Make(player)),
        In("NoodleStall", "page", player => PuzzleMove.Tap("Menu").Make(player)),
    ];

    private static Shot In(string level, string name, Action<Player> play) => new($"puzzle-{name}", player =>
    {
        player.FinishTutorials();
        StatsManager.SetShowReview();
        player.EnterLevel(level);
        play(player);
    });
}
