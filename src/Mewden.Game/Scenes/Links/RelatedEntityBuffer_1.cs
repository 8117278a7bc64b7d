namespace Mewden.Game.Scenes;

/// <summary>On a group, its assets; on an asset, the groups that hold it now.</summary>
public sealed class RelatedEntityBuffer_1 : List<Entity>;
