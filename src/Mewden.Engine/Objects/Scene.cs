namespace Mewden.Engine.Objects;

/// <summary>A set of root objects. There are two: the main scene, and that of the objects kept for the whole run.</summary>
public sealed class Scene
{
    private static readonly PerApp<Scene> main = new(() => new Scene());
    private static readonly PerApp<Scene> surviving = new(() => new Scene());
    private static readonly PerApp<Queue<SceneObject>> doomed = new(() =>
    {
        FrameLoop.Add(FramePhase.Destruction, DestroyDoomed);
        return new();
    });

    public static Scene Main => main.Value;

    public static Scene Surviving => surviving.Value;

    /// <summary>Every object of both scenes, each before its children.</summary>
    public static IEnumerable<SceneObject> AllObjects =>
        Main.Roots.Concat(Surviving.Roots).SelectMany(root => root.SelfAndDescendants());

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal static void DestroyAtEndOfFrame(SceneObject target) => doomed.Value.Enqueue(target);

    internal static void DestroyEverything()
    {
        foreach (var root in Main.Roots.Concat(Surviving.Roots))
        {
            root.Destroy();
        }

        DestroyDoomed();
    }

    private static void DestroyDoomed()
    {
        while (doomed.Value.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }
}
