namespace Mewden.Game.Tests.Finding;

/// <summary>A player in a level of eight targets, and what that player can tell about it.</summary>
internal static class Searcher
{
    public const string Grocery = "Grocery";

    /// <summary>The grocery's picture, played as a big scene.</summary>
    public const string BigGrocery = "Test";

    /// <summary>A point of the screen at which the picture has nothing to find.</summary>
    public static readonly Vector2 BareWall = new(300, 1120);

    private static readonly Lazy<PlayerOptions> withBigScene = new(() => PlayerOptions.WithData("""
        !BSFindingGameLevelTitleInfo { levelSceneName: Game_Test, levelName: level.name.Grocery }
        --- !BSFindingGameLevelInfo
        picture: levels/normal/Grocery/picture
        levelTemplate: { use: LevelPicture, picture: levels/normal/Grocery/picture, target: BigSceneTarget }
        --- !SceneInfo
        name: Game_Test
        childAssets: !AddressableAsset_BSFindingGameLevelInfo { name: Test }
        childGroups: BSFindingGame
        --- !SceneInfo
        name: Elsewhere
        """));

    public static Player In(string level = Grocery, params TutorialType[] finishedTutorials)
    {
        var player = new Player(withBigScene.Value);
        player.FinishTutorials(finishedTutorials);
        player.EnterLevel(level);
        player.WaitForCamera();
        return player;
    }

    extension(Player player)
    {
        public IReadOnlyList<PictureTarget> Targets => player.Find<PictureLevelRoot>().Targets;

        public List<string> Found => [.. player.Targets.Where(target => target.found).Select(target => target.Name).Order()];

        public int Ticks => player.FindAll("Cell/Tick").Count();

        public int Stars => player.Find<LevelTopBar>().stars.Count(star => star.IsActive);

        /// <summary>Waits for the spotlight, and taps through its hole.</summary>
        public void TapSpotlight()
        {
            var hole = player.Find("Spotlight/Hole1");
            player.Wait(0.8f);
            player.TapAt(Camera.WorldToScreen(hole.Position));
            player.Wait(0.3f);
        }
    }
}
