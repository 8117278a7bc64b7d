namespace Mewden.Game.Scenes;

/// <summary>Where a linked object stood in the world when it got its entity.</summary>
public readonly record struct PositionCpn(Vector2 value);
