namespace Mewden.Game.Finding;

/// <summary>A page of the main menu, whose contents rise and fade in when it opens.</summary>
public abstract class ScrollPage : Component
{
    private const float IntroSeconds = 0.8f;
    private const float IntroStartY = -300;

    public required ScrollView scroller { get; init; }

    protected override void OnStart() => this.Sequence()
        .Append(scroller.Owner.TweenAnchoredY(IntroStartY, IntroSeconds).AsFrom().Eased(Ease.OutSine))
        .Join(scroller.Content.Get<CanvasGroup>().TweenAlpha(0, IntroSeconds).AsFrom().Eased(Ease.OutSine))
        .Then(OnIntroEnd);

    protected virtual void OnIntroEnd() { }
}
