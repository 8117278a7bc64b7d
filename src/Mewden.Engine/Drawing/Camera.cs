namespace Mewden.Engine.Drawing;

/// <summary>The view of the world. Without a camera the screen shows the origin, at 100 pixels to the unit.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = Screen.Height / Screen.PixelsPerUnit / 2;
    public const int AllLayers = -1;

    private static readonly PerApp<Camera?> main = new();

    public static Camera? Main => main.Value;

    public static float UnitsPerPixel => (Main?.Size ?? DefaultSize) * 2 / Screen.Height;

    public static Matrix3x2 ScreenToWorldMatrix => Matrix3x2.CreateTranslation(-Screen.Center)
        * Matrix3x2.CreateScale(UnitsPerPixel) * Matrix3x2.CreateTranslation(Center);

    public static Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(1 / UnitsPerPixel) * Matrix3x2.CreateTranslation(Screen.Center);

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>One bit for each layer that is drawn and can be hit.</summary>
    public int CullingMask { get; set; } = AllLayers;

    public Color Background { get; set; } = Color.White;

    private static Vector2 Center => Main?.Owner.Position ?? Vector2.Zero;

    public static Vector2 ScreenToWorld(Vector2 pixel) => Vector2.Transform(pixel, ScreenToWorldMatrix);

    public static Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    protected override void OnWake() => main.Value ??= this;
}
