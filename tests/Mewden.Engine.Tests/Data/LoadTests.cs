/*
 * Draws one picture and reads one sound from a held load, waits two seconds, and checks which of
 * them is still in memory.
 */
using SkiaSharp;

namespace Mewden.Engine.Tests.Data;

public class LoadTests
{
    private const string Picture = "art/ui/icons/back";
    private const string Sound = "sounds/CatSound1";

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALoadKeepsItsSoundsAndUnlessToldOtherwiseItsPictures(bool picturesWhenDrawn, bool keepsPicture)
    {
        using var player = Stage.With($"Image: {Picture}\nAudioSource: {{ clip: {Sound} }}");
        using var load = Assets.Load<Template>("Test", picturesWhenDrawn: picturesWhenDrawn);
        player.Frames();
        var (picture, sound) = (Assets.Read<Sprite>(Picture), Assets.Read<AudioClip>(Sound));

        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        // Both are used before the wait, so the last assertion tells of an asset being kept or
        // dropped and not of one that was never in memory.
        picture.Draw(canvas, SKRect.Create(8, 8), paint);
        _ = sound.Samples;
        Assert.True(load.IsDone && picture.IsInMemory && sound.IsInMemory);
        player.Wait(2);

        Assert.Equal((keepsPicture, true), (picture.IsInMemory, sound.IsInMemory));
    }
}
