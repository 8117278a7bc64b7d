namespace Mewden.Engine.Ui;

/// <summary>
/// Arranges an object's active children at the end of each frame in which they or their sizes changed.
/// In between it leaves them alone, so that they can be animated.
/// </summary>
public abstract class Layout : Component
{
    private static readonly PerApp<List<Layout>> running = new(() =>
    {
        var layouts = new List<Layout>();
        FrameLoop.Add(FramePhase.Layout, () => layouts.ForEach(static layout => layout.SettleChanges()));
        return layouts;
    });

    private int? settledState;

    public Padding Padding { get; set; }

    /// <summary>The side or corner that the children keep to.</summary>
    public Anchors Align { get; set; } = Anchors.Center;

    public Fit Fit { get; set; }

    protected List<SceneObject> Items { get; } = [];

    /// <summary>A number that changes with the settings of this kind of layout.</summary>
    protected abstract int Settings { get; }

    /// <summary>Arranges the children now, for code that needs their places before the frame ends.</summary>
    public void Settle()
    {
        settledState = null;
        SettleChanges();
    }

    internal void SettleChanges()
    {
        Items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true } child && child.TryGet<IgnoreLayout>() is null)
            {
                Items.Add(child);
                if (child.TryGet<Layout>() is { Enabled: true } inner)
                {
                    inner.SettleChanges();
                }
            }
        }

        if (State() != settledState)
        {
            var needed = Measure();
            var (size, fitted) = (Owner.Size, needed + Padding.Total);
            Owner.Size = new(Fit is Fit.Width or Fit.Both ? fitted.X : size.X, Fit is Fit.Height or Fit.Both ? fitted.Y : size.Y);
            Arrange(Aligned(needed, Padding.Inside(Owner.Rect)));
            settledState = State();
        }
    }

    /// <summary>The size of all items together.</summary>
    protected abstract Vector2 Measure();

    /// <summary>Places the items in an area of the measured size.</summary>
    protected abstract void Arrange(Rect area);

    protected void Place(SceneObject item, Rect cell) =>
        item.LocalPosition = Aligned(item.Size, cell).Min + (item.Pivot * item.Size);

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);

    private Rect Aligned(Vector2 size, Rect area)
    {
        var corner = area.Min + ((area.Size - size) * Align.Min);
        return new Rect(corner, corner + size);
    }

    private int State()
    {
        var state = HashCode.Combine(Owner.Rect, Padding, Align, Fit, Settings);
        foreach (var item in Items)
        {
            state = HashCode.Combine(state, item, item.Rect);
        }

        return state;
    }
}
