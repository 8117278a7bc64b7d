namespace Mewden.Game.Levels;

/// <summary>One picture of the target-finding game, known by its name.</summary>
public sealed class TargetFindingGameItemInfo : DataAsset
{
    public required Sprite itemSprite { get; init; }

    /// <summary>The tags that it answers to. A tag is known by its key, which is the same in every language.</summary>
    public required IReadOnlyList<LanguageHolder> tagss { get; init; }

    public float width => itemSprite.Size.X;

    public float height => itemSprite.Size.Y;

    public bool Bears(string tag) => tagss.Any(holder => holder.holderKey == tag);
}
