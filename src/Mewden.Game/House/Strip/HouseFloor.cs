namespace Mewden.Game.House;

/// <summary>
/// The part of a house's floor where shed hair comes to rest. It is laid as lines one behind another, from the back of the
/// floor to its front, and each drop falls to a line of its own, as a ball seen from the side falls onto a floor that runs
/// away from the eye: so the drops lie about the floor at many depths instead of in one row along its front.
/// </summary>
public sealed class HouseFloor : Component
{
    /// <summary>The depth of the line along the front of every floor.</summary>
    public const int FrontLine = Lines;

    private const int Lines = 12;

    /// <summary>How far a drop may roll from under where it started.</summary>
    private const float Reach = 0.8f;

    /// <summary>Its width and its depth, from the back line to the front one, around its middle.</summary>
    public required Vector2 size { get; init; }

    /// <summary>
    /// The depth at which a drop that starts here comes to rest. It is not one behind the foot of something that stands
    /// on the floor where the drop, which is drawn in front of everything, would lie over it: over a cat's face, say.
    /// </summary>
    /// <param name="start">Where it starts, give or take <paramref name="scatter"/>.</param>
    /// <param name="standing">Where the cats and the furniture are seen.</param>
    /// <param name="isFrontOnly">Whether it has to lie on the front line.</param>
    /// <returns>A <see cref="Body.Depth"/>, or 0 for the house's own walls when no line lies below the start.</returns>
    public int DepthFor(Vector2 start, float radius, float scatter, IEnumerable<Rect> standing, bool isFrontOnly)
    {
        var below = Enumerable.Range(1, Lines).Where(depth => HeightOf(depth) < start.Y - radius - scatter).ToList();
        if (isFrontOnly)
        {
            return below.Contains(FrontLine) ? FrontLine : 0;
        }

        var things = standing.ToList();
        var clear = below.FindAll(depth =>
        {
            var line = HeightOf(depth);
            var lying = new Rect(new(start.X - Reach - radius, line), new(start.X + Reach + radius, line + (2 * radius)));
            return !things.Exists(thing => line > thing.Min.Y && thing.Overlaps(lying));
        });

        return clear.Count > 0 ? Dice.Pick(clear) : below.LastOrDefault();
    }

    /// <summary>Where the line of a depth lies in the world; the first is at the back.</summary>
    private float HeightOf(int depth) => Owner.Position.Y + LocalHeightOf(depth);

    private float LocalHeightOf(int depth) => (size.Y / 2) - ((depth - 1) * size.Y / (Lines - 1));

    protected override void OnWake()
    {
        Owner.Add(new Body { Type = BodyType.Static });
        for (var depth = 1; depth <= Lines; depth++)
        {
            var (y, x) = (LocalHeightOf(depth), size.X / 2);
            Owner.Add(new EdgeCollider { Points = [new(-x, y), new(x, y)], Depth = depth, TakesHits = false });
        }
    }
}
