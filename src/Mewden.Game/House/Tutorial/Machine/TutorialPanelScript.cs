using static Mewden.Game.House.TutorialActionSelection;

namespace Mewden.Game.House;

/// <summary>
/// The overlay that runs a tutorial step by step, from scene to scene, and keeps all other taps from the game. Its cover
/// over the screen hears the taps that miss the hand.
/// </summary>
public sealed partial class TutorialPanelScript : Component, IMonoInitHandler, ISingleton, IClickHandler
{
    private IReadOnlyList<TutorialActionSelection> ttlActions = [];
    private SceneObject? tutorialStepRoot;
    private IDisposable? stepTimer;

    /// <summary>The tutorial that is running, shown or hidden.</summary>
    public static TutorialType? Running => TutorialPanelScript.InstanceOrNull?.currenTtlType;

    public required TutorialInfoTable table { get; init; }

    public required SceneObject stepRootRectTrans { get; init; }

    public required Button btnClickArea { get; init; }

    public TutorialType? currenTtlType { get; private set; }

    /// <summary>The step that runs next: one ahead of the step on show.</summary>
    public int currentStepIndex { get; private set; }

    public int oldStepIndex { get; private set; }

    /// <summary>The step that waits for the player's answer, if one does.</summary>
    public TutorialActionSelection? ShownStep { get; private set; }

    /// <summary>Whether that tutorial is finished, or running with its step index beyond <paramref name="step"/>.</summary>
    public static bool HasPassed(TutorialType type, int step) =>
        StatsManager.IsTutorialFinished(type) || (Running == type && TutorialPanelScript.Instance.currentStepIndex > step);

    public void Init()
    {
        this.BecomeInstance();
        btnClickArea.Clicked.Add(ClickDoStep);
    }

    /// <summary>Answers a line, or a press on the control that the hand is about to point at.</summary>
    public void OnClick(Pointer pointer)
    {
        if (TakeEarlyPress() is { } hand)
        {
            AudioEffector.Request(AudioType.Click1);
            AnswerBeforeItsHand(hand);
        }
        else if (ShownStep is { actionType: ActionType.Message })
        {
            AudioEffector.Request(AudioType.Click1);
            MaskDoStep();
        }
    }

    /// <summary>Does nothing if that tutorial is finished, or while any is running.</summary>
    public void StartTutorial(TutorialType type)
    {
        if (StatsManager.IsTutorialFinished(type) || currenTtlType is not null)
        {
            return;
        }

        tutorialStepRoot = table.GetTutorialSteps(type)!.stepsTemplate.Instantiate(stepRootRectTrans);
        ttlActions = [.. tutorialStepRoot.Children.SelectMany(child => child.GetAll<TutorialActionSelection>())];
        (currenTtlType, currentStepIndex, oldStepIndex) = (type, 0, 0);
        chr ??= table.Guide.Instantiate<TutorialCharacterController>(chrRoot);
        ShowUpPanel();
    }

    /// <summary>Goes on with a tutorial that has hidden its panel.</summary>
    public void ShowUpPanel()
    {
        if (currenTtlType is not null && !Owner.IsActive)
        {
            Owner.SetActive(true);
            DoStep();
        }
    }

    /// <summary>Shows the next step once its delay is over and its action can run.</summary>
    public void DoStep()
    {
        Await(null);
        AnalysisEvent();
        var next = ttlActions[currentStepIndex];
        if (next.actionType == ActionType.Handle)
        {
            HideCharacter();
        }

        stepTimer = this.After(next.mainDelay, () => stepTimer = this.When(() => next.IsReady, () => Show(next)));
    }

    public void JumpToStep(int step)
    {
        currentStepIndex = Math.Min(step, ttlActions.Count - 1);
        ttlActions[oldStepIndex].jumpEvent.Invoke();
        DoStep();
    }

    public void ClickDoStep()
    {
        if (ShownStep is { actionType: ActionType.Handle, IsReady: true } step)
        {
            HideHand();
            Answer(step, step.clickCallback);
        }
    }

    public void MaskDoStep()
    {
        if (textTwnr is { IsPlaying: true })
        {
            textTwnr.Complete();
        }
        else if (ShownStep is { actionType: ActionType.Message, IsReady: true } step)
        {
            Answer(step, step.msgCallback);
        }
    }

    public void HidePanel()
    {
        Await(null);
        HideHand();
        HideCharacter();
        Owner.SetActive(false);
    }

    /// <summary>Ends the running tutorial for good.</summary>
    public void ClosePanel()
    {
        if (currenTtlType is { } type)
        {
            StatsManager.FinishedTutorial(type);
            HidePanel();
            PutHandUnder(Owner);
            tutorialStepRoot?.Destroy();
            (tutorialStepRoot, currenTtlType, ttlActions) = (null, null, []);
        }
    }

    public void AnalysisEvent() =>
        GameAnalysisManager.SendEvent("gt_tutorial", new() { ["type"] = currenTtlType!, ["new_click"] = currentStepIndex });

    private void Show(TutorialActionSelection step)
    {
        Await(step);
        oldStepIndex = currentStepIndex++;
        if (step.actionType == ActionType.Message)
        {
            ShowCharacter(step);
        }
        else
        {
            ShowHand(step);
        }
    }

    private void Await(TutorialActionSelection? step)
    {
        stepTimer?.Dispose();
        ShownStep = step;
        btnClickArea.Interactable = step?.actionType == ActionType.Handle;
    }

    private void Answer(TutorialActionSelection step, Signal action)
    {
        if (step.ShouldJump)
        {
            JumpToStep(step.step);
            return;
        }

        action.Invoke();
        if (ttlActions.ElementAtOrDefault(currentStepIndex) is null or { isOptional: true, IsReady: false })
        {
            ClosePanel();
        }
        else if (step.isHiddenTutorialPanel)
        {
            HidePanel();
        }
        else
        {
            DoStep();
        }
    }
}
