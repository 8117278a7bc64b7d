namespace Mewden.Game.House;

// What a step looks like: the guide with her talk box, or the hand.
public sealed partial class TutorialPanelScript
{
    private const float SecondsPerCharacter = 0.1f;

    private TutorialCharacterController? chr;
    private Tween? textTwnr;
    private Vector2? usualGuidePlace;
    private Vector2? usualTalkPlace;

    public required FadeActivationAnimation talkRoot { get; init; }

    public required Text texMessage { get; init; }

    public required SceneObject chrRoot { get; init; }

    /// <summary>
    /// Darkens all but what the hand points at, or all behind the gift panel that the hand points into. It fades, or a run
    /// of quick steps would make the screen flash.
    /// </summary>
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
        var box = chrRoot.Parent!;
        usualTalkPlace ??= box.AnchoredPosition;
        box.AnchoredPosition = step.talkAt ?? usualTalkPlace.Value;
        talkRoot.Show();
        chr?.Speak();
        textTwnr = texMessage.TweenTyping(line, line.Length * SecondsPerCharacter);
    }

    public void HideCharacter() => talkRoot.Hide();

    public void ShowHand(TutorialActionSelection step)
    {
        var isPinch = step.handType == TutorialActionSelection.HandType.Scale;
        handRoot.SetParent(step.Owner, keepWorldPlace: false);
        PutDuskUnder(step.Owner.TryGet<TransformWorldPositionLinker>()?.Source?.TryGetInAncestors<IGiftPanel>()?.Owner);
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
        dusk.Hide(() =>
        {
            // A gift panel may belong to a scene that is about to go, and take the dusk with it.
            if (!dusk.Owner.IsActive)
            {
                dusk.Owner.SetParent(Owner, keepWorldPlace: false);
            }
        });
    }

    private void PutHandUnder(SceneObject parent)
    {
        dusk.Owner.SetParent(parent, keepWorldPlace: false);
        handRoot.SetParent(parent, keepWorldPlace: false);
    }

    // Beneath a gift panel the dusk frames the panel's own rectangle and is drawn before all of it. Otherwise it frames the
    // step's rectangle and is drawn just before the hand, which stays bright.
    private void PutDuskUnder(SceneObject? giftPanel)
    {
        dusk.Owner.SetParent(giftPanel ?? handRoot.Parent, keepWorldPlace: false);
        dusk.Owner.SiblingIndex = giftPanel is null ? handRoot.SiblingIndex : 0;
    }
}
