namespace Mewden.Game.Foundation;

/// <summary>Hands its object's <see cref="IMonoInitHandler"/>s to the dispatcher. Any handler brings one along.</summary>
public sealed class MonoInitiator : Component
{
    // Queued when it is built rather than when it wakes, since a hidden panel has to listen for the call to show itself.
    public MonoInitiator() => MonoInitDispatcher.PostTask(this);

    public void Init()
    {
        foreach (var handler in Owner.GetAll<IMonoInitHandler>().ToList())
        {
            Guard.Run(handler.Init);
        }
    }
}
