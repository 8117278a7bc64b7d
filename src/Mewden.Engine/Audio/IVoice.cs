namespace Mewden.Engine.Audio;

/// <summary>One playing of a clip on a speaker. Disposing it stops it.</summary>
public interface IVoice : IDisposable
{
    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }
}
