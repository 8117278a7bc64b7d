namespace Mewden.Game.Finding;

/// <summary>One target of a hidden-object level, known by its name.</summary>
public sealed class FindingItemInfo : DataAsset
{
    /// <summary>Never asked for, and hidden in the picture.</summary>
    public bool isUnused { get; init; }
}
