namespace Mewden.Engine.Data;

/// <summary>One component of a template's object.</summary>
/// <param name="label">Its type's name, with what follows a "#" when an object has several of one type.</param>
internal sealed class ComponentPlan(string label, Type type, Mapping fields)
{
    public string Label => label;

    public Type Type => type;

    public Mapping Fields { get; set; } = fields;

    /// <summary>Its place in a <see cref="Copy"/>.</summary>
    public int Number { get; set; }
}
