namespace Mewden.Game.House;

/// <summary>Something that comes and goes in the house by itself, and may answer a tap.</summary>
public abstract class SpecialItem : Component, IPooledObject
{
    /// <summary>Whether collecting it starts a rewarded video.</summary>
    public abstract bool isAd { get; }

    public virtual void BeCollected() { }

    public virtual void OnRestoreToPool() => Owner.SetActive(false);

    public virtual void OnGenerateFromPool() => Owner.SetActive(true);
}
