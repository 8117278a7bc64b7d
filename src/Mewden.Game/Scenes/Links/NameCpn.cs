namespace Mewden.Game.Scenes;

/// <summary>An entity's name.</summary>
/// <param name="kind">The class of a data asset, since a scene and its records may share a name.</param>
public readonly record struct NameCpn(string name, Type? kind = null);
