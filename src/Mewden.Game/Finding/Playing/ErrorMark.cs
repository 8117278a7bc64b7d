namespace Mewden.Game.Finding;

/// <summary>The mark of a wrong tap. Its ring runs down, and the level takes no taps for as long as it exists.</summary>
public sealed class ErrorMark : Component
{
    public required Image countdown { get; init; }

    public static ErrorMark Show(Template template, SceneObject parent, Vector2 worldPosition)
    {
        SoundManager.PlayerEffectSound(AudioType.ErrorSound);
        return template.Instantiate<ErrorMark>(parent, worldPosition);
    }

    protected override void OnWake()
    {
        countdown.TweenFill(0, GameSetting.Main.GameErrorSuspendTime).From(1).Eased(Ease.Linear).Then(Owner.Destroy);

        // The tap that a hint has been paid for must count.
        this.When(() => TipPanelScript.IsShowing, Owner.Destroy);
    }
}
