/*
 * Sorts each SDL event by kind, maps its place from the window to the game's screen through a
 * Letterbox, and hands the result to the InputFeed. The mouse counts as one more finger, so Report
 * sends both mouse and touch events through Touch. The held set links a press to its later moves
 * and release, which are dropped if the press was not accepted. InputWatch calls Report for each
 * event as SDL delivers it, with the window's size at that moment.
 */
using SkiaSharp;

namespace Mewden.Desktop;

/// <summary>Turns the window's events into the engine's fingers, wheel and keys.</summary>
internal sealed class InputTranslator(InputFeed feed, Func<long, bool> isTouchScreen)
{
    public const byte FocusLost = 13;

    /// <summary>
    /// Shares the held set with the ids of real touches, so it must be a value that no touch uses.
    /// </summary>
    private const long MouseFinger = long.MinValue;
    private const byte LeftButton = 1;

    // SDL repeats each touch as an event of this mouse.
    private const uint TouchEcho = uint.MaxValue;

    /// <summary>
    /// SDL key codes: a key that types a character has that character's code, and the others have
    /// their scancode with bit 30 set, so the right arrow is 0x40000000 + 0x4F.
    /// </summary>
    private static readonly Dictionary<int, Key> keys = new()
    {
        [0x1B] = Key.Escape,
        [0x20] = Key.Space,
        [0x4000004F] = Key.Right,
        [0x40000050] = Key.Left,
        [0x40000051] = Key.Down,
        [0x40000052] = Key.Up,
    };

    /// <summary>
    /// Fingers whose press was accepted and has not yet been released or cancelled.
    /// </summary>
    private readonly HashSet<long> held = [];

    public void Report(in SdlEvent happened, SKSizeI window)
    {
        var box = new Letterbox(window);
        switch (happened.Kind)
        {
            // Motion is not filtered by button here; Touch ignores it unless the mouse is held.
            case SdlEventKind.MouseMotion when happened.Mouse != TouchEcho:
            case SdlEventKind.MouseDown or SdlEventKind.MouseUp
                when happened is { MouseButton: LeftButton, Mouse: not TouchEcho }:
                Touch(happened.Kind, MouseFinger, box.ToScreen(new Vector2(happened.MouseX, happened.MouseY)));
                break;
            // A finger's place is a fraction of the window: (0.5, 0.25) in a window of 800 by 600
            // becomes (400, 150) before the letterbox maps it.
            case SdlEventKind.FingerDown or SdlEventKind.FingerMotion or SdlEventKind.FingerUp
                when isTouchScreen(happened.TouchDevice):
                var place = happened.FingerPlace * new Vector2(window.Width, window.Height);
                Touch(happened.Kind, happened.Finger, box.ToScreen(place));
                break;
            case SdlEventKind.Wheel when happened.WheelNotches != 0:
                // A pointer over the bars is moved to the nearest edge of the screen, so the wheel
                // still works there.
                var pointer = box.ToScreen(new Vector2(happened.WheelX, happened.WheelY));
                feed.Wheel(Vector2.Clamp(pointer, Vector2.Zero, Screen.Size), happened.WheelNotches);
                break;
            case SdlEventKind.KeyDown or SdlEventKind.KeyUp
                when happened.IsKeyRepeat == 0 && keys.TryGetValue(happened.KeyCode, out var key):
                feed.SetKey(key, happened.Kind == SdlEventKind.KeyDown);
                break;
            case SdlEventKind.Window when happened.WindowChange == FocusLost:
                // Forgetting the fingers along with the cancel means that their late moves and
                // releases are ignored until a new press.
                held.Clear();
                feed.Cancel();
                break;
        }
    }

    // A touch must begin in the play area, but may go on over the bars and beyond the window.
    private void Touch(SdlEventKind kind, long finger, Vector2 position)
    {
        switch (kind)
        {
            case SdlEventKind.MouseDown or SdlEventKind.FingerDown when Screen.Rect.Contains(position):
                held.Add(finger);
                feed.Press(finger, position);
                break;
            case SdlEventKind.MouseMotion or SdlEventKind.FingerMotion when held.Contains(finger):
                feed.Move(finger, position);
                break;
            // Remove both tests and forgets the finger, so a release with no accepted press goes
            // nowhere.
            case SdlEventKind.MouseUp or SdlEventKind.FingerUp when held.Remove(finger):
                feed.Release(finger, position);
                break;
        }
    }
}
