namespace Mewden.Game.Levels;

/// <summary>Pictures of the target-finding game that all answer to the same tags.</summary>
public sealed record PictureKind(IReadOnlyList<Sprite> pictures, IReadOnlyList<LanguageHolder> tags)
{
    public bool IsWellTagged => tags.Count > 0 && tags.DistinctBy(tag => tag.holderKey).Count() == tags.Count;
}
