namespace Mewden.Headless;

/// <summary>The scenes and panels that a run has come to, and those that it has not.</summary>
public sealed class Sights
{
    private readonly SortedSet<string> known = new(StringComparer.Ordinal);
    private readonly SortedSet<string> reached = new(StringComparer.Ordinal);

    public IReadOnlySet<string> Reached => reached;

    /// <summary>A panel is known only once its scene has been reached.</summary>
    public IEnumerable<string> Missed => known.Except(reached);

    internal void Note()
    {
        var panels = Scene.AllObjects.Where(candidate => candidate.Components.Any(RunsAPanel)).ToList();
        known.UnionWith(SceneManagementSystem.sceneDic.Keys.Concat(panels.Select(panel => panel.Name)));
        reached.UnionWith(panels.Where(panel => panel.IsActiveInTree).Select(panel => panel.Name));
        if (SceneManagementSystem.PlacedScene is { } scene)
        {
            reached.Add(scene.Name);
        }
    }

    private static bool RunsAPanel(Component component) =>
        component is ActivationAnimationControllerBase || component.GetType().Name.Contains("Panel", StringComparison.Ordinal);
}
