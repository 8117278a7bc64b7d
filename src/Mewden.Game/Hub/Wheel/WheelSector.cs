namespace Mewden.Game.Hub;

/// <summary>A sixth of the lucky wheel, and the draws out of 100 that stop on it.</summary>
/// <param name="Below">It takes the draws below this that no earlier sector has.</param>
/// <param name="Start">The clockwise turn of the wheel, in degrees, at which it comes under the pointer.</param>
public sealed record WheelSector(float Below, GetItemInfo Prize, float Start)
{
    public const float MostDraw = 100;

    private const float Degrees = 60;

    public static IReadOnlyList<WheelSector> All { get; } =
    [
        new(40, new(ItemType.Key, 1), 120),
        new(84, new(ItemType.Timer, 1), 240),
        new(87, new(ItemType.Key, 2), 300),
        new(94, new(ItemType.Timer, 3), 60),
        new(99.5f, new(ItemType.Hammer, 1), 180),
        new(float.PositiveInfinity, new(ItemType.Key, 5), 0),
    ];

    public float Middle => Start + (Degrees / 2);

    public float End => Start + Degrees;

    public static WheelSector Of(float draw) => All.First(sector => draw < sector.Below);
}
