namespace Mewden.Game.Scenes;

/// <summary>A timer's settings and how far it has run.</summary>
/// <param name="durationRange">The least and the most of the factor on the base, drawn for each period.</param>
public record struct TimerDataCpn(float durationBase, Vector2 durationRange, bool autoReset)
{
    /// <summary>The seconds run in this period.</summary>
    public float currentDuration { get; set; }

    /// <summary>The length of this period; 0 until it is drawn.</summary>
    public float targetDuration { get; set; }

    /// <summary>Set for the frame in which it expires, or for good if it does not reset.</summary>
    public bool finished { get; set; }
}
