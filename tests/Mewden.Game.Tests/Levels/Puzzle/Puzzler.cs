namespace Mewden.Game.Tests.Levels;

/// <summary>A player in a puzzle, who can step out of it and back.</summary>
internal static class Puzzler
{
    private const string Elsewhere = nameof(Elsewhere);

    private static readonly Lazy<PlayerOptions> options = new(() => PlayerOptions.WithData($"!SceneInfo\nname: {Elsewhere}"));

    /// <param name="prepare">Runs on the fresh save, before the level is entered.</param>
    public static Player In(string level, Action? prepare = null)
    {
        var player = new Player(options.Value);
        player.FinishTutorials();
        player.UnlockEverything();
        StatsManager.SetShowReview();
        prepare?.Invoke();
        player.EnterLevel(level);
        return player;
    }

    extension(Player player)
    {
        /// <summary>The things of the puzzle that are drawn now.</summary>
        public List<string> Scenery =>
            [.. player.FindAll<SpriteRenderer>().Select(shown => shown.Owner.Path).Where(path => path.Contains("/Picture/"))];

        public void Play(params PuzzleMove[] moves) => Array.ForEach(moves, move => move.Make(player));

        public void LeaveAndComeBack()
        {
            var level = player.Find<PuzzleGameRootScript>().currentGame.Name;
            player.EnterScene(Elsewhere);
            player.EnterLevel(level);
        }
    }
}
