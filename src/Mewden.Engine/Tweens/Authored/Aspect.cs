namespace Mewden.Engine.Tweens;

/// <summary>What data can animate on an object.</summary>
public enum Aspect
{
    /// <summary>The anchored position, as in "at".</summary>
    Position,
    X,
    Y,
    Scale,
    Rotation,
    Size,

    /// <summary>Of its canvas group, else of its renderer; with neither, it is given a group.</summary>
    Alpha,
    Color,
    Fill,
}
