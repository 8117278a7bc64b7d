namespace Mewden.Game.Scenes;

/// <summary>A playback of one clip, set up in data and started by a call.</summary>
public sealed class PlayAnimation : Component
{
    public required AnimationController animController { get; init; }

    /// <summary>The clip's name.</summary>
    public required string playAnimation { get; init; }

    /// <summary>Whether the settings and events below apply; otherwise the clip simply runs.</summary>
    public bool useAnimationCtrl { get; init; }

    public int loopCount { get; init; } = 1;

    public bool playDir { get; init; } = true;

    public float playSpeed { get; init; } = 1;

    public Signal onStartAction { get; } = new();

    public Signal onPlayingAction { get; } = new();

    public Signal onEndAction { get; } = new();

    /// <summary>Whether <see cref="onStartAction"/> replaces the controller's own event; likewise the next two.</summary>
    public bool onStartEvent { get; init; }

    public bool onPlayingEvent { get; init; }

    public bool onEndEvent { get; init; }

    public void DoAnimation()
    {
        Owner.SetActive(true);
        if (!useAnimationCtrl)
        {
            animController.animCtrl.Play(playAnimation);
            return;
        }

        HandOver(onStartEvent, AnimEvent.OnStart, onStartAction);
        HandOver(onPlayingEvent, AnimEvent.OnPlaying, onPlayingAction);
        HandOver(onEndEvent, AnimEvent.OnEnd, onEndAction);
        animController.SetAnimation(loopCount, playDir, playSpeed);
        animController.Play(playAnimation);
    }

    private void HandOver(bool isWanted, AnimEvent moment, Signal calls)
    {
        if (isWanted)
        {
            animController.SetAnimationEvent(moment, calls);
        }
    }
}
