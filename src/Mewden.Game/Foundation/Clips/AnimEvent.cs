namespace Mewden.Game.Foundation;

/// <summary>The moments of a playback that an <see cref="AnimationController"/> reports.</summary>
public enum AnimEvent
{
    OnStart,
    OnPlaying,
    OnEnd,
}
