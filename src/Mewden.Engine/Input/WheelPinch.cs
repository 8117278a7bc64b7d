namespace Mewden.Engine.Input;

/// <summary>Plays turns of the wheel as two fingers that spread or close around the mouse for a moment.</summary>
internal sealed class WheelPinch(Vector2 center)
{
    private const float StartSpread = 100;
    private const float ZoomPerNotch = 1.2f;
    private const float CatchUp = 0.3f;
    private const int LingerFrames = 10;

    // The game takes a frame to notice the drag and another to measure the fingers, so they rest at first.
    private const int RestFrames = 2;

    private readonly Pointer pointer = new(0, center, isWheel: true);
    private float notches;
    private float wantedNotches;
    private int age;
    private int lastTurnAge;

    public bool IsOver => age > lastTurnAge + RestFrames + LingerFrames;

    public void Turn(float by) => (wantedNotches, lastTurnAge) = (wantedNotches + by, age);

    public void Update(List<Vector2> touches)
    {
        if (++age > RestFrames)
        {
            notches = float.Lerp(notches, wantedNotches, CatchUp);
        }

        var half = new Vector2(StartSpread * MathF.Pow(ZoomPerNotch, notches), 0);
        touches.Add(center - half);
        touches.Add(center + half);
        pointer.Drag();
    }

    public void End() => pointer.Release(mayClick: false);
}
