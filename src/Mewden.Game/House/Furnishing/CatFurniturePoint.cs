namespace Mewden.Game.House;

/// <summary>One seat of a piece of furniture.</summary>
/// <param name="layer">The drawing order of a cat on it.</param>
/// <param name="points">Where it lies in each variant.</param>
public sealed record CatFurniturePoint(int layer, IReadOnlyList<SceneObject> points);
