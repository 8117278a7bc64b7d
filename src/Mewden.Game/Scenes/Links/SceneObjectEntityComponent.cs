namespace Mewden.Game.Scenes;

/// <summary>A part of a linked object that adds components of its own to the object's entity.</summary>
[Requires(typeof(SceneObjectEntityHolder))]
public abstract class SceneObjectEntityComponent : Component
{
    public Entity entity { get; private set; }

    public World manager { get; private set; } = null!;

    public void Init(Entity entity, World manager)
    {
        (this.entity, this.manager) = (entity, manager);
        Init();
    }

    public abstract void Init();
}
