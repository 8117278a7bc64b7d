/*
 * Tests the panels that hand out items: plain grants, doubled mission rewards, the gift at a
 * level's end and the offer of keys. They are opened directly from a backstage scene, without
 * playing a level. Callbacks write a word to a shared list, so a test can check that they ran, in
 * what order and how often. Buttons are mostly double-clicked, since a second click must not pay
 * or answer twice.
 */
using Mewden.Game.Tests.Foundation;

namespace Mewden.Game.Tests.Finding;

public sealed class GrantPanelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so neither the player nor the list is shared
    /// between them.
    /// </summary>
    private readonly Player player = Backstage.Open();
    private readonly List<string> happened = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void GrantsAreShownInTurnAndTheFinalActionWaitsForTheLast()
    {
        StatsManager.AddItem("test", true, new GetItemInfo(ItemType.Key, 1));
        // Set between the two grants, so it must wait for the second one too, though that was not
        // yet queued.
        GetItemPanelScript.Instance.SetFinalAction(() => happened.Add("final"));
        StatsManager.AddItem("test", true, new GetItemInfo(ItemType.Timer, 2));

        DoubleClick("GetItemPanel/Frame/Buttons/Collect");
        player.Wait(1.5f);
        // The second click must not have collected this grant as well: it is still on show, alone.
        Assert.Equal(GetItem.Times(2), Assert.Single(player.FindAll<GetItem>()).itemText.Value);
        Assert.Equal(Vector2.One, player.Find<GetItem>().animRectTrans.Scale);
        Assert.Empty(happened);

        player.CollectItems();
        Assert.Equal(["final"], happened);
    }

    [Fact]
    public void AMissionsRewardCanBeDoubledWhileTheDaysDoublingsLast()
    {
        player.FinishTutorials(TutorialType.FindingGame);
        // One doubling is left of the day's five. The first mission uses it up, so the second must
        // not offer the button.
        StatsManager.SetDoubleItemRemainCount(1);
        Finish(EdMissionType.HammerGame);
        Assert.True(player.Reads("(1/5)"));

        DoubleClick("Buttons/Double");
        player.WatchVideo();
        // The reward of one key becomes two, on top of the two owned at the start: 2 + 2 = 4.
        Assert.Equal((GetItem.Times(2), 4UL), (player.Find<GetItem>().itemText.Value, player.Owns(ItemType.Key)));
        Assert.False(player.Sees("Buttons/Double"));

        player.CollectItems();
        Finish(EdMissionType.SignUp);
        Assert.False(player.Sees("Buttons/Double"));
    }

    [Fact]
    public void TheLevelGiftPaysOnlyForAWholeVideoAndThenGoesOn()
    {
        GetGameGift.Instance.OpenPage(GetGameGift.GameGiftPageType.End, () => happened.Add("next"));
        // Taken before the offer is accepted, to be compared with what the grant panel shows
        // later.
        var pictured = GetGameGift.Instance.itemImage2.Sprite;
        Assert.False(player.Sees("GetGameGift/Frame/Decline"));
        player.Tap("GetGameGift/Frame/Accept");
        player.SkipVideo();
        // A skipped video pays nothing: still the two keys owned at the start.
        Assert.Equal(2UL, player.Owns(ItemType.Key));

        DoubleClick("GetGameGift/Frame/Accept");
        player.WatchVideo();
        Assert.Equal(pictured, player.FindAll<GetItem>().Last().itemImg.Sprite);
        Assert.Empty(happened);
        player.CollectItems();
        player.Wait(1);

        Assert.Equal(["next"], happened);
        // One key more than at the start. The other two items are added up, so the test holds
        // whichever of them the gift gave.
        Assert.Equal((3UL, 5UL), (player.Owns(ItemType.Key), player.Owns(ItemType.Timer) + player.Owns(ItemType.FindHint)));
    }

    /// <summary>
    /// Accepting pays the three keys on offer, 2 + 3 = 5; declining leaves 2. A second answer would
    /// add another word to the list.
    /// </summary>
    [Theory]
    [InlineData(true, "collect next", 5)]
    [InlineData(false, "decline next", 2)]
    public void TheOfferOfKeysIsAnsweredOnce(bool accepts, string actions, ulong keys)
    {
        GetMoreKey.Instance.SetPage(3, 0, 0, 0, 0);
        GetMoreKey.Instance.OpenPage(() => happened.Add("collect"), () => happened.Add("decline"), () => happened.Add("next"));

        DoubleClick($"GetMoreKey/Frame/{(accepts ? "Accept" : "Decline")}");
        if (accepts)
        {
            player.WatchVideo();
            player.CollectItems();
        }

        player.Wait(1);
        Assert.Equal((actions, keys), (string.Join(' ', happened), player.Owns(ItemType.Key)));
    }

    private static void Finish(EdMissionType mission)
    {
        mission.Advance();
        mission.Mission.Collected();
    }

    private void DoubleClick(string button)
    {
        // Found once, before the first tap, so the second lands on the same point even if the
        // button has gone by then.
        var spot = player.Reach(button);
        player.TapAt(spot);
        player.TapAt(spot);
    }
}
