namespace Mewden.Game.Foundation;

/// <summary>Drives a clip of its object frame by frame: some passes, either way, at any speed, with events.</summary>
[Requires(typeof(ClipPlayer))]
public class AnimationController : Component, IMonoInitHandler
{
    public const int Endless = -1;

    // A shorter pass forwards rests on the last frame that it showed.
    private const float SecondsOfALongPass = 1;

    private Routine? singleAnimCor;

    public ClipPlayer animCtrl { get => field ?? Owner.Get<ClipPlayer>(); private set; }

    public float animSpeed { get; set; } = 1;

    /// <summary>The number of passes, or <see cref="Endless"/>.</summary>
    public int loopCount { get; set; } = 1;

    /// <summary>True plays forwards.</summary>
    public bool playDirection { get; set; } = true;

    public Signal? onStart { get; set; }

    public Signal? onPlaying { get; set; }

    public Signal? onEnd { get; set; }

    public void Init() => animCtrl = Owner.Get<ClipPlayer>();

    public void SetAnimation(int playCount, bool playDir, float speed) =>
        (loopCount, playDirection, animSpeed) = (playCount, playDir, speed);

    public void SetAnimationEvent(AnimEvent eventType, Signal? animEvent)
    {
        onStart = eventType == AnimEvent.OnStart ? animEvent : onStart;
        onPlaying = eventType == AnimEvent.OnPlaying ? animEvent : onPlaying;
        onEnd = eventType == AnimEvent.OnEnd ? animEvent : onEnd;
    }

    public void SetAnimationEvent(AnimEvent eventType, Action listener)
    {
        var animEvent = new Signal();
        animEvent.Add(listener);
        SetAnimationEvent(eventType, animEvent);
    }

    public void ClearAllAnimationEvent() => onStart = onPlaying = onEnd = null;

    /// <summary>Plays the default clip with the current settings.</summary>
    public void Play() => Play(animCtrl.Default);

    public void Play(string animName) => Play(animName, []);

    /// <summary>Cuts short what is playing, without its end event. An unknown name plays nothing.</summary>
    /// <param name="animEvent">Events that the clip gains for good.</param>
    public void Play(string animName, ClipEvent[] animEvent)
    {
        singleAnimCor?.Dispose();
        if (animCtrl.Clips.TryGetValue(animName, out var clip))
        {
            clip.Events.AddRange(animEvent);
            Owner.SetActive(true);
            singleAnimCor = StartRoutine(Drive(animName));
        }
    }

    /// <summary>Shows the clip's first frame and stops.</summary>
    public void ResetAnim(string animName)
    {
        if (animCtrl.Clips.ContainsKey(animName))
        {
            StopAnimation();
            animCtrl.Cue(animName);
        }
    }

    /// <summary>Lets the default clip run by itself, without the settings and events.</summary>
    public void PlayDefaultAnim()
    {
        StopAnimation();
        animCtrl.Speed = 1;
        animCtrl.Play();
    }

    public void StopAnimation()
    {
        singleAnimCor?.Dispose();
        animCtrl.Stop();
    }

    private IEnumerator<Wait> Drive(string animName)
    {
        onStart?.Invoke();
        var forwards = playDirection;
        for (var pass = 0; loopCount == Endless || pass < loopCount; pass++)
        {
            var length = animCtrl.Cue(animName).Length;
            var step = 0f;
            for (; step < length; step += Time.Delta * animSpeed)
            {
                Show(step / length, forwards);
                onPlaying?.Invoke();
                yield return Wait.Frame;
            }

            if (step > SecondsOfALongPass || !forwards)
            {
                Show(1, forwards);
            }
        }

        onEnd?.Invoke();
    }

    private void Show(float progress, bool forwards)
    {
        if (forwards)
        {
            animCtrl.NormalizedTime = progress;
        }
        else
        {
            animCtrl.Sample(1 - progress);
        }
    }
}
