namespace Mewden.Engine.Timing;

/// <summary>What a routine yields: the thing it waits for before it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal double Moment { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Moment = Time.SinceStart + seconds };

    /// <summary>Until the condition holds, which may be at once.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end, as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> inner) => new() { Inner = inner };
}
