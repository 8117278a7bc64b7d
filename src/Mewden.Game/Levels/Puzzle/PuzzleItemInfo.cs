namespace Mewden.Game.Levels;

/// <summary>One target of a puzzle as the item bar knows it: its picture and its hint.</summary>
public sealed class PuzzleItemInfo : DataAsset
{
    public LanguageHolder hintInfo { get; init; } = new();

    /// <summary>The target upright and uncovered.</summary>
    public Sprite? icon { get; init; }

    public bool Describes(string objectName) => objectName.Contains(Name, StringComparison.Ordinal);
}
