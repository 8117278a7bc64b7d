namespace Mewden.Game.Scenes;

/// <summary>Gives its object an entity of the same name, so that entity systems can work on it.</summary>
public sealed class SceneObjectEntityHolder : Component, IMonoInitHandler
{
    private static readonly PerApp<Dictionary<SceneObject, Entity>> linked = new(() => []);

    public static IReadOnlyDictionary<SceneObject, Entity> SceneObjectEntityDic => linked.Value;

    public static World Manager => World.Default;

    public bool CopyTranslation { get; init; }

    public bool CopyScale { get; init; }

    public Entity entity { get; private set; }

    public void Init()
    {
        entity = Manager.CreateEntity();
        linked.Value.Add(Owner, entity);

        // An object that was never active gets no destroy callback, yet it has an entity.
        R3.Disposable.Create(Unlink).AddTo(this);

        Manager.Add(entity, new NameCpn(Owner.Name));
        if (CopyTranslation)
        {
            Manager.Add(entity, new PositionCpn(Owner.Position));
        }

        if (CopyScale)
        {
            Manager.Add(entity, new ScaleCpn(Owner.Scale));
        }

        foreach (var part in Owner.GetAll<SceneObjectEntityComponent>())
        {
            Guard.Run(() => part.Init(entity, Manager));
        }
    }

    private void Unlink()
    {
        linked.Value.Remove(Owner);
        Manager.DestroyEntity(entity);
    }
}
