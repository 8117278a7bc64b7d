namespace Mewden.Game.House;

/// <summary>Flies collected drops to the counter and credits them as they arrive.</summary>
public sealed class CatItemCollecterCalculater : Component
{
    private readonly List<CatItem> updateCatItem = [];
    private readonly List<CatItem> unRegisteCatItemList = [];

    public void RegisteCatItem(CatItem item) => updateCatItem.Add(item);

    public void UnRegisteCatItem(CatItem item) => updateCatItem.Remove(item);

    protected override void OnUpdate()
    {
        foreach (var item in updateCatItem)
        {
            if (item.CalcToTitlePosi())
            {
                unRegisteCatItemList.Add(item);
            }
        }

        if (unRegisteCatItemList.Count > 0)
        {
            CreditArrivals();
            unRegisteCatItemList.Clear();
        }
    }

    // The drops leave the floor and enter the purse in one step of the save, which waits for the next one that may not wait.
    private void CreditArrivals() => SaveHandler.InOneStep(() =>
    {
        foreach (var item in unRegisteCatItemList)
        {
            UnRegisteCatItem(item);
            ObjPoolManager.RestoreObj(item);
            StatsManager.AddItem(item.itemInfo.itemType, (ulong)item.itemInfo.itemCount, SaveImmediately: false);
        }

        CatItemManager.CountCurrentRemainCatItem(SaveImmediately: false);
        MWAchievementType.CollectedCatHair.Achievement
            .AddAchievementProgress(unRegisteCatItemList.Sum(item => item.itemInfo.itemCount), false);
        SoundManager.PlayerEffectSound(AudioType.CollectedCatHairSound);
        if (updateCatItem.Count == 0)
        {
            SaveHandler.ApplyChangesToDatabase();
        }
    });
}
