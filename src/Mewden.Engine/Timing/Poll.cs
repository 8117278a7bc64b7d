namespace Mewden.Engine.Timing;

/// <summary>Calls a step every frame for as long as it returns true and its owner, if it has one, exists.</summary>
internal sealed class Poll(Component? owner, Func<bool> step) : Ticker
{
    protected override bool Tick() => owner is not { IsDestroyed: true } && step();
}
