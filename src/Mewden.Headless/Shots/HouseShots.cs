/*
 * Scripts the houses, bare and furnished, and some special states of the first one. ShotsOf gives
 * four shots for each house: one bare, and one for each of three variants with its own party of
 * cats. Furnish comes before the house is entered, and Visit then unlocks, enters and swipes to
 * the house wanted.
 */
namespace Mewden.Headless.Shots;

/// <summary>The cats' houses: bare, furnished in each style, locked, during a boost, and strewn with the hair of cats of all colours.</summary>
internal sealed class HouseShots : IShotList
{
    private const int SeatsInAHouse = 7;

    /// <summary>
    /// The position is the house's number, which SelectMany passes to ShotsOf, so the order must
    /// match that of houseInfos.
    /// </summary>
    private static readonly string[] houses = ["parlor", "sunroom", "loft"];

    public IEnumerable<Shot> Shots =>
    [
        .. houses.SelectMany(ShotsOf),
        new("house-locked", player =>
        {
            player.EnterHouse();
            // Nothing is unlocked beforehand, unlike in Visit, so the swipe heads for a house that
            // is still locked.
            SwipeOn(player);
        }),
        new("house-boosts", player =>
        {
            player.Furnish(0, 0, "Tangerine", "Blossom", "Midnight");
            player.EnterHouse();
            player.WaitUntil(() => player.Sees("CountUpCell"), patience: 60);
            MewdenRootScript.Instance.CatCtrl.SpawnSpeedUp(40);
            player.Wait(8);
        }),
        new("house-hair", player =>
        {
            player.Furnish(0, 0, "Empress", "Midnight", "Mochi", "Tangerine");
            var drops = player.EnterHouse().CatItemCtrl;
            foreach (var cat in MewdenRootScript.Instance.CatCtrl.Cats)
            {
                // Both kinds of hair are dropped where each cat is, and take that cat's info.
                drops.SpawnCatItem(CatItemType.CatHair, cat.sprite.Owner.Position, cat.info);
                drops.SpawnCatItem(CatItemType.CatHairDouble, cat.sprite.Owner.Position, cat.info);
            }

            player.Wait(6);
        }),
    ];

    private static IEnumerable<Shot> ShotsOf(string name, int house) =>
    [
        new($"house-{name}-bare", player => Visit(player, house)),
        .. Enumerable.Range(0, 3).Select(variant => new Shot($"house-{name}-{variant + 1}", player =>
        {
            // House 2 has parties 2, 3 and 4, with remainders 2, 0 and 1, so the three variants of
            // a house never share a cat.
            player.Furnish(house, variant, Residents(player, party: house + variant));
            Visit(player, house);
            player.Wait(7);
        })),
    ];

    /// <summary>Every third cat of the catalogue, so that each party is a mix of rarities.</summary>
    private static string[] Residents(Player player, int party)
    {
        player.WaitForStart();
        var cats = CatInfoSetting.Instance.catInfos.Where((_, i) => i % 3 == party % 3);
        // Takes the last seven of the chosen third, or fewer if it has fewer.
        return [.. cats.TakeLast(SeatsInAHouse).Select(cat => cat.CatID)];
    }

    /// <summary>Opens the houses up to this one, and swipes along to it.</summary>
    private static void Visit(Player player, int house)
    {
        player.WaitForStart();
        // House 2 takes three entries, 0 to 2, since the houses swiped past are unlocked too.
        foreach (var info in HouseInfoSetting.Instance.houseInfos.Take(house + 1))
        {
            info.Unlock();
        }

        player.EnterHouse();
        // One swipe for each house passed, and none for house 0, which counts on entering at the
        // first.
        for (var i = 0; i < house; i++)
        {
            SwipeOn(player);
        }
    }

    private static void SwipeOn(Player player)
    {
        player.Drag(new(560, 300), new(160, 300), 0.3f);
        player.Wait(1.5f);
    }
}
