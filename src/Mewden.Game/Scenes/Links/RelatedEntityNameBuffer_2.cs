namespace Mewden.Game.Scenes;

/// <summary>The names of a scene's related scenes, until they have been found.</summary>
public sealed class RelatedEntityNameBuffer_2(IEnumerable<NameCpn> names) : List<NameCpn>(names);
