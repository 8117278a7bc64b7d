namespace Mewden.Baker.Art;

/// <summary>The variables and local parts that an element can see.</summary>
internal sealed class Scope(Scope? parent)
{
    private Dictionary<string, object>? entries;

    public void Set(string name, object value) => (entries ??= [])[name] = value;

    public object? Find(string name) => entries?.GetValueOrDefault(name) ?? parent?.Find(name);
}
