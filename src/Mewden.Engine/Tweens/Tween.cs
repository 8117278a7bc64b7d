namespace Mewden.Engine.Tweens;

/// <summary>
/// A change over time. It starts by itself, runs on while its target is inactive, and dies quietly when its target is
/// destroyed. <see cref="TweenOptions"/> shapes it in the statement that makes it.
/// </summary>
public abstract partial class Tween : IDisposable
{
    /// <summary>A number of loops that never ends.</summary>
    public const int Forever = -1;

    private bool isKilled;
    private bool isPaused;
    private double elapsed;

    private protected Tween(IMortal? target, float duration)
    {
        Target = target;
        Duration = duration;
        TweenRunner.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds from its start to its end, with the delay and all loops.</summary>
    public float Length => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    /// <summary>False once it has been killed, has lost its target, or has completed without being kept.</summary>
    public bool IsAlive => !isKilled && Target is not { IsDestroyed: true } && Keeper is not { IsDestroyed: true };

    public bool IsPlaying => IsAlive && !isPaused && !IsComplete;

    public bool IsComplete { get; private set; }

    /// <summary>Whether it lives on after completing, to be rewound or restarted.</summary>
    public bool IsKept { get; set; }

    internal IMortal? Target { get; }

    internal IMortal? Keeper { get; set; }

    /// <summary>Whether a sequence moves it, rather than the frame.</summary>
    internal bool IsNested { get; set; }

    public void Play() => isPaused = false;

    public void Pause() => isPaused = true;

    /// <summary>Goes back to before its delay, without callbacks, and waits there.</summary>
    public void Rewind()
    {
        Seek(BeforeStart, notify: false);
        elapsed = 0;
        Pause();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, with all callbacks on the way. A tween that loops for ever has no end, and runs on.</summary>
    public void Complete()
    {
        if (Loops >= 0)
        {
            Advance(Length);
        }
    }

    /// <summary>Stops it for good, where it is. It does not complete.</summary>
    public void Kill() => isKilled = true;

    void IDisposable.Dispose() => Kill();

    internal void Advance(float seconds)
    {
        try
        {
            elapsed += seconds;
            Seek(elapsed, notify: true);
            isKilled |= IsComplete && !IsKept;
        }
        catch (Exception error)
        {
            Kill();
            Log.Error(error);
        }
    }
}
