namespace Mewden.Game.House;

// What a step looks like: the guide with her talk box, or the hand.
public sealed partial class TutorialPanelScript
{
    private const float SecondsPerCharacter = 0.1f;

    private TutorialCharacterController? chr;
    private Tween? textTwnr;
    private Vector2? usualGuidePlace;

    public required FadeActivationAnimation talkRoot { get; init; }

    public required Text texMessage { get; init; }

    public required SceneObject chrRoot { get; init; }

    /// <summary>Darkens all but what the hand points at. It fades, or a run of quick steps would make the screen flash.</summary>
    public required FadeActivationAnimation dusk { get; init; }

    public required SceneObject handRoot { get; init; }

    public required SceneObject handClickUp { get; init; }

    public required SceneObject handClickDown { get; init; }

    public required Animator animator { get; init; }

    public void ShowCharacter(TutorialActionSelection step)
    {
        var line = step.hintMsgs!.holderValue;
        usualGuidePlace ??= chrRoot.AnchoredPosition;
        chrRoot.AnchoredPosition = step.guideAt ?? usualGuidePlace.Value;
        talkRoot.Show();
        chr?.Speak();
        textTwnr = texMessage.TweenTyping(line, line.Length * SecondsPerCharacter);
    }

    public void HideCharacter() => talkRoot.Hide();

    public void ShowHand(TutorialActionSelection step)
    {
        var isPinch = step.handType == TutorialActionSelection.HandType.Scale;
        PutHandUnder(step.Owner);
        animator.SetTrigger(isPinch ? "CatScale" : "CatClick");
        handRoot.SetActive(true);
        if (isPinch)
        {
            stepTimer = this.When(() => Device.TouchCount >= 2, ClickDoStep);
        }
        else
        {
            dusk.Show();
        }
    }

    public void HideHand()
    {
        handClickUp.SetActive(false);
        handClickDown.SetActive(false);
        handRoot.SetActive(false);
        dusk.Hide();
    }

    private void PutHandUnder(SceneObject parent)
    {
        dusk.Owner.SetParent(parent, keepWorldPlace: false);
        handRoot.SetParent(parent, keepWorldPlace: false);
    }
}
