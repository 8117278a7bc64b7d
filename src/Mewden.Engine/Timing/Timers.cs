namespace Mewden.Engine.Timing;

/// <summary>
/// Delays and watches. Each ends with its owner and runs on while the owner is inactive; with no owner it lasts for the
/// run. Disposing the result ends it early.
/// </summary>
public static class Timers
{
    extension(Component? owner)
    {
        public IDisposable NextFrame(Action action) => owner.After(0, action);

        /// <summary>Runs once, after that much game time, and never in the current frame.</summary>
        public IDisposable After(float seconds, Action action)
        {
            var due = Time.SinceStart + seconds;
            return owner.When(() => Time.HasReached(due), action);
        }

        /// <summary>Runs once, in the first later frame in which the condition holds.</summary>
        public IDisposable When(Func<bool> condition, Action action) => new Poll(owner, () =>
        {
            if (!condition())
            {
                return true;
            }

            action();
            return false;
        });

        public IDisposable EveryFrame(Action action) => new Poll(owner, () =>
        {
            Guard.Run(action);
            return true;
        });

        /// <summary>Runs after each period of game time, the first included.</summary>
        public IDisposable Every(float seconds, Action action)
        {
            var due = Time.SinceStart + seconds;
            return owner.EveryFrame(() =>
            {
                if (Time.HasReached(due))
                {
                    due += seconds;
                    action();
                }
            });
        }

        /// <summary>Gives the value at once, and again whenever a frame finds it changed.</summary>
        public IDisposable Watch<T>(Func<T> read, Action<T> changed)
        {
            changed(read());
            return owner.WatchChanges(read, changed);
        }

        /// <summary>Like <c>Watch</c>, without the first value.</summary>
        public IDisposable WatchChanges<T>(Func<T> read, Action<T> changed)
        {
            var last = read();
            return owner.EveryFrame(() =>
            {
                var value = read();
                if (!EqualityComparer<T>.Default.Equals(value, last))
                {
                    last = value;
                    changed(value);
                }
            });
        }
    }
}
