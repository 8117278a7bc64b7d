namespace Mewden.Engine.Tweens;

/// <summary>Tweens of an object's place, size and turn.</summary>
public static class ObjectTweens
{
    private const float ShakesPerSecond = 14;

    extension(SceneObject it)
    {
        /// <summary>Moves it to a point in the world.</summary>
        public Tween<Vector2> TweenPosition(Vector2 to, float seconds) =>
            it.TweenValue(() => it.Position, value => it.Position = value, to, seconds);

        public Tween<Vector2> TweenLocalPosition(Vector2 to, float seconds) =>
            it.TweenValue(() => it.LocalPosition, value => it.LocalPosition = value, to, seconds);

        public Tween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds) =>
            it.TweenValue(() => it.AnchoredPosition, value => it.AnchoredPosition = value, to, seconds);

        public Tween<float> TweenAnchoredX(float to, float seconds) => it.TweenValue(
            () => it.AnchoredPosition.X, x => it.AnchoredPosition = it.AnchoredPosition with { X = x }, to, seconds);

        public Tween<float> TweenAnchoredY(float to, float seconds) => it.TweenValue(
            () => it.AnchoredPosition.Y, y => it.AnchoredPosition = it.AnchoredPosition with { Y = y }, to, seconds);

        public Tween<Vector2> TweenScale(Vector2 to, float seconds) =>
            it.TweenValue(() => it.Scale, value => it.Scale = value, to, seconds);

        public Tween<Vector2> TweenScale(float to, float seconds) => it.TweenScale(new Vector2(to), seconds);

        /// <summary>Turns it the short way to an angle.</summary>
        public Tween<float> TweenRotation(float degrees, float seconds) =>
            new(it, () => it.Rotation, value => it.Rotation = value, degrees, seconds, TurnShortWay);

        /// <summary>Turns it through every degree up to an angle, which may lie past 360.</summary>
        public Tween<float> TweenSpin(float degrees, float seconds) =>
            it.TweenValue(() => it.Rotation, value => it.Rotation = value, degrees, seconds);

        /// <summary>Hops to an anchored position, in arcs of that height.</summary>
        public Tween<Vector2> TweenJump(Vector2 to, float height, float seconds, int hops = 1) =>
            new Tween<Vector2>(it, () => it.AnchoredPosition, value => it.AnchoredPosition = value, to, seconds,
                (start, end, t) => Vector2.Lerp(start, end, t) + new Vector2(0, height * Arc(t * hops % 1))).Eased(Ease.Linear);

        /// <summary>Rattles it by up to that much each way, dying down. It ends where it would have been without.</summary>
        public Tween TweenShake(Vector2 strength, float seconds)
        {
            // Applied as steps rather than places, so that shakes which overlap still leave the object at rest where it was.
            var offset = Vector2.Zero;
            return it.TweenNumber(0, 1, seconds, t =>
            {
                var phase = t * seconds * ShakesPerSecond * MathF.PI;
                var before = offset;
                offset = new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.37f)) * (1 - t);
                it.AnchoredPosition += strength * (offset - before);
            }).Eased(Ease.Linear);
        }
    }

    /// <summary>Jumps to an even scale at once.</summary>
    public static Tween<Vector2> From(this Tween<Vector2> tween, float both) => tween.From(new Vector2(both));

    private static float TurnShortWay(float from, float to, float t) =>
        t == 1 ? to : from + (MathF.IEEERemainder(to - from, 360) * t);

    private static float Arc(float t) => 4 * t * (1 - t);
}
