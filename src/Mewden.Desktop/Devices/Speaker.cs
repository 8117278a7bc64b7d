/*
 * Opens the sound device on a background task and plays clips on it. Play only queues a Voice;
 * Update, which GameWindow calls after stepping the game, starts it once the device is open and
 * the clip has samples. Voices of the same clip share one cached SoundEffect, which lives until
 * Dispose.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Serilog;

namespace Mewden.Desktop;

/// <summary>The sound device. It is opened while the game starts; on a machine with none, the game is silent.</summary>
internal sealed class Speaker(ILogger log) : ISpeaker, IDisposable
{
    private const string Silent = "There is no sound device, so the game is silent";

    private readonly Task<bool> opening = Task.Run(() => TryOpen(log));
    private readonly Dictionary<AudioClip, SoundEffect> effects = [];
    private readonly List<Voice> voices = [];

    public bool IsPaused
    {
        set => voices.ForEach(voice => voice.SetPaused(value));
    }

    public IVoice Play(AudioClip clip, bool loop, float volume)
    {
        var voice = new Voice(clip, loop) { Volume = volume };
        voices.Add(voice);
        return voice;
    }

    /// <summary>Starts the voices whose samples have arrived, and lets go of those that are over.</summary>
    public void Update()
    {
        // Comes before the device check, so disposed voices leave the list on a silent machine
        // too.
        voices.RemoveAll(static voice => voice.IsDisposed);
        // Result would block while the task runs, so it counts only once the task is complete.
        // Voices stay queued until then.
        if (opening is not { IsCompleted: true, Result: true })
        {
            return;
        }

        foreach (var voice in voices)
        {
            if (!voice.HasStarted && EffectOf(voice.Clip) is { } effect)
            {
                voice.Start(effect);
            }
        }
    }

    public void Dispose()
    {
        // The device must not still be opening on the other thread while the sounds are torn down.
        opening.Wait();
        voices.ForEach(voice => voice.Dispose());
        effects.Values.ToList().ForEach(effect => effect.Dispose());
    }

    private static bool TryOpen(ILogger log)
    {
        Alsa.KeepQuiet();
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception error)
        {
            Terminal.Tell($"{Silent}.");
            // The doubled braces leave a Serilog placeholder in the interpolated string, and its
            // "l" format writes the reason without quotes.
            log.Warning($"{Silent}: {{Reason:l}}", error.GetBaseException().Message);
            return false;
        }
    }

    private SoundEffect? EffectOf(AudioClip clip)
    {
        // Gives null while the clip has no samples in an array. Nothing is cached then, so the
        // next Update tries again.
        if (!effects.TryGetValue(clip, out var effect)
            && MemoryMarshal.TryGetArray(clip.Samples, out var bytes) && bytes.Count > 0)
        {
            effects[clip] = effect = new SoundEffect(
                bytes.Array, bytes.Offset, bytes.Count, AudioClip.SampleRate, AudioChannels.Stereo, loopStart: 0, loopLength: 0);
        }

        return effect;
    }
}
