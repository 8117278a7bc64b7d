namespace Mewden.Game.Foundation;

/// <summary>Ties a sound to its clip.</summary>
public sealed record AudioInfo(AudioType type, AudioClip clip);
