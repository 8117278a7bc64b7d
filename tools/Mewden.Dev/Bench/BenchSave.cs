namespace Mewden.Dev.Bench;

/// <summary>A save that opens everything, with every house unlocked, full of cats, and as many drops as may lie about.</summary>
internal static class BenchSave
{
    private const int ManyDrops = 9999;

    /// <returns>The folder, in the build's output, where the log stays for a look afterwards.</returns>
    public static string Prepare()
    {
        var folder = Path.Combine(Content.FindRoot(), "artifacts", "bench");
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        using var player = new Player(new PlayerOptions { Now = DateTime.Now, SaveDirectory = folder });
        player.StayOnBlankScreen();
        PlayCommand.OpenEverything(player);
        var houses = HouseInfoSetting.Instance.houseInfos;
        var cats = CatInfoSetting.Instance.catInfos.Select(cat => cat.CatID).ToList();
        for (var house = 0; house < houses.Count; house++)
        {
            houses[house].Unlock();
            player.Furnish(house, variant: house % 3, [.. cats.Where((_, i) => i % houses.Count == house)]);
        }

        foreach (var kind in MewdenItemInfoSetting.Instance.dropItemInfo.catDropItems)
        {
            StatsManager.SetCatItemRemainItemCount(kind.type, ManyDrops, SaveImmediately: true);
        }

        player.Quit();
        return folder;
    }
}
