namespace Mewden.Game.Levels;

/// <summary>One target of a puzzle level, known by its name.</summary>
public sealed class PuzzleItemInfo : DataAsset;
