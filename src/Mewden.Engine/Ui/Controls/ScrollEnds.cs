namespace Mewden.Engine.Ui;

/// <summary>
/// Shows a sign at each end of a scroll view for as long as there is more to see beyond that end, so that content which
/// the window cuts reads as content that goes on.
/// </summary>
public sealed class ScrollEnds : Component
{
    // A fling that comes to rest stops a hair's breadth from its end.
    private const float Slack = 0.01f;

    public required ScrollView View { get; init; }

    /// <summary>The sign at the left or the top.</summary>
    public SceneObject? Before { get; init; }

    /// <summary>The sign at the right or the bottom.</summary>
    public SceneObject? After { get; init; }

    protected override void OnLateUpdate()
    {
        var scrolls = View.IsScrollable;

        // Along a vertical axis 0 is the bottom end.
        var towardsAfter = View.Axis == Axis.Horizontal ? View.NormalizedPosition : 1 - View.NormalizedPosition;
        Before?.SetActive(scrolls && towardsAfter > Slack);
        After?.SetActive(scrolls && towardsAfter < 1 - Slack);
    }
}
