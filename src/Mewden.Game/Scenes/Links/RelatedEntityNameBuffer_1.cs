namespace Mewden.Game.Scenes;

/// <summary>The names of a group's assets, until they have been found.</summary>
public sealed class RelatedEntityNameBuffer_1(IEnumerable<NameCpn> names) : List<NameCpn>(names);
