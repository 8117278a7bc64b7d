namespace Mewden.Game.Finding;

/// <summary>One target of a big-scene level, known by its name.</summary>
public sealed class BSFindingItemInfo : DataAsset;
