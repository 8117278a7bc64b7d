namespace Mewden.Engine.Objects;

/// <summary>A named node of the scene tree, with a place, a rectangle and components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private Scene sceneAsRoot = Scene.Main;

    public SceneObject(string name, SceneObject? parent = null, bool isActive = true)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        SetActive(isActive);
    }

    public string Name { get; set; }

    /// <summary>The layer, 0 to 31, by which a camera can leave out what this object and its children draw.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public Scene Scene => Parent?.Scene ?? sceneAsRoot;

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? sceneAsRoot.RootList;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of another object, or a root.</summary>
    /// <param name="keepWorldPlace">Whether it stays where it is seen; otherwise it keeps its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent?.IsWithin(this) == true)
        {
            throw new ArgumentException($"{Path} cannot be placed inside itself.", nameof(parent));
        }

        var (position, rotation, scale) = (Position, WorldRotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPlace)
        {
            (Position, WorldRotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Moves the object to the top of the scene that lasts for the whole run.</summary>
    public void SurviveSceneChanges()
    {
        SetParent(null);
        Siblings.Remove(this);
        sceneAsRoot = Scene.Surviving;
        Siblings.Add(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Frame/Title", if there is one.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>This object, its parent, and so on up to the top.</summary>
    public IEnumerable<SceneObject> SelfAndAncestors()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    /// <summary>This object and all below it, active or not, each before its children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    public override string ToString() => Path;
}
