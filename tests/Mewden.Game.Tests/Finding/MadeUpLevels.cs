/*
 * Replaces the installed level lists with five made-up levels for each LevelType and stands in for
 * the level itself. The constructor must run before a test enters a list page or reads a title.
 * Start then enters a level and installs its items, after which Find reports finds over the Bus.
 * The indexer reads the installed setting, so it gives the same objects that the game changes.
 */
using static Mewden.Game.Finding.FindingGameLevelTitleInfo;

namespace Mewden.Game.Tests.Finding;

/// <summary>Lists of levels whose scenes are empty, with the messages that a real level would send.</summary>
internal sealed class MadeUpLevels
{
    private const int LevelsInAList = 5;

    private readonly Player player;

    public MadeUpLevels(Player player)
    {
        this.player = player;
        player.StayOnBlankScreen();
        // The lists must stand in the order of the enum's values, because the indexer uses the
        // value of the type as a position.
        Singletons.Install(new FindingGameTitleSetting { rootTitles = [.. Enum.GetValues<LevelType>().Select(ListOf)] });
    }

    public FindingGameLevelTitleInfo this[int index, LevelType type = LevelType.Normal] =>
        FindingGameTitleSetting.Instance.rootTitles[(int)type].titles[index];

    /// <summary>Enters a level whose targets are named "0", "1" and so on.</summary>
    public void Start(LevelTitleInfo title, int targets = 4)
    {
        title.EnterLevel();
        player.WaitForScene(title.levelSceneName);
        var model = Assets.Read<FindingGameLevelInfo>("Grocery");
        var items = Enumerable.Range(0, targets)
            .Select(number => new FindingItemInfo { Name = $"{number}", itemSprite = model.picture });
        // Installed after the scene has loaded and before FGStart, so that the level starts with
        // these items. The last one is marked unused and does not add to the number of targets.
        Singletons.Install(new FindingGameLevelInfo
        {
            Name = title.LevelAssetName,
            picture = model.picture,
            levelTemplate = model.levelTemplate,
            itemInfos = [.. items, new FindingItemInfo { Name = "unused", itemSprite = model.picture, isUnused = true }],
        });
        Bus.Publish(EventType.FGStart);
    }

    public void Find(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // The sender is none of the item names; each message counts as one more find, and the
            // completion message carries this name on.
            Bus.Publish(new EventMessage(EventType.FGTargetFind) { senderName = "target" });
        }
    }

    private static string AddEmptyScene(string name)
    {
        // The scene must be registered before the level can be entered; returning the name lets
        // this happen within the title's initializer.
        var scene = SceneManagementSystem.sceneDic[name] = new SceneInfo { Name = name };
        scene.InitEntity(World.Default);
        return name;
    }

    private static FindingGameTitleSetting.FindingGameSubList ListOf(LevelType type) => new()
    {
        subListType = type,
        titles = [.. Enumerable.Range(0, LevelsInAList).Select(index => new FindingGameLevelTitleInfo
        {
            Name = $"{type}{index}",
            levelSceneName = AddEmptyScene($"Test_{type}{index}"),
            levelName = new LanguageHolder(),
            levelThumb = Assets.Read<LevelTitleInfo>("Grocery").levelThumb,
            type = type,
        })],
    };
}
