namespace Mewden.Headless;

// Following the guide as a new player does: by tapping her lines away, and tapping where the hand points.
public sealed partial class Player
{
    private const int MostStrokes = 60;

    /// <summary>The tutorial that is running, shown or hidden.</summary>
    public TutorialType? Tutorial
    {
        get
        {
            App.MakeCurrent();
            return TutorialPanelScript.Running;
        }
    }

    /// <summary>Waits until the guide speaks or the hand points.</summary>
    public TutorialActionSelection WaitForStep()
    {
        WaitUntil(() => TutorialPanelScript.InstanceOrNull?.ShownStep is not null, description: $"a step of {Tutorial}");
        return TutorialPanelScript.Instance.ShownStep!;
    }

    public void AnswerStep()
    {
        var step = WaitForStep();
        var panel = TutorialPanelScript.Instance;
        if (step.actionType == TutorialActionSelection.ActionType.Message)
        {
            // On her talk box, since a tap on what the hand is going to point at would answer the hand too. The first tap
            // finishes the typing.
            var line = Camera.WorldToScreen(panel.texMessage.Owner.Position);
            TapAt(line);
            TapAt(line);
        }
        else if (step.handType == TutorialActionSelection.HandType.Scale)
        {
            Scroll(Screen.Center, notches: 1);
        }
        else
        {
            Tap(panel.handRoot);
        }

        if (panel.ShownStep == step)
        {
            throw new PlayException($"The step {step.Owner.Name} did not take its answer.");
        }
    }

    /// <summary>Does what it takes to begin that tutorial in the house, or waits for it, and follows it to its end.</summary>
    /// <param name="goesOn">Asked at each step before it is answered. The player stops there if it says no.</param>
    public void FollowTutorial(TutorialType type, Func<TutorialActionSelection, bool>? goesOn = null)
    {
        if (type == TutorialType.FindingGame)
        {
            GatherHairUntilTheGuideComes();
        }

        WaitUntil(() => Tutorial == type, patience: 2 * Patience, description: $"the tutorial {type}");
        while (Tutorial == type && WaitForStep() is var step && goesOn?.Invoke(step) != false)
        {
            AnswerStep();
            if (Tutorial == type && !TutorialPanelScript.Instance.Owner.IsActive)
            {
                FinishLevel();
            }
        }
    }

    private void GatherHairUntilTheGuideComes()
    {
        WaitForScene(MenuScenes.House);
        for (var strokes = 0; strokes < MostStrokes && Tutorial is null; strokes++)
        {
            var touched = FindAll<CatItem>().Select(drop => drop.Owner).LastOrDefault() ?? Find<Cat>().sprite.Owner;
            TapAt(Camera.WorldToScreen(touched.Position));
            TryWaitUntil(() => Tutorial is not null, patience: 0.5f);
        }
    }
}
