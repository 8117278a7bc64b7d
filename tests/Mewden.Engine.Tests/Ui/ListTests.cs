/*
 * Checks a scrolling grid of forty cells, through layout, dragging, wheel, selection, buttons and
 * painting. The stage's first document is the list under a canvas that records drags, the second
 * the template of a cell, which is toggle and button at once. The constructor fills the list and
 * runs a frame, so a test starts from a finished layout and then acts through the player's input.
 * Position 1 is the top of the list and 0 its bottom.
 */
using SkiaSharp;

namespace Mewden.Engine.Tests.Ui;

public sealed class ListTests : IDisposable
{
    private readonly Player player = Stage.Showing("""
        Canvas:
        DragProbe:
        children:
          List:
            size: [220, 300]
            ScrollView: { content: List/Content }
            ScrollEnds: { view: List, before: List/More/Above, after: List/More/Below }
            children:
              More: { children: { Above: {}, Below: {} } }
              Content:
                anchor: fill-top
                pivot: [0.5, 1]
                ToggleGroup:
                GridLayout: { cellSize: 100, spacing: 10, padding: 5, fit: Height }
        ---
        name: Cell
        Image:
        Toggle:
        Button: { disabledOutline: 8A7C72 }
        Text: 猫
        """);

    private readonly ScrollView list;
    private readonly List<Toggle> cells;

    public ListTests()
    {
        list = player.Find<ScrollView>();
        // Two columns fill the width exactly: 2 * 100 + 10 + 2 * 5 = 220. Forty cells make 20
        // rows, 2200 high in a view of 300.
        cells = [.. Enumerable.Range(0, 40).Select(_ => Assets.Read<Template>("Cell").Instantiate<Toggle>(list.Content))];
        cells.ForEach(cell => cell.Group = list.Content.Get<ToggleGroup>());
        player.Frames();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void AGridClosesRanksAroundAHiddenCell()
    {
        cells[0].Owner.SetActive(false);
        cells[1].Owner.Destroy();
        cells[2].Owner.SetActive(false);
        player.Frames(2);

        // Cell 3 takes the first place, with its centre at 5 + 50 = 55 from the top and left
        // edges; x counts from the middle of the content, hence 55 - 110 = -55. Cell 6 is then
        // fourth: second column, second row, 110 lower.
        Assert.Equal(new Vector2(-55, -55), cells[3].Owner.LocalPosition);
        Assert.Equal(new Vector2(55, -165), cells[6].Owner.LocalPosition);
        // The 37 cells left need 19 rows: 19 * 100 + 18 * 10 + 2 * 5 = 19 * 110.
        Assert.Equal(19 * 110, list.Content.Size.Y);
    }

    [Fact]
    public void AFlingFromACellCoastsOnWithoutTappingAndAnOverpullSpringsBack()
    {
        var start = player.Reach(cells[2].Owner);
        // Pulling down at the top drags the content past its end, so the position exceeds 1 until
        // it springs back.
        player.Drag(start, start - new Vector2(0, 200));
        Assert.True(list.NormalizedPosition > 1);
        player.Wait(2);
        Assert.Equal(1, list.NormalizedPosition, 3);

        player.Drag(start, start + new Vector2(0, 100), seconds: 0.1f);
        var released = list.NormalizedPosition;
        player.Wait(1);

        // After release the list must coast by more than a tenth of its range of 2200 - 300 =
        // 1900. Both drags began on a cell, yet neither may switch it on.
        Assert.True(list.NormalizedPosition < released - 0.1f);
        Assert.DoesNotContain(cells, cell => cell.IsOn);
    }

    [Fact]
    public void AnEndSignShowsWhileThereIsMoreToSeeBeyondItsEnd()
    {
        var ends = list.Owner.Get<ScrollEnds>();
        (bool, bool) SignsAt(float position)
        {
            list.NormalizedPosition = position;
            // The signs follow the position only once a frame has run.
            player.Frames();
            return (ends.Before!.IsActive, ends.After!.IsActive);
        }

        Assert.Equal([(false, true), (true, true), (true, false)], new[] { 1, 0.5f, 0 }.Select(SignsAt));
        // Four cells make two rows, 220 high, which fit into 300, so neither end has more to show.
        cells.Skip(4).ToList().ForEach(cell => cell.Owner.Destroy());
        player.Frames();
        Assert.Equal((false, false), SignsAt(0));
    }

    [Fact]
    public void ADragAcrossTheListRisesToTheHandlerAbove()
    {
        // The drag is mostly sideways, so the vertical list stays put and passes it to the
        // DragProbe on its parent.
        player.Drag(Screen.Center, Screen.Center + new Vector2(100, 30));

        Assert.Equal(1, list.NormalizedPosition);
        Assert.Equal("Test.begin Test.end", Probe.ReadDiary());
    }

    [Fact]
    public void ACellOutOfSightIsReachedByTheWheelAndTakesOverTheSelection()
    {
        var changes = new List<bool>();
        cells[0].Changed.Add(changes.Add);
        player.Tap(cells[0]);
        // The second tap changes nothing, as the group keeps its chosen cell on. The only false in
        // the changes comes from cell 30 taking over.
        player.Tap(cells[0]);
        Assert.Null(player.SpotOn(cells[30].Owner));

        player.Tap(player.ScrollTo(cells[30].Owner));

        Assert.Equal([true, false], changes);
        Assert.Equal([cells[30]], cells.Where(cell => cell.IsOn));
    }

    [Fact]
    public void ADisabledButtonIgnoresTaps()
    {
        var (button, clicks) = (cells[0].Owner.Get<Button>(), 0);
        button.Clicked.Add(() => clicks++);

        player.Tap(button);
        button.Interactable = false;
        player.Tap(button);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AButtonThatOnlyLooksDisabledStillAnswersTaps()
    {
        var (button, clicks) = (cells[0].Owner.Get<Button>(), 0);
        var label = cells[0].Owner.Get<Text>();
        button.Clicked.Add(() => clicks++);

        button.LooksDisabled = true;
        player.Tap(button);
        // Read before the look is reset, since resetting clears the override.
        var outline = label.OverrideOutline;
        button.LooksDisabled = false;

        Assert.Equal(1, clicks);
        Assert.Equal(Color.Parse("8A7C72"), outline);
        Assert.Null(label.OverrideOutline);
    }

    [Fact]
    public void AListAtRestAllocatesNothing()
    {
        using var picture = player.Look();
        using var canvas = new SKCanvas(picture);
        var area = picture.Info.Rect;

        // Covers a frame as well as its painting; the bitmap and canvas are made beforehand so
        // that they do not count.
        Assert.Equal(0, Allocations.Of(() =>
        {
            player.Frames();
            Painter.Paint(canvas, area);
        }));
    }
}
