using System.Collections.Concurrent;

namespace Mewden.Game.Foundation;

/// <summary>Once a frame, initialises the objects that were made since the last.</summary>
public sealed class MonoInitDispatcher : Component
{
    private const int RootsOfAReadyScene = 2;

    private static readonly PerApp<MonoInitDispatcher?> instance = new();
    private static readonly PerApp<ConcurrentQueue<MonoInitiator>> postTasks = new(() => new());

    public static MonoInitDispatcher Instance
    {
        get
        {
            CheckInstance();
            return instance.Value!;
        }
    }

    /// <summary>Makes the dispatcher if there is none. Objects made before it are never initialised.</summary>
    public static void CheckInstance()
    {
        if (instance.Value is null)
        {
            postTasks.Value.Clear();
            instance.Value = new SceneObject(nameof(MonoInitDispatcher)).Add<MonoInitDispatcher>();
            instance.Value.Owner.SurviveSceneChanges();
        }
    }

    /// <summary>Any thread may post.</summary>
    public static void PostTask(MonoInitiator target) => postTasks.Value.Enqueue(target);

    protected override void OnWake() => FrameLoop.Add(FramePhase.Init, Dispatch).AddTo(this);

    protected override void OnDestroy()
    {
        postTasks.Value.Clear();
        instance.Value = null;
    }

    // Whatever a handler makes meanwhile waits for the next frame.
    private static void Dispatch()
    {
        var queue = postTasks.Value;
        for (var waiting = queue.Count; waiting > 0 && queue.TryDequeue(out var initiator); waiting--)
        {
            if (initiator.Exists() && initiator.Owner.Scene.Roots.Count >= RootsOfAReadyScene)
            {
                initiator.Init();
            }
        }
    }
}
