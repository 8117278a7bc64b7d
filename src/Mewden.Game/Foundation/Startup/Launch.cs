/*
 * Brings the game up in a fixed order: the save, the launch objects, the world's systems, and last
 * the settings, whose loading leads on to the first scene.
 */
namespace Mewden.Game.Foundation;

/// <summary>What a host needs to start the game.</summary>
public static class Launch
{
    private static readonly string[] launchScene = ["MainCamera", "SceneRoot", nameof(QuittingListener), nameof(PermissionCheck)];

    public static Content FindContent() => new(Content.FindRoot(), [typeof(Launch).Assembly]);

    /// <summary>Starts the game in the current application, before its first frame.</summary>
    public static void Run()
    {
        // Comes before the launch objects because QuittingListener, one of them, writes to the
        // save.
        SaveHandler.Initialize();
        if (App.Current.IsQuitting || !TryPlaceLaunchScene())
        {
            return;
        }

        // The systems are added before OnGameStart, whose callbacks create entities in this world
        // and enter a scene.
        World.Default.AddSystem(new RelatedEntitySearchSystem());
        World.Default.AddSystem(new AddressableSystem());
        World.Default.AddSystem(new SceneManagementSystem());
        World.Default.AddSystem(new TimerSystem());
        MonoInitDispatcher.CheckInstance();
        TransformWorldPositionLinker.OnGameStart();
        AdvertismentManager.Init();
        GameSetting.OnGameStart();
    }

    private static bool TryPlaceLaunchScene()
    {
        try
        {
            // Placed in array order; if one cannot be read, those before it stay placed and Run
            // stops.
            Array.ForEach(launchScene, name => Assets.Read<Template>(name).Instantiate());
            return true;
        }
        catch (DataException mistake)
        {
            App.Fail($"加载启动场景失败\n{mistake.Message}");
            return false;
        }
    }
}
