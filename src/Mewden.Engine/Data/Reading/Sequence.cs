/*
 * Keeps a list's items in order; mapping it rebuilds each item recursively.
 */
namespace Mewden.Engine.Data;

/// <summary>A list of values.</summary>
internal sealed record Sequence(Source Source, IReadOnlyList<Node> Items) : Node(Source)
{
    public override Node Map(Func<Scalar, Node> replace) => this with { Items = [.. Items.Select(item => item.Map(replace))] };
}
