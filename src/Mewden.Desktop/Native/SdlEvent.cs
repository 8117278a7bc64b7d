using System.Runtime.InteropServices;

namespace Mewden.Desktop;

/// <summary>The fields of an SDL event that the game reads. They overlap; its kind tells which of them hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    [FieldOffset(0)] public SdlEventKind Kind;

    [FieldOffset(12)] public byte WindowChange;

    [FieldOffset(13)] public byte IsKeyRepeat;
    [FieldOffset(20)] public int KeyCode;

    [FieldOffset(12)] public uint Mouse;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(32)] public float WheelNotches;
    [FieldOffset(36)] public int WheelX;
    [FieldOffset(40)] public int WheelY;

    [FieldOffset(8)] public long TouchDevice;
    [FieldOffset(16)] public long Finger;

    /// <summary>From (0, 0) at the window's top left to (1, 1).</summary>
    [FieldOffset(24)] public Vector2 FingerPlace;
}
