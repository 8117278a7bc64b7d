namespace Mewden.Game.Finding;

/// <summary>Closes a level: it shows the stars that were earned, and leads on to the next level or back.</summary>
public sealed class LevelFinishPanelScript : Component, IMonoInitHandler
{
    private const float StarsDelay = 0.5f;
    private const float SecondsBetweenStars = 0.3f;

    private bool isShowHammer;
    private bool mayStay;

    public required IReadOnlyList<SceneObject> stars { get; init; }

    public required IReadOnlyList<ParticleEffect> PaperParticles { get; init; }

    public required Button leftButton { get; init; }

    public required Button rightButton { get; init; }

    /// <summary>The left button's labels: for going back into the level, and for leaving a completed one.</summary>
    public required ComponentWithMultiLanguageHolder btnLeftHolders { get; init; }

    public required Text leftText { get; init; }

    private ActivationAnimationWithTween Animation => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        this.On(EventType.FGComplete, OnComplete);
        leftButton.Clicked.Add(GoBack);
        rightButton.Clicked.Add(() => LevelTitleInfo.currentLevel.EnterNextLevel());
    }

    protected override void OnEnable()
    {
        StartRoutine(Celebrate());

        // At once, or the player could leave by the very button that the guide is going to wait for.
        if (TutorialPanelScript.Running == TutorialType.FindingGame)
        {
            TutorialPanelScript.Instance.ShowUpPanel();
        }
    }

    private void OnComplete(EventMessage data)
    {
        rightButton.Owner.SetActive(StatsManager.IsTutorialFinished(TutorialType.FindingGame));
        isShowHammer = !isShowHammer && LevelTitleInfo.currentLevel.isHammerLevel
            && StatsManager.GetItemCount(ItemType.Hammer) >= StatsManager.MaxHammerCount;
        if (isShowHammer)
        {
            // The golden eggs hand the message back when they close.
            Bus.Publish(
                new EventMessage(EventType.PointerClick) { senderName = HammerTopBar.LuckyEggSender, passingObject = data });
            return;
        }

        mayStay = data.senderName == LevelTopBar.NextSender;
        leftText.Value = btnLeftHolders.holders[mayStay ? 0 : 1].languageHolder.holderValue;
        Animation.Show();
    }

    private void GoBack()
    {
        if (mayStay)
        {
            CommandHandler.ExecuteCommand(Animation.SetActive(false), CommandHandler.ExecuteType.NotExecuteWhenActionExist);
        }
        else
        {
            LevelTitleInfo.currentLevel.BackToHome();
        }
    }

    private IEnumerator<Wait> Celebrate()
    {
        SoundManager.PlayerEffectSound(AudioType.CelebrationSound);
        foreach (var star in stars)
        {
            star.KillTweens();
            star.Scale = Vector2.Zero;
        }

        yield return Wait.Seconds(StarsDelay);
        foreach (var (i, star) in stars.Take(StatsManager.FGStarCount).Index())
        {
            star.TweenScale(1, 0.5f).Eased(Ease.OutBack).Delayed(i * SecondsBetweenStars);
        }

        foreach (var confetti in StatsManager.FGStarCount == stars.Count ? PaperParticles : [])
        {
            confetti.Play();
        }
    }
}
