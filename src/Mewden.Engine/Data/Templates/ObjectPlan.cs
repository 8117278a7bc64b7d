namespace Mewden.Engine.Data;

/// <summary>One object of a template, as it stands after the templates that it builds on have had their say.</summary>
internal sealed class ObjectPlan(string key, ObjectPlan? parent, Source source)
{
    /// <summary>The name by which paths find it.</summary>
    public string Key => key;

    public ObjectPlan? Parent => parent;

    /// <summary>Where it is first written.</summary>
    public Source Source => source;

    public Mapping Properties { get; set; } = new(source, []);

    public List<ComponentPlan> Components { get; } = [];

    public List<ObjectPlan> Children { get; } = [];

    /// <summary>Its place in a <see cref="Copy"/>.</summary>
    public int Number { get; set; }

    public ObjectPlan? Child(string name) => Children.Find(child => child.Key == name);

    public ObjectPlan GetOrAddChild(string name, Source where)
    {
        if (Child(name) is not { } child)
        {
            Children.Add(child = new ObjectPlan(name, this, where));
        }

        return child;
    }

    public IEnumerable<ObjectPlan> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);
}
