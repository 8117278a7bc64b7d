/*
 * Renders small scenes to bitmaps and checks what ends up visible, what is skipped and what stays
 * decoded. Scenes come from YAML through Stage.Showing, and player.Look paints the screen at a
 * given scale into a bitmap that the caller disposes. The tests read the middle pixel, count the
 * draws of a renderer lying underneath, count the pictures in memory, or compare whole bitmaps.
 */
using SkiaSharp;

namespace Mewden.Engine.Tests.Drawing;

public class PainterTests
{
    /// <summary>
    /// The brace stays open so that a case can add fields before closing it. Both squares cover the
    /// middle of the screen, so the colour there tells which one is on top.
    /// </summary>
    private const string Red = "SpriteRenderer: { size: 2, color: FF0000";
    private const string Blue = "SpriteRenderer: { size: 2, color: 0000FF";

    /// <summary>
    /// With equal order the later sibling wins, a higher order beats that, and a layer beats any
    /// difference in order, even 9. Inside a SortingGroup an order of 9 counts among the group's
    /// own members, so B still covers it. Light at half intensity turns FF into 80, but leaves an
    /// Image on a Canvas as it is. VisibleInside with no mask in the scene hides the sprite
    /// altogether.
    /// </summary>
    [Theory]
    [InlineData("0000FF", $"A: {{ {Red} }} }}, B: {{ {Blue} }} }}")]
    [InlineData("FF0000", $"A: {{ {Red}, sortingOrder: 1 }} }}, B: {{ {Blue} }} }}")]
    [InlineData("FF0000", $"A: {{ {Red}, sortingLayer: CatItem }} }}, B: {{ {Blue}, sortingOrder: 9 }} }}")]
    [InlineData("0000FF", $"G: {{ SortingGroup: , children: {{ A: {{ {Red}, sortingOrder: 9 }} }} }} }}, B: {{ {Blue} }} }}")]
    [InlineData("FF0000", $"A: {{ {Red} }} }}, B: {{ layer: 8, {Blue} }} }}, C: {{ Camera: {{ cullingMask: 1 }} }}")]
    [InlineData("800000", $"A: {{ {Red} }} }}, L: {{ GlobalLight: {{ intensity: 0.5 }} }}")]
    [InlineData("FF0000", "C: { Canvas: , Image: { color: FF0000 } }, L: { GlobalLight: { intensity: 0.5 } }")]
    [InlineData("FF0000", $"A: {{ {Red} }} }}, B: {{ {Blue}, maskInteraction: VisibleOutside }} }}, M: {{ SpriteMask: {{ size: 1 }} }}")]
    [InlineData("FF0000", $"A: {{ {Red} }} }}, B: {{ {Blue}, maskInteraction: VisibleInside }} }}")]
    [InlineData("FF0000", $"A: {{ {Red} }} }}, B: {{ CanvasGroup: {{ alpha: 0 }}, children: {{ C: {{ {Blue} }} }} }} }}")]
    public void TheMiddleOfTheScreenShowsWhatIsOnTop(string expected, string children)
    {
        using var player = Stage.Showing($"children: {{ {children} }}");

        using var picture = player.Look(0.1f);

        // At a tenth of the size the screen is 72 by 128 pixels, so this is its middle.
        Assert.Equal(SKColor.Parse(expected), picture.GetPixel(36, 64));
    }

    /// <summary>
    /// Under may be skipped when the cover is opaque and reaches all edges. Each case that expects
    /// one draw breaks this a little: round corners, alpha 0.9, a fill of 0.99, one unit less
    /// width, or one degree of rotation.
    /// </summary>
    [Theory]
    [InlineData(0, "Image: { color: FF0000 }")]
    [InlineData(0, "Image: art/ui/backdrop")]
    [InlineData(1, "Image: art/ui/buttons/close")]
    [InlineData(1, "Image: { color: FF0000, radius: 8 }")]
    [InlineData(1, "Image: { color: FF0000 }, CanvasGroup: { alpha: 0.9 }")]
    [InlineData(1, "Image: { color: FF0000, fillAmount: 0.99 }")]
    [InlineData(1, "Image: { color: FF0000 }, size: [-1, 0]")]
    [InlineData(1, "Image: { color: FF0000 }, rotation: 1")]
    public void WhatAnOpaquePictureHidesFromEdgeToEdgeIsNotDrawn(int draws, string cover)
    {
        using var player = Stage.Showing(
            $"children: {{ Under: {{ CountedDraws: }}, Over: {{ Canvas: {{ sortingOrder: 1 }}, children: {{ Cover: {{ anchor: fill, {cover} }} }} }} }}");
        player.Look(0.1f).Dispose();
        // The first look is left out of the count, so the second alone is judged.
        CountedDraws.Count = 0;

        player.Look(0.1f).Dispose();

        Assert.Equal(draws, CountedDraws.Count);
    }

    /// <summary>
    /// At [20, 0] the picture lies far outside the screen and is let go within the 60 frames; at
    /// [0, 0] it is just as invisible under the panel but has to stay.
    /// </summary>
    [Theory]
    [InlineData(1, "[0, 0]")]
    [InlineData(0, "[20, 0]")]
    public void APictureHiddenUnderAnOpaquePanelStaysInMemoryWhileItIsOnTheScreen(int kept, string place)
    {
        using var player = Stage.Showing($"children: {{ Under: {{ SpriteRenderer: art/ui/buttons/close, at: {place} }}, "
            + "Over: { Canvas: , children: { Cover: { anchor: fill, Image: { color: FF0000 } } } } }");
        player.Look(0.1f).Dispose();

        for (var frame = 0; frame < 60; frame++)
        {
            player.Frames();
            player.Look(0.1f).Dispose();
        }

        Assert.Equal(kept, Assets.PicturesInMemory());
    }

    [Fact]
    public void APictureFirstDrawnSmallIsSharpOnceDrawnLarger()
    {
        // At twice the size the screen shows all the pixels that were baked, and so it decodes them all at once.
        const string Shown = "children: { Logo: { Canvas: , children: { Picture: { Image: art/ui/buttons/close } } } }";
        using var sharp = LookOnce(Shown, 2);
        using var player = Stage.Showing(Shown);
        player.Look(0.1f).Dispose();

        using var grown = player.Look(2);

        // The reference comes from a player that never drew the picture small, so equal bytes mean
        // that nothing of the low resolution is left.
        Assert.Equal(sharp.Bytes, grown.Bytes);
    }

    /// <summary>
    /// The player ends here, but the bitmap passes to the caller, who must dispose it.
    /// </summary>
    private static SKBitmap LookOnce(string yaml, float scale)
    {
        using var player = Stage.Showing(yaml);
        return player.Look(scale);
    }
}
