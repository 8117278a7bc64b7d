namespace Mewden.Engine.Ui;

/// <summary>Shows a value within a range by how far a bar reaches across its parent.</summary>
public sealed class Slider : Component
{
    /// <summary>The bar. It is hidden while the value is at its least.</summary>
    public required SceneObject Fill { get; init; }

    /// <summary>An object that rides on the end of the bar; it shares the bar's parent.</summary>
    public SceneObject? Handle { get; init; }

    /// <summary>A vertical bar grows upwards.</summary>
    public Axis Axis { get; init; }

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public float Value { get => Math.Max(Min, Math.Min(field, Max)); set => Change(ref field, value); }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected override void OnEnable() => Show();

    private void Change(ref float number, float value)
    {
        number = float.IsNaN(value) ? 0 : value;
        if (IsRunning)
        {
            Show();
        }
    }

    private void Show()
    {
        Fill.Anchors = new Anchors(Vector2.Zero, Vector2.One.WithElement((int)Axis, Share));
        Fill.SetActive(Share > 0);
        var end = new Vector2(0.5f).WithElement((int)Axis, Share);
        Handle?.Anchors = new Anchors(end, end);
    }
}
