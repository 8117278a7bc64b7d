namespace Mewden.Engine.Ui;

/// <summary>Sizes its object to a text plus the padding, as for a label in a row or a bubble around a sentence.</summary>
public sealed class TextFitter : Layout
{
    public TextFitter() => Fit = Fit.Width;

    /// <summary>If not the one on its own object.</summary>
    public Text? Text { get; init; }

    protected override int Settings => Measure().GetHashCode();

    protected override Vector2 Measure() => (Text ?? Owner.Get<Text>()).PreferredSize;

    protected override void Arrange(Rect area) { }
}
