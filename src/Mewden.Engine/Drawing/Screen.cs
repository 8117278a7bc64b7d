namespace Mewden.Engine.Drawing;

/// <summary>The play area, in pixels with y up from the lower left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Rect => new(Vector2.Zero, Size);
}
