using R3;

namespace Mewden.Game.Levels;

/// <summary>Places a puzzle's scene, brings back what the player has done in it, and keeps what is done now.</summary>
public sealed class PuzzleGameRootScript : Component
{
    private const string ItemBarPrefix = "PuzzleGame_FindingItemScrollView";

    private readonly List<PuzzleGameItemScript> actionableItems = [];
    private readonly List<PuzzleGameChatCell> chatCells = [];

    public required SceneObject root { get; init; }

    public PuzzleGameLevelInfo currentGame { get; private set; } = null!;

    public static void ForAllChild(SceneObject parent, Action<SceneObject> action)
    {
        foreach (var descendant in parent.SelfAndDescendants().Skip(1))
        {
            action(descendant);
        }
    }

    protected override void OnWake()
    {
        currentGame = PuzzleGameLevelInfo.currentLevelInfo;
        ForAllChild(currentGame.sceneTemplate.Instantiate(root), thing =>
        {
            actionableItems.AddRange(thing.GetAll<PuzzleGameItemScript>().Take(1));
            chatCells.AddRange(thing.GetAll<PuzzleGameChatCell>());
        });
        actionableItems.ForEach(item => item.InitItem());
        Restore();

        var targets = actionableItems.OfType<PuzzleGameSingleItem>().ToList();
        targets.ForEach(target => target.CollectedAction.Add(Store));
        Bus.Receive(EventType.SceneObjectInit)
            .Where(init => init.senderName?.StartsWith(ItemBarPrefix, StringComparison.Ordinal) == true).Take(1)
            .Select(init => ((SceneObject)init.sender!).Get<PuzzleGameItemScrollViewInitScript>())
            .Subscribe(bar => bar.SetItems(targets, currentGame.itemInfos)).AddTo(this);
        this.NextFrame(() => Bus.Publish(About(EventType.FGStart) with { passingObject = chatCells.ToArray() }));
    }

    protected override void OnDestroy()
    {
        Store();
        Bus.Publish(About(EventType.FGEnd));
    }

    private EventMessage About(EventType type) =>
        new(type) { FGType = FindingType.PuzzleItem, senderName = currentGame.Name, sender = currentGame };

    private void Restore()
    {
        foreach (var state in StatsManager.GetFGItemInfo<StatsManager.PGStatus>(FindingType.PuzzleItem, currentGame.Name))
        {
            var item = actionableItems.Find(item => item.PuzzleType == state.type && item.Owner.Name == state.itemName);
            item?.RestoreStatus(state);
        }
    }

    private void Store() =>
        StatsManager.SetFGItemInfo(FindingType.PuzzleItem, currentGame.Name, actionableItems.Select(item => item.StoreStatus()));
}
