namespace Mewden.Engine.Tweens;

/// <summary>One tween of a <see cref="TweenPlayer"/>, as data writes it.</summary>
public sealed class TweenStep
{
    private Amount? rest;
    private Tween? played;

    public string Id { get; init; } = "";

    /// <summary>The object that changes; the player's own if not given.</summary>
    public SceneObject? On { get; set; }

    public required Aspect Tween { get; init; }

    /// <summary>Taken at once, even through a delay. If not given, the tween starts from what it finds.</summary>
    public Amount? From { get; init; }

    /// <summary>If not given, the value at which the object was laid out.</summary>
    public Amount? To { get; init; }

    /// <summary>Whether both ends are added to the value at which the object was laid out.</summary>
    public bool Relative { get; init; }

    public required float Duration { get; init; }

    public float Delay { get; init; }

    public Curve Ease { get; init; } = Tweens.Ease.OutQuad;

    /// <summary>Passes in all; -1 never ends.</summary>
    public int Loops { get; init; } = 1;

    public LoopStyle LoopStyle { get; init; }

    /// <summary>Whether it plays by itself each time the player is enabled.</summary>
    public bool AutoPlay { get; init; }

    public Signal Completed { get; } = new();

    /// <summary>Notes how the object is laid out, the first time only.</summary>
    internal void Prepare(SceneObject owner) => rest ??= Amount.Read(On ??= owner, Tween);

    internal bool Rivals(TweenStep other) => Id != other.Id && On == other.On && Tween == other.Tween;

    internal void Start(TweenPlayer player)
    {
        var target = On!;
        var tween = new Tween<Amount>(
            target, () => Amount.Read(target, Tween), value => value.Write(target, Tween), Resolve(To), Duration, Amount.Lerp);
        played = (From is null ? tween : tween.From(Resolve(From)))
            .Eased(Ease).Delayed(Delay).Looped(Loops, LoopStyle).Then(Completed.Invoke).TiedTo(player).Kept();
    }

    internal void Rewind()
    {
        played?.Rewind();
        Stop();
    }

    internal void Stop() => played?.Kill();

    private Amount Resolve(Amount? given) =>
        given is not { } amount ? rest!.Value : Relative ? new(rest!.Value.Parts + amount.Parts) : amount;
}
