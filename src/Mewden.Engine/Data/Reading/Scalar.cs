namespace Mewden.Engine.Data;

/// <summary>A single value.</summary>
/// <param name="IsPlain">Whether it was written without quotes.</param>
internal sealed record Scalar(Source Source, string Text, bool IsPlain = true) : Node(Source)
{
    /// <summary>The top object of the template that it is written in, from which a path to an object starts.</summary>
    public ObjectPlan? Origin { get; init; }

    /// <summary>The file beside which "./" finds a drawing, when that is not the file it is written in.</summary>
    public string? Beside { get; init; }

    public override Node Map(Func<Scalar, Node> replace) => replace(this);
}
