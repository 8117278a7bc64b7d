/*
 * Lines up the items that the base class collected: Measure adds their lengths along the axis and
 * takes the largest size across it, and Arrange walks that area from its minimum corner.
 */
namespace Mewden.Engine.Ui;

/// <summary>Places children one after another, each at its own size.</summary>
public abstract class LineLayout(Axis axis) : Layout
{
    public float Spacing { get; set; }

    protected override int Settings => Spacing.GetHashCode();

    protected override Vector2 Measure()
    {
        var length = Items.Sum(item => item.Size[(int)axis]) + (Spacing * Math.Max(0, Items.Count - 1));
        return Items.Aggregate(Vector2.Zero, (most, item) => Vector2.Max(most, item.Size)).WithElement((int)axis, length);
    }

    protected override void Arrange(Rect area)
    {
        var corner = area.Min;
        // Y grows upwards, so a column is built from the bottom, last child first.
        foreach (var item in axis == Axis.Horizontal ? Items : Enumerable.Reverse(Items))
        {
            var length = item.Size[(int)axis];
            Place(item, new Rect(corner, corner + area.Size.WithElement((int)axis, length)));
            corner[(int)axis] += length + Spacing;
        }
    }
}
