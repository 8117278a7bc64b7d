namespace Mewden.Game.House;

/// <summary>Keeps a tutorial step on the live object of a given name, or offers its own object to be followed so.</summary>
public sealed class TransformWorldPositionLinker : Component, IMonoInitHandler
{
    private static readonly PerApp<List<SceneObject>> sources = new(() => []);
    private static readonly PerApp<List<TransformWorldPositionLinker>> followers = new(() => []);

    private SceneObject? source;
    private bool isAtRest;

    public bool isSource { get; init; }

    /// <summary>The tutorial that a source serves.</summary>
    public TutorialType type { get; init; }

    /// <summary>The name of the object that a follower follows.</summary>
    public string sourceName { get; init; } = "";

    public bool linked => source.Exists();

    /// <summary>Whether the source is shown, has come to rest and would answer a tap.</summary>
    public bool IsSourceAtHand =>
        isAtRest && source is { IsActiveInTree: true } && source.TryGet<Control>()?.Interactable != false
        && !IInputGate.Bars(source);

    public static void OnGameStart() => FrameLoop.Add(FramePhase.LateUpdate, Refresh);

    /// <summary>Lets steps follow that object by its name, unless the tutorial is finished. Repeating it is harmless.</summary>
    public static void AddLinkSource(SceneObject transform, TutorialType type)
    {
        if (!StatsManager.IsTutorialFinished(type) && !sources.Value.Contains(transform))
        {
            sources.Value.Add(transform);
        }
    }

    public void Init()
    {
        if (isSource)
        {
            AddLinkSource(Owner, type);
        }
        else
        {
            followers.Value.Add(this);
        }
    }

    private static void Refresh()
    {
        sources.Value.RemoveAll(static source => source.IsDestroyed);
        followers.Value.RemoveAll(static follower => follower.IsDestroyed);
        followers.Value.ForEach(static follower => follower.Follow());
    }

    private void Follow()
    {
        source = linked ? source : FindSource();
        var before = Owner.Position;
        Owner.Position = source?.Position ?? before;
        isAtRest = linked && Vector2.Distance(before, Owner.Position) < Camera.UnitsPerPixel / 2;
    }

    private SceneObject? FindSource()
    {
        foreach (var candidate in sources.Value)
        {
            if (candidate.Name == sourceName)
            {
                return candidate;
            }
        }

        return null;
    }
}
