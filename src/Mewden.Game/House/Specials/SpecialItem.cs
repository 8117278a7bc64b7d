namespace Mewden.Game.House;

/// <summary>Something that comes and goes in the house by itself, and may answer a tap.</summary>
public abstract class SpecialItem : Component, IPooledObject
{
    public abstract SpecialItemType spItemType { get; }

    /// <summary>Whether collecting it starts a rewarded video.</summary>
    public abstract bool isAd { get; }

    protected SpecialItemManager spItemMgr { get; private set; } = null!;

    public void InitItem(SpecialItemManager spItemMgr)
    {
        this.spItemMgr = spItemMgr;
        Owner.SetActive(false);
    }

    public void SetItem(Vector2 position)
    {
        Owner.Position = position;
        ResetItem();
    }

    /// <summary>Begins a new appearance, at the place where it was put.</summary>
    public virtual void ResetItem() { }

    public virtual void BeCollected() { }

    public virtual void OnRestoreToPool() => Owner.SetActive(false);

    public virtual void OnGenerateFromPool() => Owner.SetActive(true);

    protected void ReturnToPool() => ObjPoolManager.RestoreObj(this);
}
