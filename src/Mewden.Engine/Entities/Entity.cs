namespace Mewden.Engine.Entities;

/// <summary>A handle to a bundle of data in the entity world. The default value is the null entity.</summary>
/// <param name="Version">Tells apart the entities that have used one index in turn.</param>
public readonly record struct Entity(int Index, int Version)
{
    public static Entity Null => default;
}
