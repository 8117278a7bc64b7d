namespace Mewden.Desktop;

/// <summary>The kinds of SDL event that the game listens to.</summary>
internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp,
    MouseMotion = 0x400,
    MouseDown,
    MouseUp,
    Wheel,
    FingerDown = 0x700,
    FingerUp,
    FingerMotion,
}
