namespace Mewden.Engine.Entities;

/// <summary>Works on the world once a frame, as a series of jobs: each a walk over the entities of one query.</summary>
public abstract class EntitySystem
{
    protected World World { get; private set; } = null!;

    protected CommandBuffer Commands => World.Commands;

    /// <returns>Its update.</returns>
    internal Action Join(World world)
    {
        World = world;
        OnCreate();
        return OnUpdate;
    }

    protected virtual void OnCreate() { }

    protected abstract void OnUpdate();

    /// <summary>A job that has every entity with the marker get a blank component of the other kind, if it has none.</summary>
    protected void Supply<TMarker, TMissing>() where TMissing : new()
    {
        foreach (var entity in World.Query<TMarker>().Without<TMissing>())
        {
            Commands.Add(entity, new TMissing());
        }
    }
}
