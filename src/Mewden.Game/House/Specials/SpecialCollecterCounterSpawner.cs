namespace Mewden.Game.House;

/// <summary>Shows what a drop was worth at the place where it was collected.</summary>
public sealed class SpecialCollecterCounterSpawner : HouseComponent
{
    public void SpownItem(int showCount, Vector2 position)
    {
        var item = rootCtrl.SpecialItemCtrl.SpownSpecialItem(SpecialItemType.CollecterCounter, position);
        (item as SpecialItemCollecterCounter)?.SetTextCount(showCount);
    }
}
