namespace Mewden.Game.House;

/// <summary>An item that stays for a while, and trades a tap for a video with a reward.</summary>
public abstract class SpecialAdItem(string placement) : SpecialItem
{
    protected const float LeaveSeconds = 1;

    private const float displayTimer = 30;
    private const int speedUpDuration = 40;

    private Routine? stay;

    public sealed override bool isAd => true;

    private Collider itemCollider2D => Owner.Get<Collider>();

    public override void ResetItem()
    {
        itemCollider2D.Enabled = true;
        stay = StartRoutine(Stay());
    }

    public sealed override void BeCollected()
    {
        Leave();
        AdvertismentManager.ShowRV(Reward, placement);
    }

    protected abstract void Reward();

    /// <summary>The motion with which it goes.</summary>
    protected abstract Tween Depart();

    /// <summary>One frame of its stay.</summary>
    protected virtual void Linger(float secondsLeft) { }

    protected void SpeedUpProduction()
    {
        // The video may outlast the house.
        if (!IsDestroyed)
        {
            spItemMgr.rootCtrl.CatCtrl.SpawnSpeedUp(speedUpDuration);
        }
    }

    private IEnumerator<Wait> Stay()
    {
        for (var secondsLeft = displayTimer; secondsLeft > 0; secondsLeft -= Time.Delta)
        {
            Linger(secondsLeft);
            yield return Wait.Frame;
        }

        Leave();
    }

    private void Leave()
    {
        itemCollider2D.Enabled = false;
        stay?.Dispose();
        Depart().Then(ReturnToPool);
    }
}
