/*
 * Brings a player to the home page or into a round of the target-finding game, and reads score,
 * clock, pictures and ranking back from the screen. `InRound` builds on `AtHome`, and the caller
 * disposes the player it gets.
 */
namespace Mewden.Game.Tests.Levels;

/// <summary>A player of the target-finding game, and what that player can read on its screen.</summary>
internal static class Contestant
{
    public const string Home = "Main_大找茬";

    public static Player AtHome(Action? earlier = null)
    {
        // Whatever `earlier` does to the save comes before the home page is entered, so the page
        // opens with it already in place.
        var player = new Player();
        player.FinishTutorials();
        player.UnlockEverything();
        earlier?.Invoke();
        player.EnterScene(Home);
        return player;
    }

    public static Player InRound(bool watchesVideo = false)
    {
        var player = AtHome();
        player.StartTargetRound(watchesVideo);
        return player;
    }

    extension(Player player)
    {
        public int Score => int.Parse(player.TextOf("Beam/Score"), null);

        public string Time => player.TextOf("Beam/Clock");

        public List<SceneObject> Board =>
            [.. player.Find("Content/Pictures").Children.Where(child => child.TryGet<Image>() is not null)];

        public List<(string Rank, string Name, int Score)> Ranking =>
        [
            .. from row in player.FindAll<RankRow>()
               select (row.rankText.Value, row.nameText.Value, int.Parse(row.scoreText.Value, null)),
        ];
    }
}
