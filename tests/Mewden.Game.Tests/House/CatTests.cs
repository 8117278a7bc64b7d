/*
 * Checks who sits where, what debris buys, how a first cat is reported and what the data check
 * finds. Seating is tested in the house scene and read from the object tree, while debris is
 * tested on bare data from a blank screen. Each test starts with a player of its own; the data
 * check adds a second one that carries faulty data.
 */
namespace Mewden.Game.Tests.House;

public sealed class CatTests : IDisposable
{
    private readonly Player player = new();

    private static CatManager Cats => MewdenRootScript.Instance.CatCtrl;

    private static Furniture Sofa => MewdenRootScript.CurrentHouse.FurnitureObjs[1];

    /// <summary>
    /// Reads the seat from the cat's parent and the variant from its grandparent, giving for
    /// example "Cocoa Third/Seat1".
    /// </summary>
    private IEnumerable<string> Seated =>
        player.FindAll<Cat>().Select(cat => $"{cat.info.CatID} {cat.Owner.Parent!.Parent!.Name}/{cat.Owner.Parent.Name}");

    public void Dispose() => player.Dispose();

    [Fact]
    public void Cats_replace_each_other_follow_a_new_variant_and_are_there_after_a_restart()
    {
        player.Furnish(cats: ["Mochi", "Domino"]);
        player.EnterHouse();
        Kind("Cocoa").AddCount(1);

        // The one Mochi already sits on seat 0, so there is none left to put; Cocoa then takes
        // seat 1 from Domino.
        Assert.False(Cats.PutCat("Mochi", Sofa, 1));
        Assert.True(Cats.PutCat("Cocoa", Sofa, 1));
        Assert.True(Cats.RmoveCat(Sofa, 0));
        Assert.False(Cats.RmoveCat(Sofa, 0));
        // Shows the third variant without saving it, which is why the restart brings the cat back
        // on the first.
        Sofa.SetFurniture(2);
        player.Wait(16);
        Assert.Equal(["Cocoa Third/Seat1"], Seated);
        Assert.Single(player.FindAll<CatItem>());

        player.Restart();
        player.EnterHouse();
        Assert.Equal(["Cocoa First/Seat1"], Seated);
    }

    /// <summary>
    /// 25 debris at 10 a cat make 2 cats and leave 5; a price of 0 makes none and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 2, 5)]
    [InlineData(9, 10, 0, 9)]
    [InlineData(9, 0, 0, 9)]
    public void Debris_makes_as_many_cats_as_it_pays_for(int debris, int price, int cats, int left)
    {
        player.StayOnBlankScreen();
        var model = Kind("Mochi");
        var kind = new CatInfo
        {
            Name = "Stray",
            synthetizeCount = price,
            rareType = model.rareType,
            catDisplayName = model.catDisplayName,
            catDetail = model.catDetail,
            catSprite = model.catSprite,
            hairSprite = model.hairSprite,
            doubleHairSprite = model.doubleHairSprite,
            catTemplate = model.catTemplate,
        };
        kind.AddDebrisCount(debris);

        Assert.Equal((cats > 0, cats, left), (kind.SynthetizeAll(), kind.Count, kind.DebrisCount));
    }

    [Fact]
    public void The_first_cat_of_a_kind_is_reported_with_its_peers_and_met_only_after_the_tutorials()
    {
        player.StayOnBlankScreen();
        Kind("Mochi").AddCount(1);
        // A second Mochi is not reported, yet it counts: Domino's report gives 2 cats of its
        // rarity held before it.
        Kind("Mochi").AddCount(1);
        player.EnterHouse();
        Kind("Domino").AddCount(1);

        Assert.Equal(
            ["gt_get_cat rare_type=Normal count=0", "gt_get_cat rare_type=Normal count=2"],
            player.Events.Where(reported => reported.Event == "gt_get_cat").Select(reported => reported.ToString()));
        Assert.Equal((false, true), (StatsManager.IsGetFirstCat("Mochi"), StatsManager.IsGetFirstCat("Domino")));
    }

    [Fact]
    public void The_data_check_finds_a_house_that_does_not_add_up()
    {
        // The empty Start keeps the game from running on this data. Its faults: one piece for 8
        // points, 2 prices for 3 variants, a second house saved as house 0, and a seat missing
        // from Second.
        using var author = new Player(PlayerOptions.WithData("""
            !HouseInfoSetting
            houseInfos:
              - HouseParlor
              - houseTemplate: HouseParlor
                furnitureInfos:
                  - furnitureName: furniture.Sofa
                    furnitureTemplate: { use: Sofa, children: { Second/Seat1: remove } }
                    houseIndex: 0
                    housePoint: 0
                    purchaseInfos: [{ isDefaultUnlock: true }, { count: 5 }]
            """) with { Start = () => { } });

        var report = string.Join('\n', DataCheck.Run());

        Assert.All(
            ["8 points needs one", "3 variants but 2 prices", "saved under house 0", "Second does not have the same seats"],
            mistake => Assert.Contains(mistake, report, StringComparison.Ordinal));
    }

    private static CatInfo Kind(string name) => CatInfoSetting.Instance.GetCatInfo(name)!;
}
