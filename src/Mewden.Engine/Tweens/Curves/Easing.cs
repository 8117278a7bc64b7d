namespace Mewden.Engine.Tweens;

/// <summary>The formulas behind the eases. Each family is written once, easing in, and mirrored for the rest.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float SpringPeriod = 0.3f;

    /// <summary>How far along the way it is at a time from 0 to 1; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float time)
    {
        if (ease == Ease.Linear || time <= 0 || time >= 1)
        {
            return Math.Clamp(time, 0, 1);
        }

        var member = (ease - Ease.InSine) % 3;
        var family = ease - member;
        return member switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - (In(family, 2 - (2 * time)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InBack => t * t * (t + (Overshoot * (t - 1))),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / SpringPeriod),
        _ => BounceHeight(t),
    };

    // A ball's arcs, each twice as long and four times as high as the one before; the last stops at its top.
    private static float BounceHeight(float time)
    {
        var (along, halfSpan) = (time * 11 / 4, 1 / 8f);
        while (along > 2 * halfSpan)
        {
            along -= 2 * halfSpan;
            halfSpan *= 2;
        }

        return along * ((2 * halfSpan) - along);
    }
}
