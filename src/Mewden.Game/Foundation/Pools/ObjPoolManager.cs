namespace Mewden.Game.Foundation;

/// <summary>Pools of reusable objects, one for each concrete type. Asking about a type without a pool does nothing.</summary>
public sealed partial class ObjPoolManager
{
    private static readonly PerApp<ObjPoolManager> instance = new(() => new());

    private readonly Dictionary<Type, Pool> pools = [];

    public static ObjPoolManager Instance => instance.Value;

    /// <summary>Makes the pool unless there is one.</summary>
    public static void GeneratePool(Type type, int maxSize) => Instance.pools.TryAdd(type, new Pool { maxSize = maxSize });

    /// <summary>Forgets the pool; its objects stay with whoever made them.</summary>
    public static void RemovePool(Type type) => Instance.pools.Remove(type);

    /// <summary>Objects already beyond the new limit stay.</summary>
    public static void SetPoolSize(Type type, int maxSize) => GetPool(type)?.maxSize = maxSize;

    public static Pool? GetPool(Type type) => Instance.pools.GetValueOrDefault(type);

    public static int? GetPoolUsingCount(Type type) => GetPool(type)?.usingPool.Count;

    public static int? GetPoolStoreCount(Type type) => GetPool(type)?.storePool.Count;

    public static int? GetPoolMaxSize(Type type) => GetPool(type)?.maxSize;

    /// <summary>Takes the object that has been stored longest, if there is one.</summary>
    public static T? SpownObj<T>(Type type) where T : class, IPooledObject => (T?)GetPool(type)?.Take();

    /// <summary>Offers a new object, which a full pool refuses.</summary>
    public static void AddObjToPool<T>(T obj) where T : IPooledObject => GetPool(obj.GetType())?.Add(obj);

    public static void RestoreObj<T>(T obj) where T : IPooledObject => GetPool(obj.GetType())?.RestoreObj(obj);
}
