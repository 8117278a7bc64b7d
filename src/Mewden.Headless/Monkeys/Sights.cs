namespace Mewden.Headless;

/// <summary>The scenes and panels that a run has come to, and those that it has not.</summary>
public sealed class Sights
{
    private readonly SortedSet<string> known = new(StringComparer.Ordinal);
    private readonly SortedSet<string> reached = new(StringComparer.Ordinal);

    public IReadOnlySet<string> Reached => reached;

    /// <summary>A panel is known only once its scene has been reached.</summary>
    public IEnumerable<string> Missed => known.Except(reached);

    internal static IEnumerable<SceneObject> OpenPanels => Panels.Where(panel => panel.IsActiveInTree);

    private static IEnumerable<SceneObject> Panels =>
        Scene.AllObjects.Where(candidate => candidate.TryGet<ActivationAnimationControllerBase>() is not null);

    internal void Note()
    {
        known.UnionWith(SceneManagementSystem.sceneDic.Keys.Concat(Panels.Select(panel => panel.Name)));
        reached.UnionWith(OpenPanels.Select(panel => panel.Name));
        if (SceneManagementSystem.PlacedScene is { } scene)
        {
            reached.Add(scene.Name);
        }
    }
}
