namespace Mewden.Game.Foundation;

/// <summary>What the player owns and has done, as the rest of the game asks for it.</summary>
public static partial class StatsManager
{
    /// <summary>Starts following the games, and decides whether this run begins a new day.</summary>
    public static void Init()
    {
        Bus.Subscribe(EventType.FGStart, OnLevelStart);
        Bus.Subscribe(EventType.FGTargetFind, OnTargetFind);
        Bus.Subscribe(EventType.StartEnterScene, OnLeavingScene);
        FollowTargetFindingGame();
        CheckForNewDay();
    }
}
