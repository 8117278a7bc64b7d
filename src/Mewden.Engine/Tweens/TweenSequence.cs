namespace Mewden.Engine.Tweens;

/// <summary>Tweens and callbacks on one timeline, which is played, eased, looped and rewound as a whole.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastAppended;
    private double shown = BeforeStart;

    internal TweenSequence(IMortal? owner) : base(owner, 0) => Curve = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    public TweenSequence Append(Action callback) => Append(Moment(callback));

    public TweenSequence AppendWait(float seconds)
    {
        lastAppended = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Adds a tween that starts together with the last thing appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppended, tween);

    /// <summary>Adds a tween at a time. Shape it first: its length is read here.</summary>
    public TweenSequence Insert(float seconds, Tween tween)
    {
        if (tween.Loops < 0)
        {
            throw new ArgumentException("A sequence cannot hold a tween that never ends; loop the sequence.", nameof(tween));
        }

        tween.IsNested = true;
        parts.Insert(parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.Length);
        return this;
    }

    public TweenSequence Insert(float seconds, Action callback) => Insert(seconds, Moment(callback));

    private protected override void Show(float progress, bool notify) => ShowAt(Math.Clamp(progress, 0, 1) * Duration, notify);

    private protected override void ShowStart() => ShowAt(BeforeStart, notify: false);

    private static TweenSequence Moment(Action callback) => new TweenSequence(null).Then(callback);

    // Going back undoes the latest part first. A callback may kill or rewind the sequence, which ends the pass.
    private void ShowAt(double time, bool notify)
    {
        var isForwards = time >= shown;
        shown = time;
        for (var i = 0; i < parts.Count && IsAlive && shown == time; i++)
        {
            var (start, tween) = parts[isForwards ? i : ^(i + 1)];
            tween.Seek(time - start, notify && isForwards);
        }
    }
}
