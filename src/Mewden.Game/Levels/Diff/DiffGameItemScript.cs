namespace Mewden.Game.Levels;

/// <summary>Marks the place of a difference, in either copy of the picture.</summary>
[Requires(typeof(SpriteRenderer))]
public sealed class DiffGameItemScript : Component;
