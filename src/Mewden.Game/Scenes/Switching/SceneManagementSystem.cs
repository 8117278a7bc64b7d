using R3;

namespace Mewden.Game.Scenes;

/// <summary>Changes scenes: has the new one loaded, places its objects, and then lets the old one go.</summary>
public sealed partial class SceneManagementSystem : EntitySystem
{
    private static readonly PerApp<Stage> stage = new(() => new());

    /// <summary>Every scene, by name.</summary>
    public static Dictionary<string, SceneInfo> sceneDic => stage.Value.Scenes;

    /// <summary>The scene that was entered last, which may still be loading.</summary>
    public static SceneInfo? CurrentScene => stage.Value.Current;

    /// <summary>The scene whose objects were placed last.</summary>
    public static SceneInfo? PlacedScene => stage.Value.Placed;

    /// <summary>While set, requests to enter a scene are dropped and a loaded scene waits to be placed.</summary>
    public static bool SceneInstantiateLock
    {
        get => stage.Value.IsLocked;
        set => stage.Value.IsLocked = value;
    }

    /// <summary>Raised when a scene cannot be loaded, once the one on the screen is current again.</summary>
    public static Signal LoadFailed => stage.Value.LoadFailed;

    /// <returns>Whether a change to that scene has begun.</returns>
    public static bool EnterScene(string sceneName)
    {
        if (CurrentScene?.Name == sceneName)
        {
            return false;
        }

        if (!sceneDic.TryGetValue(sceneName, out var scene))
        {
            Log.Error($"进入场景失败\n未找到场景：{sceneName}");
            return false;
        }

        EnterScene(scene);
        return CurrentScene == scene;
    }

    public static void EnterScene(SceneInfo? sceneInfo)
    {
        if (SceneInstantiateLock || stage.Value.IsAboutToPlace || sceneInfo is null || sceneInfo == CurrentScene)
        {
            return;
        }

        if (sceneInfo.entity == Entity.Null)
        {
            Log.Error($"进入场景失败\n场景未初始化：{sceneInfo.Name}");
            return;
        }

        var world = World.Default;
        var isLoaded = world.Has<SceneStateCpn>(sceneInfo.entity)
            && world.Get<SceneStateCpn>(sceneInfo.entity).state >= SceneState.Loaded;
        Bus.Publish(About(sceneInfo, EventType.StartEnterScene) with { passingBool = isLoaded });
        stage.Value.Current = sceneInfo;
    }

    protected override void OnCreate()
    {
        Bus.Receive(EventType.SceneLoaded).OnMainThread().Subscribe(Place);
        Bus.Receive(EventType.SceneReleased).OnMainThread().Subscribe(Remove);
    }

    private static EventMessage About(SceneInfo scene, EventType type) =>
        new(type) { senderName = scene.Name, senderEntity = scene.entity, sender = scene };

    private static void Remove(EventMessage released) => sceneDic.GetValueOrDefault(released.senderName!)?.Destroy();

    private static void TurnBackFrom(SceneInfo broken)
    {
        if (PlacedScene is null)
        {
            App.Fail($"进入场景失败：{broken.Name}");
            return;
        }

        stage.Value.Current = PlacedScene;
        SceneInstantiateLock = false;
        LoadFailed.Invoke();
    }

    private void Place(EventMessage loaded)
    {
        State(loaded.senderEntity) = SceneState.Instantiated;
        Timers.When(null, () => !SceneInstantiateLock, () =>
        {
            var scene = (SceneInfo)loaded.sender!;
            (stage.Value.Placed, stage.Value.IsAboutToPlace) = (scene, false);
            scene.Instantiate();
            Timers.NextFrame(null, () => Bus.Publish(loaded with { type = EventType.SceneInstantiated }));
        });
    }

    private sealed class Stage
    {
        public Dictionary<string, SceneInfo> Scenes { get; } = [];

        public Signal LoadFailed { get; } = new();

        public SceneInfo? Current { get; set; }

        public SceneInfo? Placed { get; set; }

        public bool IsLocked { get; set; }

        /// <summary>Set from a scene's load to its placing, when it is too late to turn elsewhere.</summary>
        public bool IsAboutToPlace { get; set; }
    }
}
