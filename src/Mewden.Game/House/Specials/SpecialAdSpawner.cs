namespace Mewden.Game.House;

/// <summary>Sends in an offer after a wait, which runs only while none is there and nothing is sped up.</summary>
public abstract class SpecialAdSpawner(SpecialItemType kind, float waitSeconds) : HouseComponent
{
    /// <summary>From the middle of the house.</summary>
    protected abstract Vector2 SpawnOffset { get; }

    public void SpownItem()
    {
        if (StatsManager.IsTutorialFinished(TutorialType.FindingGame))
        {
            rootCtrl.SpecialItemCtrl.SpownSpecialItem(kind, rootCtrl.NearestUnlockedHouse.Owner.Position + SpawnOffset);
        }
    }

    /// <param name="height">As a share of the view's half-height.</param>
    protected static Vector2 LeftOfView(float height) => (SpecialItemManager.HalfView * new Vector2(-1, height)) - Vector2.UnitX;

    protected override void OnHouseStart() => StartRoutine(SpawnInTurn());

    private IEnumerator<Wait> SpawnInTurn()
    {
        var pool = SpecialItemManager.Kinds.GetSpecialItem(kind)!.PoolKey;
        var waited = 0f;
        while (true)
        {
            yield return Wait.Frame;
            if (ObjPoolManager.GetPoolUsingCount(pool) == 0 && rootCtrl.CatCtrl.SpeedUp == CatManager.originSpeed
                && (waited += Time.Delta) >= waitSeconds)
            {
                waited = 0;
                SpownItem();
            }
        }
    }
}
