namespace Mewden.Game.Levels;

/// <summary>Pictures of the target-finding game that all answer to the same tags.</summary>
public sealed record PictureKind(IReadOnlyList<Sprite> pictures, IReadOnlyList<LanguageHolder> tags);
