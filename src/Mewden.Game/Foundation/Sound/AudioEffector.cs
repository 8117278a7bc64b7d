namespace Mewden.Game.Foundation;

/// <summary>Asks for a sound when a button or an animation calls it.</summary>
[Shorthand(nameof(audioType))]
public sealed class AudioEffector : Component
{
    public required AudioType audioType { get; init; }

    public static void Request(AudioType type) =>
        Bus.Publish(new EventMessage(EventType.PlayAudioClip) { passingInt = (int)type });

    public void PlayEffector() => Request(audioType);
}
