namespace Mewden.Engine.Tweens;

/// <summary>Steps every tween once a frame, in the order they were made.</summary>
public static class TweenRunner
{
    private static readonly PerApp<List<Tween>> alive = new(() =>
    {
        var tweens = new List<Tween>();
        FrameLoop.Add(FramePhase.Tweens, () => StepAll(tweens));
        return tweens;
    });

    /// <summary>How many tweens and sequences are alive, playing or not.</summary>
    public static int Count => alive.Value.Count;

    /// <summary>Kills the tweens and sequences that were made on this very object or component.</summary>
    public static void KillTweens(this IMortal target)
    {
        foreach (var tween in alive.Value)
        {
            if (tween.Target == target && !tween.IsNested)
            {
                tween.Kill();
            }
        }
    }

    internal static void Add(Tween tween) => alive.Value.Add(tween);

    private static void StepAll(List<Tween> tweens)
    {
        // One that a callback makes waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsPlaying: true, IsNested: false } tween && !Time.IsHeld)
            {
                tween.Advance(Time.Step);
            }
        }

        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }
}
