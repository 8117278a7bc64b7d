namespace Mewden.Headless;

public sealed partial class Player
{
    /// <summary>The name of the scene whose objects are on the screen, once there is one.</summary>
    public string? SceneName
    {
        get
        {
            App.MakeCurrent();
            return SceneManagementSystem.PlacedScene?.Name;
        }
    }

    /// <summary>Waits for the title screen, by when the save, the texts and everything persistent are ready.</summary>
    public void WaitForStart()
    {
        WaitUntil(() => SceneName is not null && AddressableSystem.PersistentAssetsAreLoaded);
        Frames();
    }

    /// <summary>Starts the game and takes the title screen away, so that no scene follows by itself.</summary>
    public void StayOnBlankScreen()
    {
        WaitForStart();
        Find<LoadingScreenCheck>().Owner.Destroy();
        Frames();
    }

    /// <summary>Waits until that scene is placed and the loading mask has gone.</summary>
    public void WaitForScene(string name)
    {
        WaitUntil(() => SceneName == name, description: $"the scene \"{name}\"");

        // The first starts the scene's objects; by the second those of the old one have gone.
        Frames(2);
        WaitUntil(() => !FindAll<LoadingMaskScript>().Any());
    }

    /// <summary>Goes straight to a scene from wherever the game is, even from its very start, and waits for it.</summary>
    public void EnterScene(string name)
    {
        WaitForStart();
        WaitUntil(
            () => SceneManagementSystem.EnterScene(name) || SceneManagementSystem.CurrentScene?.Name == name,
            description: $"leave to enter \"{name}\"");
        WaitForScene(name);
    }
}
