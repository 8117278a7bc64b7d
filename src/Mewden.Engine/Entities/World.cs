namespace Mewden.Engine.Entities;

/// <summary>
/// Entities, their components, and the systems that work on them once a frame. Any type can be a component; a buffer is a
/// component that is a list. Everything happens on the main thread and in a fixed order.
/// </summary>
public sealed class World
{
    private static readonly PerApp<World> standard = new(() =>
    {
        var world = new World();
        FrameLoop.Add(FramePhase.Entities, world.Update);
        return world;
    });

    private readonly List<(int Version, ulong Kinds)> slots = [];
    private readonly Stack<int> freeSlots = [];
    private readonly Array?[] columns = new Array?[ComponentKind.Capacity];
    private readonly Signal systems = new();

    private World() => Commands = new CommandBuffer(this);

    public static World Default => standard.Value;

    /// <summary>Takes changes that are to be made at the start of the next frame's update.</summary>
    public CommandBuffer Commands { get; }

    internal int SlotCount => slots.Count;

    /// <summary>Systems update in the order in which they were added.</summary>
    public void AddSystem(EntitySystem system) => systems.Add(system.Join(this));

    public Entity CreateEntity()
    {
        if (!freeSlots.TryPop(out var index))
        {
            index = slots.Count;
            slots.Add((Version: 1, Kinds: 0));
        }

        return At(index);
    }

    public void DestroyEntity(Entity entity)
    {
        if (Exists(entity))
        {
            slots[entity.Index] = (entity.Version + 1, Kinds: 0);
            freeSlots.Push(entity.Index);
        }
    }

    public bool Exists(Entity entity) => entity.Index < slots.Count && slots[entity.Index].Version == entity.Version;

    public bool Has<T>(Entity entity) => Exists(entity) && (KindsAt(entity.Index) & ComponentKind.Of<T>.Bit) != 0;

    /// <summary>Gives an entity a component, in place of the one of that kind that it may have.</summary>
    public void Add<T>(Entity entity, T component)
    {
        if (!Exists(entity))
        {
            throw new ArgumentException($"{entity} does not exist.", nameof(entity));
        }

        if (Column<T>() is var column && entity.Index >= (column?.Length ?? 0))
        {
            Array.Resize(ref column, slots.Capacity);
            columns[ComponentKind.Of<T>.Number] = column;
        }

        column![entity.Index] = component;
        slots[entity.Index] = (entity.Version, KindsAt(entity.Index) | ComponentKind.Of<T>.Bit);
    }

    public void Remove<T>(Entity entity)
    {
        if (Has<T>(entity))
        {
            slots[entity.Index] = (entity.Version, KindsAt(entity.Index) & ~ComponentKind.Of<T>.Bit);
        }
    }

    /// <summary>A component that must be there. The reference holds until another of its kind is added to any entity.</summary>
    public ref T Get<T>(Entity entity)
    {
        if (!Has<T>(entity))
        {
            throw new InvalidOperationException($"{entity} has no {typeof(T).Name}.");
        }

        return ref Column<T>()![entity.Index];
    }

    public Query Query<T>() => new(this, ComponentKind.Of<T>.Bit, 0);

    public Query Query<T1, T2>() => Query<T1>().With<T2>();

    internal Entity At(int index) => new(index, slots[index].Version);

    internal ulong KindsAt(int index) => slots[index].Kinds;

    private T[]? Column<T>() => (T[]?)columns[ComponentKind.Of<T>.Number];

    private void Update()
    {
        Commands.PlayBack();
        systems.Invoke();
    }
}
