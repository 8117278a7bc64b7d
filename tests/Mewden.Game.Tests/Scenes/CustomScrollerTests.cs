/*
 * Drags a horizontal pager of three pages and checks which page it comes to rest on. The tests
 * start on the middle page, with no page to its left in the list. They then send real input, or
 * call the scroller directly where the timing within a frame matters, and leave the final check to
 * `AssertComesToRestOn`.
 */
using Mewden.Game.Tests.Foundation;

namespace Mewden.Game.Tests.Scenes;

public sealed class CustomScrollerTests : IDisposable
{
    private const string Pager = """
        name: Pager
        anchor: fill
        Image:
        CustomScroller: { content: Pages, horizontal: true }
        children:
          Pages: { children: { A: { at: [0, 0] }, B: { at: [720, 0] }, C: { at: [1440, 0] } } }
        """;

    /// <summary>
    /// The order of these two fields matters: the pager can be placed only once the player is open,
    /// and initialisers run from top to bottom.
    /// </summary>
    private readonly Player player = Backstage.Open(data: Pager);
    private readonly CustomScroller scroller = Backstage.Place("Pager").Get<CustomScroller>();

    public CustomScrollerTests()
    {
        var pages = scroller.content.Children;
        // One row of three columns. The null takes the place of page 0, so a drag to the right has
        // nowhere to go.
        scroller.SetScrollerList(pages[1], new[,] { { null, pages[1], pages[2] } });
    }

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A slow drag of 300 turns the page and one of 150 does not, while 260 is enough when it takes
    /// 0.06 seconds. The fourth drag runs mostly across the axis, and the fifth heads for the
    /// missing page.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, 1, 2)]
    [InlineData(-150, 0, 1, 1)]
    [InlineData(-260, 0, 0.06f, 2)]
    [InlineData(-200, 300, 1, 1)]
    [InlineData(300, 0, 1, 1)]
    public void A_long_or_quick_drag_along_the_axis_turns_to_a_page_that_is_there(float x, float y, float seconds, int page)
    {
        player.Drag(Screen.Center, Screen.Center + new Vector2(x, y), seconds);
        Assert.False(scroller.standing);

        AssertComesToRestOn(page);
    }

    [Fact]
    public void A_twitch_of_one_frame_leaves_the_page_in_place()
    {
        // No frame passes between press and release, so the drag has no duration from which to
        // take a speed.
        InputFeed.Current.Press(0, Screen.Center);
        InputFeed.Current.Move(0, Screen.Center - new Vector2(20, 0));
        InputFeed.Current.Release(0, Screen.Center - new Vector2(20, 0));
        player.Frames(3);

        AssertComesToRestOn(1);
    }

    [Fact]
    public void A_drag_that_ends_in_the_frame_it_began_leaves_the_page_in_place()
    {
        var catcher = scroller.Owner.Add(new PointerCatcher());
        player.Drag(Screen.Center, Screen.Center - new Vector2(300, 0), 1);
        AssertComesToRestOn(2);

        // The pointer still carries the real drag, which has already turned to page 2. Beginning
        // and ending in one frame must not turn again.
        scroller.OnBeginDrag(catcher.pointer!);
        scroller.OnEndDrag(catcher.pointer!);

        AssertComesToRestOn(2);
    }

    [Fact]
    public void Arrows_step_as_far_as_the_last_page()
    {
        scroller.GoTarget((1, 1));
        scroller.GoTarget((1, 0));

        AssertComesToRestOn(2);
    }

    private void AssertComesToRestOn(int page)
    {
        // The wait gives the turn time to finish. The page at rest must then lie at the origin,
        // not just be the current one.
        player.Wait(1.1f);
        Assert.Equal((true, page), (scroller.standing, scroller.currentPointX));
        Assert.Equal(0, scroller.content.Children[page].Position.Length(), 0.001f);
    }

    /// <summary>Keeps hold of the pointer of a real drag, so that a test can hand it on at an instant of its choosing.</summary>
    private sealed class PointerCatcher : Component, IDragHandler
    {
        public Pointer? pointer { get; private set; }

        public void OnDrag(Pointer pointer) => this.pointer = pointer;
    }
}
