namespace Mewden.Game.Scenes;

/// <summary>Covers the screen, and holds the scene lock, while a scene that is not in memory loads.</summary>
public sealed class LoadingMaskScript : Component, IMonoInitHandler, ISingleton
{
    private const float SecondsOverANewScene = 1.5f;

    private IDisposable? leaving;
    private bool awaitsLoad;

    /// <summary>Whether no change of scene is under way, and the mask has left the last one.</summary>
    public static bool IsSceneInView =>
        !SceneManagementSystem.SceneInstantiateLock && SceneManagementSystem.CurrentScene == SceneManagementSystem.PlacedScene
        && LoadingMaskScript.InstanceOrNull is not { Owner.IsActive: true };

    /// <summary>The running cat, seen only while the mask is fully there.</summary>
    public required SceneObject catObj { get; init; }

    public required FadeActivationAnimation anim { get; init; }

    /// <summary>What the player is told when a scene cannot be loaded.</summary>
    public required LanguageHolder failureMessage { get; init; }

    public void Init()
    {
        this.BecomeInstance();
        this.On(EventType.StartEnterScene, OnStartEnterScene);
        this.On(EventType.SceneInstantiated, OnSceneInstantiated);
        this.On(EventType.SceneLoaded, OnSceneLoaded);
        SceneManagementSystem.LoadFailed.Add(OnLoadFailed).AddTo(this);
    }

    private void OnStartEnterScene(EventMessage message)
    {
        if (!message.passingBool)
        {
            leaving?.Dispose();
            awaitsLoad = SceneManagementSystem.SceneInstantiateLock = true;
            anim.Show(() => catObj.SetActive(!anim.IsClosing));
        }
    }

    private void OnSceneLoaded()
    {
        if (Owner.IsActive)
        {
            awaitsLoad = SceneManagementSystem.SceneInstantiateLock = false;
        }
    }

    // A scene may send the player on as soon as it is placed; the mask then stays for the next one.
    private void OnSceneInstantiated()
    {
        if (Owner.IsActive && !awaitsLoad)
        {
            leaving?.Dispose();
            leaving = this.After(SecondsOverANewScene, Leave);
        }
    }

    private void OnLoadFailed()
    {
        awaitsLoad = false;
        Leave();
        MessagePanelScript.Instance.ShowMessage(MsgContext.Notice(failureMessage.holderValue));
    }

    private void Leave()
    {
        catObj.SetActive(false);
        anim.Hide();
    }
}
