namespace Mewden.Game.Tests.Finding;

/// <summary>A player in a small level, and what that player can tell about it.</summary>
internal static class Searcher
{
    public const string Grocery = "Grocery";

    /// <summary>The grocery's picture, played as a big scene.</summary>
    public const string BigGrocery = "Test";

    /// <summary>The grocery's picture with just two targets: the teapot, "07", counts as a hammer.</summary>
    public const string HammerLevel = "Hammered";

    /// <summary>A point of the screen at which the picture has nothing to find.</summary>
    public static readonly Vector2 BareWall = new(300, 1120);

    private static readonly Lazy<PlayerOptions> withTestLevels = new(() => PlayerOptions.WithData("""
        !BSFindingGameLevelTitleInfo { levelSceneName: Game_Test, levelName: level.name.Grocery }
        --- !BSFindingGameLevelInfo
        picture: levels/normal/Grocery/picture
        levelTemplate: { use: LevelPicture, picture: levels/normal/Grocery/picture, target: BigSceneTarget }
        --- !SceneInfo
        name: Game_Test
        childAssets: !AddressableAsset_BSFindingGameLevelInfo { name: Test }
        childGroups: BSFindingGame
        --- !FindingGameLevelTitleInfo
        { name: Hammered, levelSceneName: Game_Hammered, levelName: level.name.Grocery, isHammerLevel: true }
        --- !FindingGameLevelInfo
        name: Hammered
        picture: levels/normal/Grocery/picture
        levelTemplate: { use: LevelPicture, picture: levels/normal/Grocery/picture, target: HiddenObjectTarget }
        itemInfos:
          - { name: "07", itemSprite: levels/normal/Grocery/picture/07/icon, isHammerItem: true, isTutorialItem: true }
          - { name: "01", itemSprite: levels/normal/Grocery/picture/01/icon }
          - { name: "02", itemSprite: levels/normal/Grocery/picture/02/icon, isUnused: true }
        --- !SceneInfo
        name: Game_Hammered
        childAssets: !AddressableAsset_FindingGameLevelInfo { name: Hammered }
        childGroups: FindingGame
        --- !SceneInfo
        name: Elsewhere
        """));

    public static Player In(string level = Grocery, params TutorialType[] finishedTutorials)
    {
        var player = new Player(withTestLevels.Value);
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
