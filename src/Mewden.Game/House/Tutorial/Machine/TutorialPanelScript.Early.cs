using static Mewden.Game.House.TutorialActionSelection;

namespace Mewden.Game.House;

// A press on the control that the hand is about to point at answers the hand's step. The control is often in view
// while the step waits out its delay, or while the line before it shows, and a newcomer who sees the way on takes it. A
// line is read first: while it is still being typed, a press only completes it, as a press anywhere does.
public sealed partial class TutorialPanelScript : IPressHandler
{
    private TutorialActionSelection? pressedEarly;

    // The hand's own reach beyond the rectangle it takes.
    private Vector2 HandMargin => btnClickArea.Owner.Get<Image>().HitMargin;

    /// <summary>
    /// The hand step whose control can already be pressed although the hand has yet to come: the step that waits out its
    /// delay, or the one after the line that waits or shows in full, unless that line may lead elsewhere. The control may
    /// still be settling, where the hand would wait for it to rest.
    /// </summary>
    public TutorialActionSelection? HandToCome
    {
        get
        {
            if (!Owner.IsActive || !LoadingMaskScript.IsSceneInView || ShownStep is { actionType: ActionType.Handle }
                || textTwnr is { IsPlaying: true } || ttlActions.ElementAtOrDefault(currentStepIndex) is not { } next)
            {
                return null;
            }

            // A line's check may read what only its scene holds, so it is asked once the control is known to be there.
            var line = ShownStep ?? (next.actionType == ActionType.Message ? next : null);
            next = line is null || ShownStep is not null ? next : ttlActions.ElementAtOrDefault(currentStepIndex + 1);
            return next is { actionType: ActionType.Handle, handType: HandType.Click }
                && next.Owner.TryGet<TransformWorldPositionLinker>() is { IsSourcePressable: true }
                && line is not ({ isHiddenTutorialPanel: true } or { ShouldJump: true })
                    ? next
                    : null;
        }
    }

    // What the press meets is decided as it goes down: the line or the hand may come up before the finger does.
    public void OnPointerDown(Pointer pointer) => pressedEarly = HandToCome is { } hand && Awaits(hand, pointer.Position) ? hand : null;

    // A hand that came up under the finger takes the release, which is then no click of this panel's.
    public void OnPointerUp(Pointer pointer)
    {
        if (!pointer.IsDragging && pressedEarly is { } hand && hand == ShownStep)
        {
            pressedEarly = null;
            AudioEffector.Request(AudioType.Click1);
            ClickDoStep();
        }
    }

    private TutorialActionSelection? TakeEarlyPress()
    {
        var hand = pressedEarly;
        pressedEarly = null;
        var index = hand is null ? -1 : IndexOf(hand);
        return index >= (ShownStep is null ? currentStepIndex : oldStepIndex) ? hand : null;
    }

    // Where the hand would take the tap, on what a tap at the hand's place would find beneath this panel.
    private bool Awaits(TutorialActionSelection hand, Vector2 pixel)
    {
        var place = hand.Owner;
        var source = place.Get<TransformWorldPositionLinker>().Source!;
        return place.Rect.Grown(HandMargin).Contains(place.WorldToLocal(Camera.ScreenToWorld(pixel)))
            && ControlAt(pixel) is { } control && control == ControlAt(Camera.WorldToScreen(source.Position));
    }

    private SceneObject? ControlAt(Vector2 pixel) => HitTest.All(pixel).Find(hit => !hit.IsWithin(Owner)) is { } under
        ? under.TryGetInAncestors<Button>()?.Owner ?? under.TryGetInAncestors<CellEffect>()?.Owner ?? under
        : null;

    private void AnswerBeforeItsHand(TutorialActionSelection hand)
    {
        var index = IndexOf(hand);
        var atHand = ShownStep is null ? currentStepIndex : oldStepIndex;
        if (atHand != index)
        {
            ttlActions[atHand].msgCallback.Invoke();
            textTwnr?.Kill();
            HideCharacter();
            currentStepIndex = index;
            AnalysisEvent();
        }

        Await(hand);
        oldStepIndex = currentStepIndex++;
        Answer(hand, hand.clickCallback);
    }

    private int IndexOf(TutorialActionSelection step) => ttlActions.ToList().IndexOf(step);
}
