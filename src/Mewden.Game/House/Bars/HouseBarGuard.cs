namespace Mewden.Game.House;

/// <summary>Keeps the pointer off a bar while the next house is being opened.</summary>
public sealed class HouseBarGuard : HouseComponent
{
    protected override void OnHouseStart() =>
        this.Watch(() => rootCtrl.IsUnlockingHouse, isUnlocking => Owner.Get<CanvasGroup>().TakesHits = !isUnlocking);
}
