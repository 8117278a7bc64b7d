namespace Mewden.Engine.Input;

/// <summary>What the game can read of the player's hands in this frame.</summary>
public static class Device
{
    /// <summary>Where the fingers are, in screen pixels, the oldest first. A held mouse button is one; the wheel is two.</summary>
    public static IReadOnlyList<Vector2> Touches => InputFeed.Current.Touches;

    public static int TouchCount => Touches.Count;

    /// <summary>Whether the first finger came up in this frame.</summary>
    public static bool PrimaryReleased => InputFeed.Current.PrimaryReleasedFrame == Time.Frame;

    public static bool BackPressed => InputFeed.Current.Keys.BackPressedFrame == Time.Frame;

    /// <summary>The pull on the device, in g: (0, -1, 0) while it stands upright.</summary>
    public static Vector3 Acceleration => InputFeed.Current.Keys.Acceleration;
}
