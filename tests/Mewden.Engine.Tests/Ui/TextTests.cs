/*
 * Checks line breaking, shrinking, gradual showing and sprite tags on one text object, 84 wide
 * with characters of 20, so that four full-width ones fit on a line. Breaks and counts are read
 * from the text itself, while shrinking and showing are measured from the red pixels of a rendered
 * picture.
 */
using SkiaSharp;

namespace Mewden.Engine.Tests.Ui;

public sealed class TextTests : IDisposable
{
    private readonly Player player = Stage.Showing("""
        Canvas:
        children:
          Words: { size: [84, 0], Text: { size: 20, wraps: true, color: FF0000, sheet: TimesDigits } }
        """);

    private Text Words => player.Find<Text>();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A comma may not begin a line nor an opening quote end one, and a number stays whole. Where
    /// nothing but such marks is left, the width alone decides.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", "一二三四|五")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三“四五”", "一二三|“四五”")]
    [InlineData("一二三120个", "一二三|120个")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("！！！！！", "！！！！|！")]
    public void LinesBreakWhereAReaderExpects(string text, string lines)
    {
        Words.Value = text;

        Assert.Equal(lines, string.Join('|', Words.Lines));
    }

    [Fact]
    public void ALongTextShrinksIntoItsRectangleAndIsTypedFromItsStart()
    {
        (Words.Wraps, Words.Value) = (false, "国国国国国国");
        var whole = InkedColumns();
        Words.VisibleCharacters = 3;

        // Six characters of 20 need 120, so they shrink to 14 each to fit 84. Showing three must
        // ink just the left half: the text keeps its full layout and is not centred anew.
        Assert.InRange(whole.Count, 60, 84);
        Assert.InRange(whole[^1] - whole[0], 70, 84);
        Assert.Equal(whole.Where(x => x < Screen.Width / 2), InkedColumns());
    }

    [Theory]
    [InlineData("<sprite=10> <sprite=2>", 3)]
    [InlineData("<sprite=11>", 11)]
    public void ATagIsOnePictureIfTheSheetHasIt(string text, int characters)
    {
        Words.Value = text;

        Assert.Equal(characters, Words.CharacterCount);
    }

    private List<int> InkedColumns()
    {
        // The columns come in rising order, so the first and last are the ink's edges.
        using var picture = player.Look();
        return [.. Enumerable.Range(0, picture.Width)
            .Where(x => Enumerable.Range(620, 40).Any(y => picture.GetPixel(x, y) is SKColor { Red: > 200, Green: < 140 }))];
    }
}
