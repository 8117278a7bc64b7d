/*
 * Tests which drawings a bake does again and which it takes from the cache. Each test writes
 * sources through an Easel, bakes, and reads the progress lines to learn what was really baked.
 */
using SkiaSharp;

namespace Mewden.Baker.Tests.Art;

/// <summary>What a bake does again, and what it leaves alone.</summary>
public sealed class BakeryTests
{
    /// <summary>
    /// The part named dot comes from Library, which ties this drawing to the kit.
    /// </summary>
    private const string Drawing = """<svg><dot/></svg>""";

    [Fact]
    public void OnlyWhatUsesAChangedPartIsBakedAgain()
    {
        using var easel = new Easel();
        easel.Write("art/parts/kit", Library("#F00"));
        easel.Write("dotted", Drawing);
        easel.Write("plain", """<svg size="4"/>""");
        Assert.Empty(easel.Bake());

        easel.Write("art/parts/kit", Library("#F00", """<part name="unused"/>"""));
        easel.Bake();
        // The kit's text has changed, but no drawing uses the new part, so nothing may be baked.
        Assert.Empty(easel.Progress);

        easel.Write("art/parts/kit", Library("#0000FF"));
        easel.Bake();
        // plain.svg takes nothing from the kit, so dotted is the only one counted.
        Assert.Equal("Baking 1/1: data/dotted.svg", easel.Progress.Trim());
        Assert.Equal(SKColors.Blue, easel.ColorAt("dotted", 0, 0));

        // A deleted source must leave the index and the baked folder too.
        File.Delete(Path.Combine(easel.Workspace.Data, "plain.svg"));
        easel.Bake();
        Assert.Equal(["dotted"], easel.Index.Keys);
        Assert.False(File.Exists(Path.Combine(easel.Workspace.Baked, "plain.webp")));
    }

    [Fact]
    public void ASecondCheckoutTakesEverythingFromTheCache()
    {
        using var first = new Easel();
        using var second = new Easel(sharesCacheWith: first);
        foreach (var easel in new[] { first, second })
        {
            easel.Write("art/parts/kit", Library("#F00"));
            easel.Write("dotted", Drawing);
            Assert.Empty(easel.Bake());
        }

        // The first easel filled the shared cache in the loop, so the second bakes nothing
        // although its own baked folder began empty.
        Assert.Empty(second.Progress);
        Assert.Equal(SKColors.Red, second.ColorAt("dotted", 0, 0));
    }

    /// <summary>
    /// With two dollar signs only doubled braces are filled in by C#, so {inks.dot.color} stays in
    /// the text for the baker to work out.
    /// </summary>
    private static string Library(string color, string more = "") => $$"""
        <parts>
          <table name="inks" color=""><row id="dot" color="{{color}}"/></table>
          <part name="dot"><path oval="0 0 5" fill="{inks.dot.color}"/></part>{{more}}
        </parts>
        """;
}
