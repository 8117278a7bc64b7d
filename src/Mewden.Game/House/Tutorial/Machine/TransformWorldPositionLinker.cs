namespace Mewden.Game.House;

/// <summary>Keeps a tutorial step on the live object of a given name, or offers its own object to be followed so.</summary>
public sealed class TransformWorldPositionLinker : Component, IMonoInitHandler
{
    private const float RestingPixelsPerFrame = 0.5f;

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

    /// <summary>For a follower, the live object it follows, if it has found one.</summary>
    public SceneObject? Source => linked ? source : null;

    /// <summary>Whether the source is on the screen, has come to rest and would answer a tap.</summary>
    public bool IsSourceAtHand => isAtRest && IsSourcePressable;

    /// <summary>Whether the source is on the screen and would answer a tap, maybe while it still moves.</summary>
    public bool IsSourcePressable =>
        source is { IsActiveInTree: true } && Screen.Rect.Contains(Camera.WorldToScreen(source.Position))
        && source.TryGetInAncestors<Control>()?.Interactable != false && !IInputGate.Bars(source);

    public static void OnGameStart() => FrameLoop.Add(FramePhase.LateUpdate, Refresh);

    /// <summary>Lets steps follow that object by its name, unless the tutorial is finished. Repeating it is harmless.</summary>
    public static void AddLinkSource(SceneObject transform, TutorialType type)
    {
        if (!StatsManager.IsTutorialFinished(type) && !sources.Value.Contains(transform))
        {
            sources.Value.Add(transform);
        }
    }

    /// <summary>Of the live sources of that name, the one that was registered first.</summary>
    public static SceneObject? FindSource(string name)
    {
        foreach (var candidate in sources.Value)
        {
            if (candidate.Name == name && candidate.Exists())
            {
                return candidate;
            }
        }

        return null;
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

    /// <summary>Does what a tap does on the button or the level card that the source belongs to.</summary>
    public void PressSource()
    {
        source?.TryGetInAncestors<Button>()?.Clicked.Invoke();
        source?.TryGetInAncestors<CellEffect>()?.clickedAction?.Invoke();
    }

    private static void Refresh()
    {
        sources.Value.RemoveAll(static source => source.IsDestroyed);
        followers.Value.RemoveAll(static follower => follower.IsDestroyed);
        followers.Value.ForEach(static follower => follower.Follow());
    }

    private void Follow()
    {
        source = linked ? source : FindSource(sourceName);
        var before = Owner.Position;
        Owner.Position = source?.Position ?? before;
        isAtRest = linked && Vector2.Distance(before, Owner.Position) < RestingPixelsPerFrame * Camera.UnitsPerPixel;
    }
}
