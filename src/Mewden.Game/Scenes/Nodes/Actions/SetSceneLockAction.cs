namespace Mewden.Game.Scenes;

/// <summary>Sets or frees the lock on scene changes.</summary>
public sealed class SetSceneLockAction : NodeCompleteAction
{
    public bool isLock { get; init; }

    protected override void OnComplete()
    {
        SceneManagementSystem.SceneInstantiateLock = isLock;
        FinishActing = true;
    }
}
