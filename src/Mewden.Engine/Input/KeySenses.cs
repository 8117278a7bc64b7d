/*
 * Set takes key changes as they come, and Update works out one frame's Acceleration from the keys
 * still held. Arrows only choose a target that the tilt approaches over several updates, and a
 * shake runs on its own countdown, so ReleaseAll does not cut a shake short.
 */
namespace Mewden.Engine.Input;

/// <summary>Turns keys into what a phone would feel: the arrows tilt it, the space bar shakes it, Escape is its back key.</summary>
internal sealed class KeySenses
{
    private const float TiltPerSecond = 4;
    private const float SideTiltDegrees = 55;
    private const float ShakeStrength = 3;
    private const int ShakeFrames = 24;
    private const int FramesPerSwing = 4;

    private readonly HashSet<Key> held = [];
    private Vector2 tilt = -Vector2.UnitY;
    private int shakeLeft;

    public long BackPressedFrame { get; private set; } = -1;

    public Vector3 Acceleration { get; private set; } = -Vector3.UnitY;

    public void Set(Key key, bool isDown)
    {
        if (!isDown)
        {
            held.Remove(key);
        }
        else if (held.Add(key))
        {
            // Reached only when the key was not yet held, so repeated down events neither restart
            // a shake nor renew the back press.
            BackPressedFrame = key == Key.Escape ? Time.Frame : BackPressedFrame;
            shakeLeft = key == Key.Space ? ShakeFrames : shakeLeft;
        }
    }

    public void ReleaseAll() => held.Clear();

    public void Update()
    {
        var side = (held.Contains(Key.Right) ? 1 : 0) - (held.Contains(Key.Left) ? 1 : 0);
        var wanted = (-Vector2.UnitY).Rotated(side * SideTiltDegrees);
        wanted.Y *= held.Contains(Key.Up) && !held.Contains(Key.Down) ? -1 : 1;
        tilt = tilt.MovedTowards(wanted, TiltPerSecond * Time.Step);

        // The countdown drops before the division: 24 becomes 23, 23 / 4 is 5, which is odd, so
        // the first four frames swing negative.
        var swing = shakeLeft == 0 ? 0 : --shakeLeft / FramesPerSwing % 2 == 0 ? ShakeStrength : -ShakeStrength;
        Acceleration = new Vector3(tilt.X + swing, tilt.Y, 0);
    }
}
