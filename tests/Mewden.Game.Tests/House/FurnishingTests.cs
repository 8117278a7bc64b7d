/*
 * Plays through buying and arranging furniture in the house, with cat hair or a video as payment.
 * A test typically enters the house, opens a point with EditPoint and then acts on the tray that
 * comes up. Two states of a point are kept apart: curIndex is the variant on show and
 * UsingFurniture the saved one, and they differ while a variant is tried out. Choose needs an open
 * tray, and leaving a point brings back the saved variant.
 */
namespace Mewden.Game.Tests.House;

public sealed class FurnishingTests : IDisposable
{
    private readonly Player player = new();

    private IEnumerable<string> OfferedPoints =>
        player.FindAll<FurnitureStatusBtnScript>().Select(button => button.furniture.info.furnitureTemplate.Name);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_bought_point_is_paid_once_stays_furnished_and_brings_the_next_locked_one_on_offer()
    {
        // The rug costs 20, so one payment leaves 30 and two would leave 10.
        player.Give(ItemType.CatHair, 50);
        player.EnterHouse();
        var rug = player.EditPoint("ParlorRug");
        Assert.Equal(["ParlorWallpaper", "Sofa", "ParlorRug", "ParlorCatTree"], OfferedPoints);
        Assert.True(player.Reads("地毯"));

        // The place is looked up once and tapped twice, so the second tap lands there whether or
        // not the button still exists.
        var unlock = player.Reach("Body/Unlock");
        player.TapAt(unlock);
        player.TapAt(unlock);
        player.Wait(1);

        Assert.Equal((30ul, 0), (player.Owns(ItemType.CatHair), rug.curIndex));
        Assert.Equal("ParlorCurtains", OfferedPoints.Last());
        player.KillAndRestart();
        player.EnterHouse();
        Assert.Equal(0, player.EditPoint("ParlorRug").curIndex);
    }

    [Fact]
    public void Too_little_hair_buys_neither_a_point_nor_a_variant_and_opens_the_top_up()
    {
        // One hair short of the rug's price.
        player.Give(ItemType.CatHair, 19);
        player.EnterHouse();
        var rug = player.EditPoint("ParlorRug");
        TapAndDeclineTopUp("Body/Unlock");

        var wallpaper = player.EditPoint("ParlorWallpaper");
        Choose(1);
        TapAndDeclineTopUp("Offer/Take");

        Assert.Equal((19ul, false, false), (player.Owns(ItemType.CatHair), rug.info.IsOpen, wallpaper.info.IsTypeFurUnlocked(1)));
    }

    [Fact]
    public void A_variant_that_is_only_tried_out_gives_way_to_the_saved_one()
    {
        var sofa = TryOutSofa(variant: 1);
        Assert.Equal(1, sofa.curIndex);

        // Moving on to another point drops the try-out, just as closing the tray does below.
        player.EditPoint("ParlorLamp");
        Assert.Equal(0, sofa.curIndex);

        player.EditPoint("Sofa");
        Choose(2);
        player.StopEditing();
        Assert.Equal(0, sofa.curIndex);
    }

    [Fact]
    public void A_variant_is_bought_for_its_price_and_an_owned_one_is_used_for_nothing()
    {
        // The second variant costs 150, which leaves 20; going back to the first, owned one costs
        // nothing.
        player.Give(ItemType.CatHair, 170);
        var sofa = TryOutSofa(variant: 1);
        player.Tap("Offer/Take");
        Assert.Equal(1, sofa.info.UsingFurniture());
        Assert.True(player.Reads("2/3"));

        Choose(0);
        player.Tap("Offer/Take");
        player.StopEditing();

        Assert.Equal((20ul, 0), (player.Owns(ItemType.CatHair), sofa.curIndex));
        Assert.DoesNotContain(player.Events, sent => sent.Event == "gt_get_furniture_ad");
    }

    [Fact]
    public void A_video_variant_is_unlocked_only_by_a_video_watched_to_its_end()
    {
        var sofa = TryOutSofa(variant: 2);
        Assert.False(player.Sees("Offer/Take"));
        player.Tap("Offer/Watch");
        player.SkipVideo();
        player.Wait(5);
        Assert.False(sofa.info.IsTypeFurUnlocked(2));

        player.Tap("Offer/Watch");
        player.WatchVideo();
        player.StopEditing();

        Assert.Equal(2, sofa.curIndex);
        // Two videos were begun, but only the one seen to its end is reported.
        Assert.Single(player.Events, sent => sent.Event == "gt_get_furniture_ad");
    }

    [Fact]
    public void A_tray_closed_while_it_changes_subject_stays_closed_and_one_reopened_while_it_leaves_stays_open()
    {
        TryOutSofa(variant: 1);
        var buttons = player.FindAll<FurnitureStatusBtnScript>().ToList();
        var bareWall = new Vector2(400, 120);

        player.Tap(buttons[0]);
        // Comes before the tray has finished changing its subject, so the close must outlast the
        // change.
        player.TapAt(bareWall);
        player.Wait(3);
        Assert.False(player.CanReach("FurnitureTray/Board"));

        player.EditPoint("Sofa");
        player.TapAt(bareWall);
        // Reopens the tray while it is still leaving; choosing a variant afterwards works only if
        // it really stayed.
        player.Tap(buttons[0]);
        player.Wait(3);
        Choose(1);
        Assert.Equal(1, buttons[0].furniture.curIndex);
    }

