namespace Mewden.Game.Finding;

/// <summary>The mark of a wrong tap. Its ring runs down, and the level takes no taps for as long as it exists.</summary>
public sealed class ErrorMark : Component
{
    public required Image countdown { get; init; }

    /// <param name="seconds">How long it stays, if not as long as in a level.</param>
    public static ErrorMark Show(Template template, SceneObject parent, Vector2 worldPosition, float? seconds = null)
    {
        SoundManager.PlayerEffectSound(AudioType.ErrorSound);
        var mark = template.Instantiate<ErrorMark>(parent, worldPosition);
        mark.countdown.TweenFill(0, seconds ?? GameSetting.Main.GameErrorSuspendTime).From(1).Eased(Ease.Linear)
            .Then(mark.Owner.Destroy);
        return mark;
    }

    // The tap that a hint has been paid for must count.
    protected override void OnWake() => this.When(() => TipPanelScript.IsShowing, Owner.Destroy);
}
