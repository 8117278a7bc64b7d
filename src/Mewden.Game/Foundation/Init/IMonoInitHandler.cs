namespace Mewden.Game.Foundation;

/// <summary>A component that sets itself up once, at the latest a frame after its object was made, even while hidden.</summary>
[Requires(typeof(MonoInitiator))]
public interface IMonoInitHandler
{
    void Init();
}
