namespace Mewden.Engine.Tweens;

/// <summary>A value over time. Data writes it as the name of an ease, or as a list of [time, value] keys in order.</summary>
[Shorthand(nameof(Keys))]
public sealed class Curve : IChecked
{
    private static readonly Curve[] eases = [.. Enum.GetValues<Ease>().Select(named => new Curve { ease = named })];

    private Ease ease;

    /// <summary>The curve runs smoothly through these without overshooting them, and is level beyond the ends.</summary>
    public CurveKey[] Keys { get; init; } = [];

    public static implicit operator Curve(Ease ease) => eases[(int)ease];

    public static Curve Parse(string name) =>
        Enum.IsDefined(typeof(Ease), name) ? Enum.Parse<Ease>(name) : throw new FormatException();

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
        {
            return ease.At(time);
        }

        if (time <= Keys[0].Time || time >= Keys[^1].Time)
        {
            return Keys[time <= Keys[0].Time ? 0 : ^1].Value;
        }

        var i = 0;
        while (Keys[i + 1].Time <= time)
        {
            i++;
        }

        var span = Keys[i + 1].Time - Keys[i].Time;
        var t = (time - Keys[i].Time) / span;
        var bend = (SlopeAt(i) * (1 - t)) - (SlopeAt(i + 1) * t);
        return float.Lerp(Keys[i].Value, Keys[i + 1].Value, t * t * (3 - (2 * t))) + (bend * span * t * (1 - t));
    }

    public IEnumerable<string> FindMistakes() => Keys.Zip(Keys.Skip(1))
        .Where(pair => pair.First.Time >= pair.Second.Time)
        .Select(pair => $"the key at {pair.Second.Time} is out of order");

    private float SlopeAt(int key)
    {
        var (before, after) = (SlopeAfter(Math.Max(key - 1, 0)), SlopeAfter(Math.Min(key, Keys.Length - 2)));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => (Keys[key + 1].Value - Keys[key].Value) / (Keys[key + 1].Time - Keys[key].Time);
}
