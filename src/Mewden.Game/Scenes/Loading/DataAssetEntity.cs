namespace Mewden.Game.Scenes;

/// <summary>A data asset that owns one entity, named after it.</summary>
public abstract class DataAssetEntity : DataAsset
{
    public Entity entity { get; private set; }

    internal NameCpn EntityName => new(Name, GetType());

    protected World manager { get; private set; } = null!;

    /// <summary>Makes the entity, unless there is one already.</summary>
    public void InitEntity(World manager)
    {
        if (entity == Entity.Null)
        {
            (this.manager, entity) = (manager, manager.CreateEntity());
            manager.Add(entity, EntityName);
            InitEntityComponents();
        }
    }

    protected abstract void InitEntityComponents();
}
