namespace Mewden.Engine.Entities;

/// <summary>Changes to what entities have, kept until the next frame so that all systems see the same world.</summary>
public sealed class CommandBuffer
{
    private readonly World world;
    private readonly Queue<(Entity Target, Action Change)> recorded = [];

    internal CommandBuffer(World world) => this.world = world;

    public void Add<T>(Entity entity, T component) => recorded.Enqueue((entity, () => world.Add(entity, component)));

    public void Remove<T>(Entity entity) => recorded.Enqueue((entity, () => world.Remove<T>(entity)));

    internal void PlayBack()
    {
        while (recorded.TryDequeue(out var command))
        {
            if (world.Exists(command.Target))
            {
                command.Change();
            }
        }
    }
}
