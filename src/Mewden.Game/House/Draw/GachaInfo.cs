namespace Mewden.Game.House;

/// <summary>One possible result of a draw: a cat or its debris, and the part [x, y) of the unit interval that picks it.</summary>
public sealed record GachaInfo(Vector2 area, CatInfo info, bool isFragment);
