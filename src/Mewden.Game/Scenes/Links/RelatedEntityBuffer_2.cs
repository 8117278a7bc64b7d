namespace Mewden.Game.Scenes;

/// <summary>A scene's related scenes.</summary>
public sealed class RelatedEntityBuffer_2 : List<Entity>;
