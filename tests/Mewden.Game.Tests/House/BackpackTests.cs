/*
 * Plays through the backpack as a user would: cards are tapped, panels confirmed and videos
 * watched, and the resulting cards, texts and counts are compared. OpenBackpack takes a list of
 * cat name, cats owned and debris owned, which sets the scene for most tests. EmptyStates and
 * AssertRefused hold the checks that several tests repeat. The last video test opens the item
 * check panel directly, as it concerns cat hair and not debris.
 */
namespace Mewden.Game.Tests.House;

public sealed class BackpackTests
{
    [Fact]
    public void Cats_are_listed_rarest_first_and_open_their_details()
    {
        using var player = new Player();
        player.OpenBackpack(("Tangerine", 2, 0), ("Empress", 1, 0), ("Cocoa", 1, 0));
        // Sorting by height reads the cards from the top down, so the test checks where they stand
        // on screen. The stock was listed in another order.
        var cards = player.FindAll<MewdenBackpackCatCell>().OrderByDescending(card => card.Owner.Position.Y);
        Assert.Equal(["Empress", "Cocoa", "Tangerine"], cards.Select(card => card.info.CatID));

        player.Tap(player.BackpackCard("Cocoa", isDebris: false));
        Assert.True(player.Reads("点心师傅") && player.Reads("较快"));
        Assert.True(StatsManager.IsSeeCatDetails("Cocoa"));

        var cocoa = player.BackpackCard("Cocoa", isDebris: false).info;
        // Reuses Cocoa's pictures but gives an unknown name and blank details. Cocoa's text must
        // disappear, which shows that the panel does not keep what it displayed before.
        MewdenCatDetailScript.Instance.ShowPanel(new CatInfo
        {
            Name = "Stray",
            rareType = cocoa.rareType,
            catDisplayName = cocoa.catDisplayName,
            catDetail = new LanguageHolder(),
            catSprite = cocoa.catSprite,
            hairSprite = cocoa.hairSprite,
            doubleHairSprite = cocoa.doubleHairSprite,
            catTemplate = cocoa.catTemplate,
        });
        Assert.False(player.Reads("点心师傅"));
    }

    [Fact]
    public void Debris_becomes_as_many_cats_as_it_can()
    {
        using var player = new Player();
        // A cat takes 10 pieces, so 25 make two cats and leave 5. The remaining card's sprites
        // then show 5 and 10 with a separator between them.
        player.OpenBackpack(("Tangerine", 0, 25));
        Assert.Equal(["Cats/Empty"], EmptyStates(player));
        player.Tap(player.BackpackCard("Tangerine", isDebris: true));
        player.Confirm();
        player.Wait(1);
        // The backpack's frame is invisible while the new cat is presented; the tap on NewCatPanel
        // closes that step before the cards are read.
        Assert.Equal(0, player.Find("Backpack/Frame").Get<CanvasGroup>().Alpha);
        player.Tap("NewCatPanel");
        player.Wait(1);
        Assert.Equal("<sprite=2>", player.BackpackCard("Tangerine", isDebris: false).texCount.Value);
        var leftOver = player.BackpackCard("Tangerine", isDebris: true);
        Assert.Equal("<sprite=5><sprite=10><sprite=1><sprite=0>", leftOver.texCount.Value);
        Assert.Empty(EmptyStates(player));
    }

    [Theory]
    [InlineData(0, 0, "Backpack/Frame/Empty")]
    [InlineData(2, 0, "Debris/Empty")]
    [InlineData(0, 3, "Cats/Empty")]
    public void An_empty_list_shows_a_picture_and_a_line_in_its_place(int cats, int debris, string shown)
    {
        using var player = new Player();
        // With neither cats nor debris the backpack is opened with no entries, instead of one
        // entry with two zeros.
        player.OpenBackpack(cats + debris == 0 ? [] : [("Tangerine", cats, debris)]);
        // Comparing the whole list also proves that the other empty states stay hidden, so an
        // empty backpack shows one picture and not three.
        Assert.Equal([shown], EmptyStates(player));
        Assert.True(player.Sees($"{shown}/Picture"));
        Assert.NotEmpty(player.TextOf(shown));
    }

    /// <summary>Whichever of the backpack's three empty states show, after one that is making cats has come to rest.</summary>
    private static List<string> EmptyStates(Player player)
    {
        player.Wait(1);
        return [.. new[] { "Backpack/Frame/Empty", "Cats/Empty", "Debris/Empty" }.Where(player.Sees)];
    }

    [Fact]
    public void A_video_completes_one_common_cat_a_day_and_the_cards_follow()
    {
        using var player = new Player();
        // Each cat has 3 of the 10 pieces it needs, so none can be made without help.
        player.OpenBackpack(("Tangerine", 0, 3), ("Mochi", 0, 3), ("Cocoa", 0, 3));
        // Cocoa is refused before a video has been used, so the daily limit cannot be the reason;
        // Mochi is refused at the end, after it has been spent.
        AssertRefused(player, "Cocoa");

        player.Tap(player.BackpackCard("Tangerine", isDebris: true));
        player.Confirm();
        player.Tap("TopUpPanel/Frame/Watch");
        player.WatchVideo();
        player.Tap("NewCatPanel");
        player.Wait(1);
        // Assert.Single requires one Tangerine card, and it is a cat: the completed debris card
        // must be gone.
        Assert.False(Assert.Single(player.FindAll<MewdenBackpackCatCell>(), card => card.info.CatID == "Tangerine").isDebris);
        AssertRefused(player, "Mochi");
    }

    /// <summary>
    /// The price is 1000 and a video gives at most 300. Owning 800 or 700 leaves 200 or 300
    /// missing, which is made up in full; owning 500 only reaches 800.
    /// </summary>
    [Theory]
    [InlineData(800, "全部补齐", 1000)]
    [InlineData(700, "全部补齐", 1000)]
    [InlineData(500, "领取300个", 800)]
    public void A_video_makes_up_missing_hair_up_to_a_cap(int owned, string caption, ulong afterwards)
    {
        using var player = new Player();
        player.EnterHouse();
        player.Give(ItemType.CatHair, owned);
        player.Wait(3);
        MewdenItemCheckPanelScript.Instance.ShowPanel(new FurniturePurchaseInfo { count = 1000 });
        Assert.Equal(caption, player.TextOf("TopUpPanel/Frame/Watch/Label"));

        player.Tap("TopUpPanel/Frame/Watch");
        player.WatchVideo();
        player.CollectItems();
        // Equals the stock plus the top-up, so the video adds hair without spending it on the
        // furniture.
        Assert.Equal(afterwards, player.Owns(ItemType.CatHair));
    }

    private static void AssertRefused(Player player, string cat)
    {
        player.Tap(player.BackpackCard(cat, isDebris: true));
        player.Confirm();
        // The first Confirm accepts the question raised by the card; the second returns the text
        // of the refusal that follows and closes it.
        Assert.Equal(TextType.CheckMsg_DebrisNotEnough.Text(), player.Confirm());
    }
}
