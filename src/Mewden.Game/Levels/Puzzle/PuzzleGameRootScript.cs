/*
 * Instantiates the level's scene, gathers its items and chat cells, resets the items and then
 * applies their saved states. From then on the whole list of items is stored at each collected
 * target and once more when the root is destroyed. States are matched by item type and object
 * name, so that pair has to be unique within a scene.
 */
namespace Mewden.Game.Levels;

/// <summary>Places a puzzle's scene, brings back what the player has done in it, and keeps what is done now.</summary>
public sealed class PuzzleGameRootScript : LevelRoot<PuzzleGameLevelInfo>
{
    private const string ItemBarPrefix = "PuzzleGame_FindingItemScrollView";

    private readonly List<PuzzleGameItemScript> actionableItems = [];
    private readonly List<PuzzleGameChatCell> chatCells = [];

    public required SceneObject root { get; init; }

    protected override FindingType FGType => FindingType.PuzzleItem;

    protected override PuzzleGameLevelInfo LoadedLevel => PuzzleGameLevelInfo.currentLevelInfo;

    public static void ForAllChild(SceneObject parent, Action<SceneObject> action)
    {
        // The first entry is the parent itself, which is left out.
        foreach (var descendant in parent.SelfAndDescendants().Skip(1))
        {
            action(descendant);
        }
    }

    protected override object SetUp()
    {
        ForAllChild(currentGame.sceneTemplate.Instantiate(root), thing =>
        {
            actionableItems.AddRange(thing.GetAll<PuzzleGameItemScript>().Take(1));
            chatCells.AddRange(thing.GetAll<PuzzleGameChatCell>());
        });
        // Has to come before Restore, because InitItem clears progress such as a target's found
        // mark.
        actionableItems.ForEach(item => item.InitItem());
        Restore();

        var targets = actionableItems.OfType<PuzzleGameSingleItem>().ToList();
        targets.ForEach(target => target.CollectedAction.Add(Store));
        WhenItemBarAppears<PuzzleGameItemScrollViewInitScript>(
            ItemBarPrefix, bar => bar.SetItems(targets, currentGame.itemInfos));
        return chatCells.ToArray();
    }

    protected override void OnDestroy()
    {
        // Keeps progress that no collected target has stored yet, such as a toggle's position.
        Store();
        base.OnDestroy();
    }

    private void Restore()
    {
        foreach (var state in StatsManager.GetFGItemInfo<StatsManager.PGStatus>(FGType, currentGame.Name))
        {
            var item = actionableItems.Find(item => item.PuzzleType == state.type && item.Owner.Name == state.itemName);
            // A saved state with no matching item in the scene is passed over.
            item?.RestoreStatus(state);
        }
    }

    private void Store() =>
        StatsManager.SetFGItemInfo(FGType, currentGame.Name, actionableItems.Select(item => item.StoreStatus()));
}
