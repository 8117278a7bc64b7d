namespace Mewden.Game.Finding;

/// <summary>A target of a hidden-object level.</summary>
public sealed class FindingGameItem : PictureTarget
{
    public bool isTutorialItem { get; init; }

    /// <summary>Whether finding it earns the level's hammer.</summary>
    public bool isHammer { get; init; }
}
