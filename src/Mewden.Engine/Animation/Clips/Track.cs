namespace Mewden.Engine.Animation;

/// <summary>What a clip does to one object. Keys are written as { seconds: value }, in order.</summary>
public sealed class Track : IChecked
{
    private Amount restAmount;
    private Sprite? restSprite;
    private bool restActive;

    /// <summary>The object that changes; the player's own if not given.</summary>
    public SceneObject? On { get; set; }

    /// <summary>What <see cref="Keys"/> are values of.</summary>
    public Aspect? Tween { get; init; }

    public Dictionary<float, Amount> Keys { get; init; } = [];

    /// <summary>The way from each key to the next.</summary>
    public Curve Ease { get; init; } = Tweens.Ease.InOutSine;

    /// <summary>Whether <see cref="Keys"/> are added to the value at which the object was laid out.</summary>
    public bool Relative { get; init; }

    /// <summary>Pictures for its image or sprite renderer, each shown until the next.</summary>
    public Dictionary<float, Sprite> Sprites { get; init; } = [];

    public Dictionary<float, bool> Active { get; init; } = [];

    internal float Length => Keys.Keys.Concat(Sprites.Keys).Concat(Active.Keys).DefaultIfEmpty().Max();

    private Sprite? Picture
    {
        get => On!.TryGet<Image>() is { } image ? image.Sprite : On.Get<SpriteRenderer>().Sprite;
        set => _ = On!.TryGet<Image>() is { } image ? image.Sprite = value : On.Get<SpriteRenderer>().Sprite = value;
    }

    public IEnumerable<string> FindMistakes()
    {
        if (Tween.HasValue != (Keys.Count > 0))
        {
            yield return "\"tween\" and \"keys\" go together";
        }

        if (new IEnumerable<float>[] { Keys.Keys, Sprites.Keys, Active.Keys }.Any(times => !times.SequenceEqual(times.Order())))
        {
            yield return "the keys are out of order";
        }
    }

    /// <summary>Notes how the object is laid out.</summary>
    internal void Prepare(SceneObject owner)
    {
        On ??= owner;
        restAmount = Tween is { } aspect ? Amount.Read(On, aspect) : default;
        restSprite = Sprites.Count > 0 ? Picture : null;
        restActive = On.IsActive;
    }

    internal void Sample(float time) =>
        Pose(new(Blend(time).Parts + (Relative ? restAmount.Parts : default)), Held(Sprites, time), Held(Active, time));

    internal void Rest() => Pose(restAmount, restSprite, restActive);

    private static T? Held<T>(Dictionary<float, T> keys, float time)
    {
        var (held, isFirst) = (default(T), true);
        foreach (var (at, value) in keys)
        {
            (held, isFirst) = (isFirst || at <= time ? value : held, false);
        }

        return held;
    }

    private Amount Blend(float time)
    {
        (float At, Amount Value)? last = null;
        foreach (var (at, value) in Keys)
        {
            if (at > time)
            {
                return last is var (since, from) ? Amount.Lerp(from, value, Ease.Evaluate((time - since) / (at - since))) : value;
            }

            last = (at, value);
        }

        return last?.Value ?? default;
    }

    private void Pose(Amount amount, Sprite? sprite, bool active)
    {
        if (!On.Exists())
        {
            return;
        }

        if (Tween is { } aspect)
        {
            amount.Write(On, aspect);
        }

        if (Sprites.Count > 0)
        {
            Picture = sprite;
        }

        if (Active.Count > 0)
        {
            On.SetActive(active);
        }
    }
}
