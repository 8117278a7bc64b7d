/*
 * Checks the cat tray that opens when a seat is edited: the order and placing of its cards, what a
 * tap does to the seat, and the review prompt on leaving. Furnish and SetCatCount set up the
 * seated and the spare cats before EnterHouse. Row and Card then read the tray, while Seated reads
 * the cats in the house.
 */
namespace Mewden.Game.Tests.House;

public sealed class SeatingTests : IDisposable
{
    private readonly Player player = new();

    /// <summary>
    /// Evaluated anew at each use, so it reflects the cats after the latest tap or restart, in the
    /// controller's order and not by seat number.
    /// </summary>
    private static IEnumerable<string> Seated => MewdenRootScript.Instance.CatCtrl.Cats.Select(cat => cat.info.CatID);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Kinds_with_a_free_cat_come_first_the_rarer_and_later_before_the_others()
    {
        player.Furnish(0, 0, "Empress");
        Array.ForEach(["Tangerine", "Domino", "Cocoa"], cat => StatsManager.SetCatCount(cat, 1));
        player.EnterHouse();

        player.EditSeat(1);
        // Empress comes last because her one cat is seated, while the other three kinds each have
        // a spare.
        Assert.Equal(["Cocoa", "Domino", "Tangerine", "Empress"], Row());

        player.Tap(Card("Cocoa"));
        player.EditSeat(2);
        // Seating the single Cocoa uses it up, so its card drops from the first place to the group
        // without a free cat, behind Empress.
        Assert.Equal(["Domino", "Tangerine", "Empress", "Cocoa"], Row());
    }

    [Fact]
    public void A_card_replaces_the_seated_cat_the_first_card_clears_the_seat_and_a_kind_cannot_be_seated_too_often()
    {
        player.Furnish(0, 0, "Tangerine", "Mochi");
        StatsManager.SetCatCount("Cocoa", 1);
        player.EnterHouse();
        player.EditSeat(0);

        // Mochi already sits on the other seat and has no spare, so this tap must leave both seats
        // as they were.
        player.Tap(Card("Mochi"));
        Assert.Equal(["Tangerine", "Mochi"], Seated);

        player.Tap(Card("Cocoa"));
        // Cocoa took seat 0 from Tangerine, yet is listed after Mochi: a replacement joins the end
        // of the list.
        Assert.Equal(["Mochi", "Cocoa"], Seated);
        Assert.Equal("<sprite=1><sprite=10><sprite=1>", Card("Tangerine").texUsingCounter.Value);

        player.EditSeat(1);
        player.Tap("ClearSeat");
        // Killing the game right after the tap shows that the cleared seat is stored at once and
        // not on an orderly exit.
        player.KillAndRestart();
        player.EnterHouse();
        Assert.Equal(["Cocoa"], Seated);
    }

    // Two cards sit in the middle of the tray; a row longer than the tray starts at its left end.
    [Theory]
    [InlineData("Empress")]
    [InlineData("Empress", "Tangerine", "Domino", "Cocoa")]
    public void A_short_row_of_cards_sits_in_the_middle_of_the_tray_and_a_long_one_starts_at_its_left_end(params string[] cats)
    {
        player.Furnish(0, 0, cats[0]);
        Array.ForEach(cats[1..], cat => StatsManager.SetCatCount(cat, 1));
        player.EnterHouse();
        player.EditSeat(1);
        player.Wait(1);

        var list = player.Find<CatSelectionPanelScript>().scroller;
        var (window, row) = (Across(list.Owner), Across(list.Content));
        // Half a percent of the window's width is allowed as rounding error.
        var nearly = (window.Right - window.Left) / 200;
        // The case is chosen by the measured widths, so a data row need not say whether its cards
        // fit.
        if (row.Right - row.Left < window.Right - window.Left)
        {
            Assert.Equal((window.Left + window.Right) / 2, (row.Left + row.Right) / 2, nearly);
        }
        else
        {
            Assert.Equal(window.Left, row.Left, nearly);
        }
    }

    [Theory]
    [InlineData(false, "Tangerine")]
    [InlineData(true, "Tangerine", "Mochi")]
    public void Leaving_the_mode_asks_for_a_review_once_two_cats_are_seated(bool asks, params string[] cats)
    {
        player.Furnish(0, 0, cats);
        player.EnterHouse();

        player.EditSeat(0);
        player.StopEditing();

        Assert.Equal(asks, player.FindAll<ReviewPanelScript>().Any());
    }

    /// <summary>
    /// Single also fails if a kind has two cards, whatever number of its cats is owned.
    /// </summary>
    private CatCell Card(string cat) => player.FindAll<CatCell>().Single(card => card.info.CatID == cat);

    /// <summary>
    /// Sorted by position on the screen, so the order is the one a player sees and not that of the
    /// scene tree. The card that clears the seat is no CatCell and is left out.
    /// </summary>
    private IEnumerable<string> Row() =>
        player.FindAll<CatCell>().OrderBy(card => card.Owner.Position.X).Select(card => card.info.CatID);

    /// <summary>
    /// Corners are converted to world space because the window and the row have different local
    /// coordinates and could not be compared otherwise.
    /// </summary>
    private static (float Left, float Right) Across(SceneObject node) =>
        (node.LocalToWorld(node.Rect.Min).X, node.LocalToWorld(node.Rect.Max).X);
}
