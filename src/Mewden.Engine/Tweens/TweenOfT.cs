namespace Mewden.Engine.Tweens;

/// <summary>Carries one value to an end value, from what it finds at its first step.</summary>
public sealed class Tween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private (T Value, bool IsKnown) start;
    private T end;

    /// <param name="blend">The value between a start and an end; the fraction may leave 0 to 1.</param>
    public Tween(IMortal? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
        : base(target, duration)
    {
        (this.read, this.write, this.end, this.blend) = (read, write, end, blend);
    }

    /// <summary>Jumps to this start at once, even through a delay.</summary>
    public Tween<T> From(T value)
    {
        start = (value, true);
        write(value);
        return this;
    }

    /// <summary>Turns it round: it jumps at once to the value it was given, and ends at the value it found.</summary>
    public Tween<T> AsFrom()
    {
        (var given, end) = (end, read());
        return From(given);
    }

    private protected override void Show(float progress, bool notify)
    {
        if (!start.IsKnown)
        {
            start = (read(), true);
        }

        write(blend(start.Value, end, progress));
    }
}
