namespace Mewden.Game.Scenes;

/// <summary>A linked object's own scale when it got its entity.</summary>
public readonly record struct ScaleCpn(Vector2 value);
