namespace Mewden.Game.Hub;

// Every game holds the same nine prizes. Chance only decides the order in which they come out.
public sealed partial class LuckyHammerPanelScript
{
    /// <summary>Shown in the middle egg before the shuffle, and won with the first egg that a player ever breaks.</summary>
    public static readonly GetItemInfo TopPrize = new(ItemType.Key, 3);

    /// <summary>The weights for the eggs that a player's own hammers can reach.</summary>
    private static readonly LuckyItemInfo[] norItemsInfo =
    [
        new(ItemType.Key, 3, 0), new(ItemType.Key, 2, 0.05f), new(ItemType.Key, 1, 0.2f),
        new(ItemType.Timer, 2, 0.075f), new(ItemType.Timer, 1, 0.2f),
        new(ItemType.FindHint, 2, 0.075f), new(ItemType.FindHint, 1, 0.2f),
        new(ItemType.Hammer, 1, 0.15f), new(ItemType.BigBox, 1, 0.05f),
    ];

    /// <summary>The weights for the eggs after those, which take videos.</summary>
    private static readonly LuckyItemInfo[] rvItemsInfo =
    [
        new(ItemType.Key, 3, 0.1f), new(ItemType.Key, 2, 0.2f), new(ItemType.Key, 1, 0.3f),
        new(ItemType.Timer, 2, 0.05f), new(ItemType.Timer, 1, 0.15f),
        new(ItemType.FindHint, 2, 0.05f), new(ItemType.FindHint, 1, 0.1f),
        new(ItemType.Hammer, 1, 0.01f), new(ItemType.BigBox, 1, 0.04f),
    ];

    private readonly List<LuckyItemInfo> itemQueue = [];

    /// <summary>Picks by weight. Any number from 0 to 1, both included, picks a prize that has some weight.</summary>
    public static LuckyItemInfo GenRandomItem(IEnumerable<LuckyItemInfo> table, float number)
    {
        var candidates = table.Where(prize => prize.probability > 0).ToList();
        var rest = number * candidates.Sum(prize => prize.probability);
        return candidates.FirstOrDefault(prize => (rest -= prize.probability) < 0, candidates.LastOrDefault());
    }

    public void RandomSortItemList()
    {
        itemQueue.Clear();
        for (var egg = 0; egg < eggCount; egg++)
        {
            var table = egg < StatsManager.MaxHammerCount ? norItemsInfo : rvItemsInfo;
            itemQueue.Add(GenRandomItem(table.ExceptBy(itemQueue.Select(drawn => drawn.Line), prize => prize.Line), Dice.Value));
        }
    }

    public LuckyItemInfo GetNextItem()
    {
        if (!StatsManager.FirstLuckyEgg())
        {
            var top = itemQueue.FindIndex(prize => prize.Line == TopPrize);
            (itemQueue[0], itemQueue[top]) = (itemQueue[top], itemQueue[0]);
            StatsManager.SetFirstLuckyEgg();
        }

        var next = itemQueue[0];
        itemQueue.RemoveAt(0);
        return next;
    }
}
