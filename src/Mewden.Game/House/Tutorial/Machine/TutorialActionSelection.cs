namespace Mewden.Game.House;

/// <summary>One step of a tutorial: a line of the guide's, or a hand over this object's rectangle.</summary>
public sealed class TutorialActionSelection : Component
{
    private const int NoJump = -1;

    public enum ActionType
    {
        Handle,
        Message,
    }

    public enum HandType
    {
        Click,
        Scale,
    }

    public enum TutorialChrType
    {
        normal,
        laugh,
    }

    /// <summary>The least wait before the step shows, in seconds.</summary>
    public float mainDelay { get; init; }

    /// <summary>The index of the step that follows when the check passes.</summary>
    public int step { get; init; } = NoJump;

    public Signal jumpEvent { get; } = new();

    /// <summary>Whether answering it hides the panel until the game shows it again.</summary>
    public bool isHiddenTutorialPanel { get; init; }

    /// <summary>Whether the tutorial ends instead if this step is not ready at its turn, as when the player has left.</summary>
    public bool isOptional { get; init; }

    public ActionType actionType { get; init; }

    public HandType handType { get; init; }

    public ActionClickEvent clickCallback { get; } = new();

    public TutorialChrType chrType { get; init; }

    public LanguageHolder? hintMsgs { get; init; }

    /// <summary>Where the guide stands on her talk box instead of her usual place, to keep clear what lies behind her.</summary>
    public Vector2? guideAt { get; init; }

    /// <summary>Where the talk box sits instead of its usual place, so that its edges keep off what the screen shows.</summary>
    public Vector2? talkAt { get; init; }

    public Signal msgCallback { get; } = new();

    /// <summary>Whether the player has already done what the next steps teach. The last check decides.</summary>
    public List<Func<bool>> checkFunc { get; } = [];

    public bool ShouldJump => step != NoJump && checkFunc is [.., var check] && check();

    /// <summary>Whether its action can run now: the scene is in place, and so is what the hand will point at.</summary>
    public bool IsReady =>
        LoadingMaskScript.IsSceneInView && Owner.TryGet<TransformWorldPositionLinker>()?.IsSourceAtHand != false;

    /// <summary>What a hand step does for the player once it is answered.</summary>
    public sealed class ActionClickEvent : Signal;
}
