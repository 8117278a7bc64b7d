namespace Mewden.Game.Levels;

/// <summary>One target of a spot-the-difference level, known by its name.</summary>
public sealed class DiffGameItemInfo : DataAsset;
