/*
 * Tests the art baker from a drawing's text to its pixels, and the place and wording of its
 * mistakes. The formula cases call the compiler directly; the other tests write sources to the
 * easel, bake them and look at the index, the colours or the returned mistakes. xUnit makes a new
 * instance for each case, so no easel is shared between them.
 */
using Mewden.Baker.Art;
using SkiaSharp;

namespace Mewden.Baker.Tests.Art;

/// <summary>What drawings bake into, and what is said of their mistakes.</summary>
public sealed class DrawingTests : IDisposable
{
    private readonly Easel easel = new();

    public void Dispose() => easel.Dispose();

    /// <summary>
    /// The first case is 1 + 6 - (-2) = 9, then (10 - 3) - 2 = 5, and -1 % 3 = 2, so a remainder
    /// takes the sign of the divisor. Row 3 of a list with two rows gives the second row, not a
    /// mistake. Half of 255 is 127.5, which rounds up to hex 80.
    /// </summary>
    [Theory]
    [InlineData("{1 + 2 * 3 - -4 / 2} {10 - 3 - 2} {-1 % 3}", "9 5 2")]
    [InlineData("{2 lt 1 or not 0 and 'b' in 'a b' ? 'yes' : 'no'}", "yes")]
    [InlineData("{'1 2; 3 4'[3][0]}", "3")]
    [InlineData("mix(#000000, white, .5)", "#808080FF")]
    public void FormulasAreWorkedOut(string text, string expected) =>
        Assert.Equal(expected, Values.Text(AttributeText.Compile(text)(new Scope(null), new Dice(0))));

    [Fact]
    public void APieceLeavesThePictureAndKeepsWhatCoversIt()
    {
        easel.Write("scene", """
            <svg size="100" origin="0 0">
              <path box="0 0 100 100" fill="#00F"/>
              <path box="-20 -20 40 40" at="40 50" fill="#F00" target="01"/>
              <path box="70 70 10 10" fill="#F00" piece="Lid" loose="1"/>
              <path box="50 0 50 100" fill="#0F0"/>
            </svg>
            """);
        Assert.Empty(easel.Bake());

        var target = easel.Index["scene"].Pieces![0];
        // The target spans x 20 to 60 and the green strip starts at 50, so 10 of its 40 units are
        // covered and 0.75 is visible.
        Assert.Equal(("target", 40, 50, 40, 0.75f), (target.Role, target.X, target.Y, target.Width, target.Visible));
        // This point lies inside the target's place, so blue shows that the target was lifted out.
        Assert.Equal(SKColors.Blue, easel.ColorAt("scene", 30, 50));
        Assert.Equal(SKColors.Red, easel.ColorAt("scene/01", -10, 0));
        // 15 from the pivot at 40 is x = 55, under the strip, and the piece carries the strip's
        // green there.
        Assert.Equal(SKColors.Lime, easel.ColorAt("scene/01", 15, 0));
        Assert.Equal(SKColors.Red, easel.ColorAt("scene/01/icon", 55, 0));
        Assert.Equal(SKColors.Red, easel.ColorAt("scene/Lid", 0, 0));

        var picture = easel.Index["scene/01"];
        // The outline is a flat list of x and y in turn, so each chunk of two is a corner and its
        // first number is x.
        var reach = Assert.Single(picture.Outline!).Chunk(2).Select(corner => corner[0] - picture.PivotX).ToList();
        // The visible part reaches from -20 to 10 around the pivot. Both ranges lie 6 to 10
        // outside it, so the outline follows what can be seen, not the whole shape, which ends at
        // 20.
        Assert.InRange(reach.Min(), -30, -26);
        Assert.InRange(reach.Max(), 16, 20);
    }

    [Fact]
    public void ALargePictureIsTiledWithoutGaps()
    {
        easel.Write("wide", """<svg size="1100 20" origin="0 0"><path box="700 0 400 20" fill="#F00"/></svg>""");
        Assert.Empty(easel.Bake());

        // The widths add up to 2200 pixels, two for each of the 1100 units; the last tile takes
        // the pixel left over from dividing by three.
        Assert.Equal([733, 733, 734], easel.Index["wide"].Tiles.Select(tile => tile.Width));
        Assert.Equal(0, easel.ColorAt("wide", 699.5f, 0).Alpha);
        Assert.Equal(SKColors.Red, easel.ColorAt("wide", 700, 0));
        Assert.Equal(SKColors.Red, easel.ColorAt("wide", 1099.5f, 19.5f));
    }

    [Fact]
    public void TwoCopiesOfASceneRollTheSameDice()
    {
        // Only the copy with b = 1 draws the circle, whose own roll must not change the rolls of
        // the marks after it.
        easel.Write("_scene", """
            <svg>
              <param b="0"/>
              <path if="{b}" oval="{rand(99)} 0 5" fill="coral"/>
              <scatter count="3" box="0 0 99 99"><mark name="m{i}" at="{rand(9)} 0"/></scatter>
            </svg>
            """);
        easel.Write("pair", """
            <sheet><repeat count="2"><sprite id="{i}" size="99"><include src="_scene" b="{i}"/></sprite></repeat></sheet>
            """);
        Assert.Empty(easel.Bake());

        // Three different places show that the marks do not all repeat one roll.
        Assert.Equal(3, easel.Index["pair/0"].Pieces!.DistinctBy(mark => mark.X).Count());
        Assert.Equal(easel.Index["pair/0"].Pieces, easel.Index["pair/1"].Pieces);
    }

    [Fact]
    public void AShapeFarBeyondAnyBitmapIsAMistake()
    {
        // 3000000000 is more than an int can hold (2147483647), so this must end in a mistake and
        // not in a wrapped number.
        easel.Write("far", """<svg><path oval="0 3000000000 5000" fill="coral"/></svg>""");

        Assert.Contains("far.svg(1): error: <svg>: something in it lies", Assert.Single(easel.Bake()));
    }

    [Fact]
    public void EveryMistakeIsReportedWithItsPlace()
    {
        easel.Write("bad", """
            <svg size="10">
              <blob/>
              <path oval="0 0 5" fill="coral" colour="x"/>
              <stand is="tepot"/>
              <repeat count="9"><path oval="0 0 {r}" fill="coral"/></repeat>
              <g piece="../out"/>
              <part name="loop"><loop/></part><loop/>
            </svg>
            """);

        string[] expected =
        [
            "(2): error: <blob>: unknown element",
            "(3): error: <path colour>: unknown attribute",
            "(4): error: <stand is>: there is no object 'tepot'; did you mean teapot",
            "(5): error: <path oval>: 'r' is not a variable",
            "(6): error: <g piece>: '../out' may hold only",
            "(7): error: <loop>: this draws itself without end",
        ];
        var mistakes = easel.Bake();
        Assert.Equal(expected.Length, mistakes.Count);
        Assert.All(expected.Zip(mistakes), pair => Assert.StartsWith($"data/bad.svg{pair.First}", pair.Second));
        // Baking again without a change must report the same list, so a drawing with mistakes is
        // not passed over as done.
        Assert.Equal(mistakes, easel.Bake());
    }
}
