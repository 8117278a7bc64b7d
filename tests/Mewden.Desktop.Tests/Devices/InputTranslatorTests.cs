/*
 * Feeds made-up SDL events to an InputTranslator and checks which touches the game's Device then
 * reports. The translator and the player live through a whole test, so a press from one call of
 * TouchesAfter is still held in the next, and the order of the calls matters.
 */
namespace Mewden.Desktop.Tests;

public sealed class InputTranslatorTests : IDisposable
{
    private const long Touchpad = 2;

    // The play area is 360 x 640 here, between bars of 220.
    private static readonly SKSizeI window = new(800, 640);

    private readonly Player player = new(new PlayerOptions { Start = () => { } });
    /// <summary>
    /// Fields are set in the order written, so InputFeed.Current is read after the player is built.
    /// </summary>
    private readonly InputTranslator translator = new(InputFeed.Current, device => device != Touchpad);

    public void Dispose() => player.Dispose();

    [Fact]
    public void APressCountsOnlyInThePlayAreaButMayBeDraggedOutOfIt()
    {
        Assert.Empty(TouchesAfter(Mouse(SdlEventKind.MouseDown, 100, 40)));
        // Touches are doubled and count up from the bottom: x is (230 - 220) * 2 = 20, y is 1280 -
        // 40 * 2 = 1200.
        Assert.Equal([new(20, 1200)], TouchesAfter(Mouse(SdlEventKind.MouseDown, 230, 40)));
        Assert.Equal([new(-40, 1200)], TouchesAfter(Mouse(SdlEventKind.MouseMotion, 200, 40)));
        Assert.Empty(TouchesAfter(Mouse(SdlEventKind.MouseUp, 200, 40)));
    }

    [Fact]
    public void FingersCountOnceEachAndAreLetGoWithTheFocus()
    {
        // Only fingers 1 and 2 count. The mouse event carries the id that SDL gives to a mouse
        // imitated by touch, and finger 3 is on the touchpad.
        Assert.Equal([new(360, 960), new(360, 320)], TouchesAfter(
            Finger(1, 0.25f),
            Mouse(SdlEventKind.MouseDown, 400, 160) with { Mouse = uint.MaxValue },
            Finger(2, 0.75f),
            Finger(3, 0.5f) with { TouchDevice = Touchpad }));

        Assert.Empty(TouchesAfter(new SdlEvent { Kind = SdlEventKind.Window, WindowChange = InputTranslator.FocusLost }));
    }

    private static SdlEvent Mouse(SdlEventKind kind, int x, int y) =>
        new() { Kind = kind, MouseButton = 1, MouseX = x, MouseY = y };

    private static SdlEvent Finger(long finger, float down) =>
        new() { Kind = SdlEventKind.FingerDown, Finger = finger, FingerPlace = new Vector2(0.5f, down) };

    private IReadOnlyList<Vector2> TouchesAfter(params SdlEvent[] events)
    {
        Array.ForEach(events, happened => translator.Report(happened, window));
        player.Frames(events.Length);
        return Device.Touches;
    }
}
