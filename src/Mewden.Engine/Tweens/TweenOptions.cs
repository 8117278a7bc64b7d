namespace Mewden.Engine.Tweens;

/// <summary>The words that shape a tween or a sequence, chained onto the call that makes it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Takes an <see cref="Ease"/> too. A tween's default is out-quad, a sequence's linear.</summary>
        public T Eased(Curve curve) => tween.Having(tween.Curve = curve);

        /// <summary>Waits before the first loop.</summary>
        public T Delayed(float seconds) => tween.Having(tween.Delay = seconds);

        /// <param name="count">Passes in all (there and back are two), or <see cref="Tween.Forever"/>.</param>
        public T Looped(int count, LoopStyle style = LoopStyle.Restart) =>
            tween.Having((tween.Loops, tween.LoopStyle) = (count == 0 ? 1 : count, style));

        /// <summary>Runs when the delay is over.</summary>
        public T OnBegin(Action callback) => tween.Having(tween.Began += callback);

        /// <summary>Runs after each step, the last included.</summary>
        public T OnStep(Action callback) => tween.Having(tween.Updated += callback);

        /// <summary>Runs on completion, and never when the tween is killed.</summary>
        public T Then(Action? callback) => tween.Having(tween.Completed += callback);

        /// <summary>Lives on after completing, to be rewound or restarted.</summary>
        public T Kept() => tween.Having(tween.IsKept = true);

        /// <summary>Dies with this owner as well as with its target.</summary>
        public T TiedTo(IMortal owner) => tween.Having(tween.Keeper = owner);

        /// <summary>Waits for <c>Play</c> or <c>Restart</c>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>What a routine yields to wait until the tween has completed or died.</summary>
        public Wait End() => Wait.Until(() => tween.IsComplete || !tween.IsAlive);

        private T Having<TSetting>(TSetting _) => tween;
    }
}
