namespace Mewden.Engine.Data;

/// <summary>Named values, in the order they are written.</summary>
/// <param name="TypeName">The type that a tag such as <c>!SceneInfo</c> gives it.</param>
internal sealed record Mapping(Source Source, IReadOnlyList<(Scalar Key, Node Value)> Entries, string? TypeName = null)
    : Node(Source)
{
    public Node? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    public Mapping Where(Func<string, bool> keeps) => this with { Entries = [.. Entries.Where(entry => keeps(entry.Key.Text))] };

    public Mapping Without(string key) => Where(other => other != key);

    /// <summary>These entries, with those of <paramref name="changes"/> added or put in their place.</summary>
    public Mapping With(Mapping changes) => this with { Entries = [.. Where(key => changes[key] is null).Entries, .. changes.Entries] };

    public override Node Map(Func<Scalar, Node> replace) =>
        this with { Entries = [.. Entries.Select(entry => (replace(entry.Key).AsScalar(), entry.Value.Map(replace)))] };
}
