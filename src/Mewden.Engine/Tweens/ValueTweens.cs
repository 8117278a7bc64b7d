namespace Mewden.Engine.Tweens;

/// <summary>Sequences, and tweens of any number, vector or colour. Each dies with its owner, if it has one.</summary>
public static class ValueTweens
{
    extension(IMortal? owner)
    {
        /// <summary>An empty sequence, to be filled in the same statement.</summary>
        public TweenSequence Sequence() => new(owner);

        public Tween<float> TweenValue(Func<float> read, Action<float> write, float to, float seconds) =>
            new(owner, read, write, to, seconds, float.Lerp);

        public Tween<Vector2> TweenValue(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
            new(owner, read, write, to, seconds, Vector2.Lerp);

        public Tween<Color> TweenValue(Func<Color> read, Action<Color> write, Color to, float seconds) =>
            new(owner, read, write, to, seconds, Color.Lerp);

        /// <summary>Hands each value on the way between two numbers to <paramref name="show"/>.</summary>
        public Tween<float> TweenNumber(float from, float to, float seconds, Action<float> show) =>
            owner.TweenValue(() => from, show, to, seconds);
    }
}
