namespace Mewden.Game.Tests.House;

/// <summary>A strip of three copies of the parlour, of which only the first is open.</summary>
internal static class Street
{
    private static readonly PlayerOptions options = PlayerOptions.WithData("""
        { name: House1, use: HouseParlor }
        ---
        { name: House2, use: HouseParlor }
        """);

    public static Player Open()
    {
        var player = new Player(options);
        Build(player);
        return player;
    }

    /// <summary>Puts the street in the place of the shipped houses, as each start needs anew.</summary>
    public static void Build(Player player)
    {
        player.WaitForStart();
        var parlor = HouseInfoSetting.Instance.houseInfos[0];
        Singletons.Install(new HouseInfoSetting { houseInfos = [parlor, CopyOf(parlor, 1), CopyOf(parlor, 2)] });
    }

    private static HouseInfo CopyOf(HouseInfo house, int index) => new()
    {
        houseTemplate = Assets.Read<Template>($"House{index}"),
        furnitureInfos =
        [
            .. house.furnitureInfos.Select(point => new FurnitureInfo
            {
                furnitureName = point.furnitureName,
                furnitureTemplate = point.furnitureTemplate,
                purchaseInfos = point.purchaseInfos,
                isDefaultUnlock = point.isDefaultUnlock,
                housePoint = point.housePoint,
                houseIndex = index,
            }),
        ],
    };
}
