namespace Mewden.Game.Scenes;

/// <summary>Makes its object a timer, which publishes <c>TimerFinish</c> under the object's name.</summary>
public sealed class TimerEntity : SceneObjectEntityComponent
{
    /// <summary>In seconds; a timer of 0 never runs.</summary>
    public float targetDuration { get; init; }

    /// <summary>The least and the most of a factor on the duration, drawn for each period.</summary>
    public Vector2 durationRange { get; init; } = Vector2.One;

    public bool autoReset { get; init; }

    public override void Init() => manager.Add(entity, new TimerDataCpn(targetDuration, durationRange, autoReset));
}
