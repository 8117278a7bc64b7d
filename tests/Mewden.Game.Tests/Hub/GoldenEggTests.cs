/*
 * Checks the golden egg game: its prizes, the slots that pay for eggs broken over time, and its
 * place at the end of a level. Play opens the shop, hands out three hammers, sets the count of
 * eggs and opens the game. The tests then break eggs through the panel, or call the page and its
 * slots directly where a disabled button would stand in the way.
 */
namespace Mewden.Game.Tests.Hub;

public class GoldenEggTests
{
    private const string Close = "GoldenEggPanel/Frame/Close";

    [Fact]
    public void AGameHoldsEachPrizeOnceAndTheFirstEverBeginsWithThreeKeys()
    {
        using var player = new Player();
        var eggs = Play(player, counted: 0);

        foreach (var egg in eggs)
        {
            // Three hammers do not last for all the eggs, so from then on a video has to supply
            // the next one.
            if (player.Sees("GoldenEggPanel/Frame/Video"))
            {
                player.Tap(egg);
                player.Confirm();
                player.WatchVideo();
                player.CollectItems();
                // The tap that led to the video must not have broken the egg as well.
                Assert.Equal(0, egg.currentStatus);
            }

            player.BreakEgg(egg);
            // The last egg brings up a message that everything is smashed open, which has to be
            // confirmed before its prize is collected.
            if (egg == eggs[^1])
            {
                Assert.Contains("全都砸开", player.Confirm());
            }

            player.CollectItems();
        }

        Assert.Equal((ItemType.Key.Icon, "x3"), (eggs[0].itemImg.Sprite, eggs[0].itemCount.Value));
        // These are holdings and not just winnings: timers, for one, already stand at 2 in a new
        // game.
        Assert.Equal((9ul, 6ul, 6ul), KeysTimersAndTorches(player));
        player.WaitUntil(() => !player.Sees("GoldenEggPanel"));
        Assert.Contains(player.Events, reported => reported.ToString() == "gt_golden_egg gold_usehammer=9");
    }

    /// <summary>
    /// The weights are 0, 3, 1 and 0, four in all. Draw 0 must skip the weightless key, 0.75 falls
    /// exactly on the border at 3 and goes to the hammer, and 1 must not run on to the weightless
    /// box.
    /// </summary>
    [Theory]
    [InlineData(0, ItemType.Timer)]
    [InlineData(0.75f, ItemType.Hammer)]
    [InlineData(1, ItemType.Hammer)]
    public void EveryDrawPicksAPrizeThatHasWeight(float draw, ItemType expected)
    {
        LuckyItemInfo[] table =
            [new(ItemType.Key, 3, 0), new(ItemType.Timer, 1, 3), new(ItemType.Hammer, 1, 1), new(ItemType.BigBox, 1, 0)];

        Assert.Equal(expected, LuckyHammerPanelScript.GenRandomItem(table, draw).type);
    }

    [Fact]
    public void TheTenthEggUnlocksASlotThatPaysOnceAndNotBefore()
    {
        using var player = new Player();
        var eggs = Play(player, counted: 9);
        var slot = player.FindAll<ItemProgress>().First();
        // Called directly, past the disabled button, so the slot itself has to refuse: nine eggs
        // are too few, and the timers stay at 2.
        slot.GetItem();
        Assert.Equal(2ul, player.Owns(ItemType.Timer));

        player.BreakEgg(eggs[0]);
        player.CollectItems();
        player.WaitUntil(() => slot.button.Interactable);
        player.Tap(slot);
        // A second call after the paid tap must add nothing, or the timers would exceed 5.
        slot.GetItem();

        Assert.Equal(5ul, player.Owns(ItemType.Timer));
        Assert.True(slot.itemMask.IsActive);
    }

    [Fact]
    public void EggsPastFiftyGrantWhatWasLeftOnceAndCountForTheNextRound()
    {
        using var player = new Player();
        Play(player, counted: 50);
        // Taking this slot by hand leaves the others unpaid at fifty eggs. Those are what the next
        // hammer must grant, without paying this one again.
        player.Tap("Slots/10");
        player.CollectItems();
        var page = player.Find<LuckyHammerPanelScript>();

        page.UseHammer();
        player.Wait(0.5f);
        // The second hammer follows after half a second, so a grant made per hammer would show up
        // in the totals below.
        page.UseHammer();
        player.Wait(2);

        Assert.Equal((24ul, 15ul, 16ul), KeysTimersAndTorches(player));
        // From 50, two more eggs do not give 52 but 2, counted in the new round, whose slots are
        // closed again.
        Assert.Equal(("x2", 2f), (page.usedCount.Value, page.collectionProgress.Value));
        Assert.All(page.itemsProgress, slot => Assert.False(slot.button.Interactable));
    }

    [Fact]
    public void AHammerLevelEndsByWayOfTheEggsWhichAskBeforeLettingHammersGoUnused()
    {
        using var player = new Player();
        player.FinishTutorials();
        player.Give(ItemType.Hammer, 3);
        player.EnterLevel("Greenhouse");
        player.FindEverything();
        player.DeclineGift();

        player.Tap(Close);
        // The message says that the hammers have not been used yet. Declining keeps the player at
        // the eggs, so the finish panel must not show until the second attempt is confirmed.
        Assert.Contains("锤子还没用过", player.Decline());
        Assert.False(player.Sees("LevelFinishPanel/Frame"));
        player.Tap(Close);
        player.Confirm();

        player.WaitUntil(() => player.CanReach("LevelFinishPanel/Frame/Buttons/Back"));
    }

    /// <summary>
    /// Torches are the FindHint item.
    /// </summary>
    private static (ulong, ulong, ulong) KeysTimersAndTorches(Player player) =>
        (player.Owns(ItemType.Key), player.Owns(ItemType.Timer), player.Owns(ItemType.FindHint));

    /// <summary>
    /// Hammers and count are set before OpenEggs so that the page already finds them when it opens.
    /// </summary>
    private static IReadOnlyList<LuckyItem> Play(Player player, int counted)
    {
        player.OpenShop();
        player.Give(ItemType.Hammer, 3);
        StatsManager.AddCollectionProgress(counted);
        return player.OpenEggs();
    }
}
