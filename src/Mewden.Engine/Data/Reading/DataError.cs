namespace Mewden.Engine.Data;

/// <summary>One mistake in the data.</summary>
public sealed record DataError(Source Source, string Problem)
{
    public override string ToString() => $"{Source}: {Problem}";
}
