/*
 * Checks what granting, using and signing up for items does to the stored counts, the cells on
 * screen, the reported events and the progress of achievements and missions. Each test acts
 * through StatsManager and compares these results, since a grant may change some and not others.
 * The shared player field supplies the starting stock and the event list.
 */
namespace Mewden.Game.Tests.Foundation;

public sealed class ItemTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no items or events carry
    /// over; Dispose then ends that player.
    /// </summary>
    private readonly Player player = Backstage.Open();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AGrantMergesItsLinesShowsThemAndReportsThem()
    {
        // The two Key lines merge into 1 + 3 = 4. The BigBox and the Timer with count 0 get
        // neither a cell nor an event.
        StatsManager.AddItem("test", true,
            new(ItemType.Key, 1), new(ItemType.BigBox, 1), new(ItemType.Star, 12), new(ItemType.Timer, 0), new(ItemType.Key, 3));

        Assert.Equal([GetItem.Times(4), "<sprite=10> <sprite=1><sprite=2>"], ShownCounts());
        Assert.Equal(
            ["get_item itemType=Key position=test itemCount=4", "get_item itemType=Star position=test itemCount=12"],
            player.Events.Select(reported => $"{reported}"));
        Assert.Equal(12, MWAchievementType.CollectedStar.Achievement.GetAchievementProgress());
        // A frame passes before the kill, and the counts read afterwards must have survived it.
        player.Frames();
        player.KillAndRestart();
        Assert.Equal((6UL, 13UL, 0UL), (player.Owns(ItemType.Key), player.Owns(ItemType.Star), player.Owns(ItemType.BigBox)));
    }

    /// <summary>
    /// Owning 2 leaves room for 1 of the 3 granted. Owning 3 leaves none, and owning 5 is not cut
    /// back to 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(3, 0, 3)]
    [InlineData(5, 0, 5)]
    public void AGrantFillsTheHammersOnlyUpToThree(int owned, int shown, ulong after)
    {
        player.Give(ItemType.Hammer, owned);
        StatsManager.AddItem("test", true, new GetItemInfo(ItemType.Hammer, 3));

        Assert.Equal([GetItem.Times(shown)], ShownCounts());
        // The shown count doubles as the expected number of events: 1 when a hammer is added, 0
        // when none is, although a cell appears in both cases.
        Assert.Equal((after, shown), (player.Owns(ItemType.Hammer), player.Events.Count));
    }

    [Fact]
    public void CountsNeverWrapAround()
    {
        // Asks for more keys than are owned. The count stops at 0, yet the event reports the 3
        // requested.
        StatsManager.UseItem(ItemType.Key, 3, "test");
        StatsManager.AddItem(ItemType.Star, ulong.MaxValue, true);
        // The two lines together exceed int.MaxValue and the stock is already at ulong.MaxValue,
        // so both the merged progress and the owned count must stop at their limits.
        StatsManager.AddItem("test", false, new(ItemType.Star, int.MaxValue), new(ItemType.Star, 1));

        Assert.Equal((0UL, ulong.MaxValue), (player.Owns(ItemType.Key), player.Owns(ItemType.Star)));
        Assert.Equal(int.MaxValue, MWAchievementType.CollectedStar.Achievement.GetAchievementProgress());
        Assert.Equal("use_item itemType=Key position=test itemCount=3", $"{player.Events[0]}");
        Assert.Equal(1, EdMissionType.UseItemKey.Mission.GetMissionProgress());
    }

    [Fact]
    public void SigningUpPaysForSevenDaysAndDoubleForAVideo()
    {
        var signed = 0;
        // Stops one short of MaxSignUpCount, which leaves the last day to be claimed with a video.
        for (var day = 1; day < StatsManager.MaxSignUpCount; day++)
        {
            StatsManager.SignUp(isRv: false, () => signed++);
            player.CollectItems();
        }

        StatsManager.SignUp(isRv: true, () => signed++);
        player.WatchVideo();
        StatsManager.SignUp(isRv: false, () => signed++);

        Assert.Equal(7, signed);
        ItemType[] rewards = [ItemType.Key, ItemType.Timer, ItemType.Hammer, ItemType.FindHint];
        Assert.Equal([9UL, 6, 2, 6], rewards.Select(player.Owns));
        Assert.Equal("daily_sign_up day=7", $"{player.Events[^1]}");
        Assert.Equal(1, EdMissionType.SeeAdTwice.Mission.GetMissionProgress());
    }

    private IEnumerable<string> ShownCounts() => player.FindAll<GetItem>().Select(cell => cell.itemText.Value);
}
