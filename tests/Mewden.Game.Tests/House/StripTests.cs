/*
 * Checks how the row of houses follows swipes, presses and tilts, and what the locked house at its
 * end does to the bars. Swipe drags across the screen and then waits; a short wait leaves the
 * strip moving so that the next action catches it on its way. View and BarY read the result, with
 * View 0 for the first house. Houses are unlocked through HouseInfoSetting after the start and
 * before EnterHouse.
 */
namespace Mewden.Game.Tests.House;

public sealed class StripTests : IDisposable
{
    private const float Row = 1000;

    private readonly Player player = new();

    /// <summary>
    /// Looked up at each use, since a restart followed by EnterHouse builds a new instance.
    /// </summary>
    private static MewdenRootScript Root => MewdenRootScript.Instance;

    /// <summary>How many houses the view has travelled.</summary>
    private static double View => Math.Round(-Root.rootTrans.Position.X / MewdenScript.houseWidth, 3);

    /// <summary>
    /// Expected to be 0 in an open house and 200 at the locked one.
    /// </summary>
    private static float BarY => Root.TopPanel.rootRectTrans.AnchoredPosition.Y;

    public StripTests() => player.WaitForStart();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Over half a second, 170 pixels fall back and 190 go on, so the needed distance lies between
    /// them. A shorter drag of 150 still goes on when it takes 0.03 seconds. The drag to the right
    /// finds no house before the first.
    /// </summary>
    [Theory]
    [InlineData(-170, 0.5f, 0)]
    [InlineData(-190, 0.5f, 1)]
    [InlineData(-150, 0.03f, 1)]
    [InlineData(300, 0.1f, 0)]
    public void A_long_or_fast_swipe_goes_to_the_neighbour_if_there_is_one(float pixels, float seconds, int house)
    {
        player.EnterHouse();

        Swipe(pixels, seconds);

        Assert.Equal(house, View);
    }

    [Fact]
    public void The_locked_house_shows_the_progress_ends_the_strip_and_can_be_swiped_away()
    {
        HouseInfoSetting.Instance.houseInfos[0].furnitureInfos[1].UnlockPoint();
        player.EnterHouse();

        Swipe(-300);
        // Unlocking one more point gives 2 of 8, so one was counted beforehand.
        Assert.Equal(("2/8", 200), (player.TextOf("Progress/Label"), BarY));

        player.PressAt(new(700, Row));
        // A pull of 680 pixels beyond the last house moves the view by at most an eighth of a
        // house, and letting go brings it back to exactly 1.
        player.MoveTo(new(20, Row));
        Assert.InRange(View, 1.01, 1.125);
        player.Release();
        player.Wait(1);
        Assert.Equal(1, View);

        Swipe(300);
        Assert.Equal((0, false, 0), (View, player.Sees("Notice"), BarY));
    }

    [Fact]
    public void Bars_that_are_caught_on_their_way_end_up_where_they_belong()
    {
        player.EnterHouse();

        // The way back begins a tenth of a second after the first swipe, while the bars are still
        // moving, and they must return fully to 0. The second half tries the reverse and must end
        // at 200.
        Swipe(-300, 0.1f, wait: 0.1f);
        Swipe(300, 0.1f);
        Assert.Equal(0, BarY);

        Swipe(-300);
        Swipe(300, 0.1f, wait: 0.5f);
        Swipe(-300, 0.1f);
        Assert.Equal(200, BarY);
    }

    [Fact]
    public void A_furnished_house_opens_the_next_where_the_next_visit_begins()
    {
        // With the house unfurnished this call must change nothing, so the view stays at 0.
        player.EnterHouse().CanUnlockNextHouse();
        player.Wait(5);
        Assert.Equal(0, View);

        player.Furnish();
        Root.CanUnlockNextHouse();
        player.Wait(2);
        // A swipe back two seconds into the opening must not win: the view still has to end at the
        // new house.
        Swipe(300, wait: 3);
        Assert.Equal((1, false, 2), (View, player.Sees("Notice"), Root.UnlockedHouses.Count()));

        player.Restart();
        player.EnterHouse();
        Assert.Equal(1, View);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_a_drop_or_an_offer_does_not_strand_the_strip_between_two_houses(bool isOffer)
    {
        HouseInfoSetting.Instance.houseInfos[1].Unlock();
        var root = player.EnterHouse();
        var place = new Vector2(3.5f, -5);
        SceneObject pressed = isOffer
            ? root.SpecialItemCtrl.SpownSpecialItem(SpecialItemType.AdBox, place)!.Owner
            : Spawned(() => root.CatItemCtrl.SpawnCatItem(CatItemType.CatHair, place));
        player.Wait(3);

        // After a tenth of a second the strip is still gliding, so the tap lands in mid-movement.
        // The position is read again for it because the pressed object moves along with its house.
        Swipe(-200, wait: 0.1f);
        player.TapAt(Camera.WorldToScreen(pressed.Position));
        if (isOffer)
        {
            player.WatchVideo();
        }

        player.Wait(2);
        // The view must reach house 1 in both cases. The tapped drop adds one hair, while the
        // offer pays none.
        Assert.Equal((1, isOffer ? 0ul : 1ul), (View, StatsManager.GetItemCount(ItemType.CatHair)));

        // SpawnCatItem is not used for its result here, so the drop is looked up after the call.
        SceneObject Spawned(Action spawn)
        {
            spawn();
            return player.Find<CatItem>().Owner;
        }
    }

    [Fact]
    public void A_tilt_rolls_drops_from_house_to_house_and_none_stays_out_of_sight()
    {
        HouseInfoSetting.Instance.houseInfos[1].Unlock();
        player.EnterHouse();
        for (var i = 0; i < 20; i++)
        {
            // Places run from x 3 to 7.75 in steps of 0.25.
            Root.CatItemCtrl.SpawnCatItem(CatItemType.CatHair, new(3 + (i * 0.25f), -4));
        }

        player.Wait(12);
        // IEEERemainder gives the signed distance to the nearest multiple of the house width, so a
        // drop is measured from the middle of whichever house it lies in.
        Assert.All(Places(), place => Assert.InRange(Math.Abs(Math.IEEERemainder(place.X, MewdenScript.houseWidth)), 0, 4.05));

        player.Tilt(Key.Right, 8);
        // The limits are 10.8 minus and plus 4.05, the same margin as above around the middle of
        // the second house, so the tilt must have carried every drop there.
        Assert.All(Places(), place => Assert.InRange(place.X, 6.75, 14.85));
        Assert.Equal(-5.37 + 0.28, Places().Min(place => place.Y), 0.03);

        IEnumerable<Vector2> Places() => player.FindAll<CatItem>().Select(drop => drop.Owner.LocalPosition);
    }

    /// <summary>
    /// Negative pixels drag to the left and so towards the next house. The default wait lets the
    /// strip come to rest.
    /// </summary>
    private void Swipe(float pixels, float seconds = 0.3f, float wait = 1.5f)
    {
        player.Drag(new(360, Row), new(360 + pixels, Row), seconds);
        player.Wait(wait);
    }
}
