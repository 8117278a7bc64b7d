using System.Xml.Linq;

namespace Mewden.Baker.Art;

/// <summary>What an element inherits from those around it.</summary>
internal sealed record Context(Expander Expander, Scope Scope)
{
    public Style Style { get; init; } = new();

    public ulong Seed { get; init; }

    /// <summary>The element that called the part, or included the drawing, that is being expanded.</summary>
    public Tag? Caller { get; init; }

    public int Depth { get; init; }

    /// <summary>Whether pieces are simply drawn, as in a thumbnail.</summary>
    public bool IsFlat { get; init; }

    public Context Nested() => this with { Scope = new Scope(Scope) };

    public void Report(XObject place, string message)
    {
        var origin = Caller;
        while (origin?.Context.Caller is { } outer)
        {
            origin = outer;
        }

        Expander.Problems.Add(place, origin is null ? message : $"{message} (used at {Problems.Locate(origin.Element)})");
    }
}
