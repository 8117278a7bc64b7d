namespace Mewden.Game.House;

// What a step looks like: the guide with her talk box, or the hand.
public sealed partial class TutorialPanelScript
{
    private const float SecondsPerCharacter = 0.1f;

    private TutorialCharacterController? chr;
    private Tween? textTwnr;

    public required SceneObject talkRoot { get; init; }

    public required Text texMessage { get; init; }

    public required SceneObject chrRoot { get; init; }

    public required SceneObject handRoot { get; init; }

    public required SceneObject handClickUp { get; init; }

    public required SceneObject handClickDown { get; init; }

    public required Animator animator { get; init; }

    public void ShowCharacter(TutorialActionSelection step)
    {
        var line = step.hintMsgs!.holderValue;
        talkRoot.SetActive(true);
        chr?.Speak();
        textTwnr = texMessage.TweenTyping(line, line.Length * SecondsPerCharacter);
    }

    public void HideCharacter() => talkRoot.SetActive(false);

    public void ShowHand(TutorialActionSelection step)
    {
        var isPinch = step.handType == TutorialActionSelection.HandType.Scale;
        handRoot.SetParent(step.Owner, keepWorldPlace: false);
        handRoot.SetActive(true);
        animator.SetTrigger(isPinch ? "CatScale" : "CatClick");
        if (isPinch)
        {
            stepTimer = this.When(() => Device.TouchCount >= 2, ClickDoStep);
        }
    }

    public void HideHand()
    {
        handClickUp.SetActive(false);
        handClickDown.SetActive(false);
        handRoot.SetActive(false);
    }
}