    [Fact]
    public void House_after_house_is_furnished_and_lived_in_and_opens_the_next_undisturbed()
    {
        player.Give(ItemType.CatHair, 5000);
        StatsManager.SetCatCount("Tangerine", 1);
        var root = player.EnterHouse();

        // The houses open in turn: buying the last locked point of one and going back unlocks the
        // next, which must then be the current house.
        foreach (var house in root.Houses)
        {
            Assert.Equal((house, true), (MewdenRootScript.CurrentHouse, house.houseInfo.Unlocked));
            foreach (var point in house.FurnitureObjs.Where(furniture => !furniture.info.IsOpen))
            {
                player.EditPoint(point.info.furnitureTemplate.Name);
                player.Tap("Body/Unlock");
            }

            player.Tap(root.BottomPanel.btnBack);
            while (root.IsUnlockingHouse)
            {
                player.Wait(0.1f);
                // Looks at IsUnlockingHouse again because the unlocking may have ended during the
                // wait, after which the buttons may be reached.
                Assert.False(root.IsUnlockingHouse && (player.CanReach("Row/Furnish") || player.CanReach("Bar/Stars")));
            }
        }

        player.EditSeat(0);
        player.Tap(player.Find<CatCell>());
        player.StopEditing();
        player.Restart(TimeSpan.FromHours(3));
        player.EnterHouse();
        player.Wait(5);

        Assert.Equal(2, Assert.Single(MewdenRootScript.Instance.CatCtrl.Cats).currentFurniture.info.houseIndex);
        // Finds a drop's house from its x in house widths, 1.1 becoming 1. More than 20 must lie
        // in each of the three, though the one cat lives in the last.
        var houses = player.FindAll<CatItem>().CountBy(drop => MathF.Round(drop.Owner.LocalPosition.X / MewdenScript.houseWidth));
        Assert.Equal([true, true, true], houses.Select(house => house.Value > 20));
        player.Tap("Row/Btn_MewdenBackpack");
        player.Tap(player.BackpackCard("Tangerine", isDebris: false));
        Assert.True(StatsManager.IsSeeCatDetails("Tangerine"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void No_button_of_a_point_or_a_seat_lies_under_the_open_tray_on_a_cat_or_on_another(int house)
    {
        player.WaitForStart();
        player.Furnish(house, 0, [.. CatInfoSetting.Instance.catInfos.TakeLast(7).Select(cat => cat.CatID)]);
        // The houses are unlocked and the wanted one is set before entering, so the scene opens on
        // it.
        HouseInfoSetting.Instance.houseInfos.ToList().ForEach(info => info.Unlock());
        StatsManager.SetCurrentHouse(house);
        player.EnterHouse();

        player.EditPoint(MewdenRootScript.CurrentHouse.FurnitureObjs[0].info.furnitureTemplate.Name);
        Choose(0);
        AssertUncovered();
        player.StopEditing();
        // The review panel comes up after editing and has to go before a seat can be edited.
        player.Tap(ReviewPanelScript.Instance.btnCancel);
        player.EditSeat(0);
        AssertUncovered();

        void AssertUncovered()
        {
            var buttons = player.FindAll<StatusButton>().ToList();
            var cats = MewdenRootScript.Instance.CatCtrl.Cats.Where(cat => cat.Owner.IsActiveInTree).ToList();
            Assert.All(buttons, button =>
            {
                // Tests a spot 30 pixels below the button's middle; a hit on one of its children
                // counts too, as their paths begin with its own.
                var lowerEdge = Camera.WorldToScreen(button.Owner.Position) - new Vector2(0, 30);
                Assert.StartsWith(button.Owner.Path, HitTest.Top(lowerEdge)!.Path, StringComparison.Ordinal);
                Assert.DoesNotContain(cats, cat => Footprint(button).Overlaps(cat.FigureBounds));
                Assert.DoesNotContain(buttons, other => other != button && Footprint(button).Overlaps(Footprint(other)));
            });
        }

        // Turns the size from pixels into world units, so that it can be compared with the cats'
        // bounds.
        static Rect Footprint(StatusButton button) =>
            Rect.Centered(button.Owner.Position, button.Owner.Rect.Size * Camera.UnitsPerPixel);
    }

    [Theory]
    [InlineData(false, MenuScenes.Normal)]
    [InlineData(true, MenuScenes.FindingHome)]
    public void The_bar_leads_to_the_level_list_until_a_further_mode_has_opened(bool isOpen, string scene)
    {
        if (isOpen)
        {
            player.UnlockEverything();
        }

        player.EnterHouse();
        player.Tap("Row/Levels");
        player.WaitUntil(() => player.SceneName == scene);
    }

    [Fact]
    public void The_tip_comes_after_thirty_seconds_without_a_star_and_leaves_by_itself()
    {
        player.Give(ItemType.Star, 1);
        player.EnterHouse();
        player.Wait(20);
        // The thirty seconds run from here, not from entering: nothing shows after 29, the tip is
        // there after 35 and gone after 37.
        player.Give(ItemType.Star, 0);
        player.Wait(29);
        Assert.False(player.Sees("Tip"));
        player.Wait(6);
        Assert.True(player.Sees("Tip"));
        player.Wait(2);
        Assert.False(player.Sees("Tip"));
    }

    private Furniture TryOutSofa(int variant)
    {
        player.Furnish();
        player.EnterHouse();
        var sofa = player.EditPoint("Sofa");
        Choose(variant);
        return sofa;
    }

    /// <summary>
    /// Finding a Cancel to tap is itself the check that the top-up opened.
    /// </summary>
    private void TapAndDeclineTopUp(string button)
    {
        player.Tap(button);
        player.Tap("TopUpPanel/Frame/Cancel");
        player.Wait(1);
    }

    /// <summary>
    /// Cells stand in the order of the variants, so the index picks the variant. The wait gives the
    /// choice time to show on the furniture.
    /// </summary>
    private void Choose(int variant)
    {
        player.Tap(player.FindAll<FurnitureCell>().ElementAt(variant));
        player.Wait(0.6f);
    }
}
