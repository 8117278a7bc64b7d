/*
 * Min and Max are fractions of the parent's size: on an axis where they differ the object
 * stretches with its parent, and where they agree its size there is SizeDelta alone.
 */
namespace Mewden.Engine.Objects;

/// <summary>The part of its parent's rectangle that an object holds on to, from (0, 0) at the lower left to (1, 1).</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public Anchors(float left, float bottom, float right, float top) : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public static Anchors Center { get; } = At(0.5f, 0.5f);

    public static Anchors Fill { get; } = new(0, 0, 1, 1);

    public static Anchors At(float x, float y) => new(x, y, x, y);

    /// <summary>
    /// Names must match exactly, case included, or this throws. For "fill-top" Max - Min is (1, 0),
    /// so under a parent 200 wide a SizeDelta of (-20, 30) gives 180 by 30.
    /// </summary>
    public static Anchors Parse(string text) => text switch
    {
        "center" => Center,
        "top" => At(0.5f, 1),
        "bottom" => At(0.5f, 0),
        "left" => At(0, 0.5f),
        "right" => At(1, 0.5f),
        "top-left" => At(0, 1),
        "top-right" => At(1, 1),
        "bottom-left" => At(0, 0),
        "bottom-right" => At(1, 0),
        "fill" => Fill,
        "fill-x" => new(0, 0.5f, 1, 0.5f),
        "fill-y" => new(0.5f, 0, 0.5f, 1),
        "fill-top" => new(0, 1, 1, 1),
        "fill-bottom" => new(0, 0, 1, 0),
        "fill-left" => new(0, 0, 0, 1),
        "fill-right" => new(1, 0, 1, 1),
        _ => throw new FormatException(),
    };
}
