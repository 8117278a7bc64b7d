/*
 * Makes the buttons send the name of their scene object over the Bus, and slides them in one after
 * another on waking. Renaming a button's object therefore changes the message it sends.
 */
namespace Mewden.Game.Hub;

/// <summary>The side menu. Each button announces its own name, on which a panel opens.</summary>
public sealed class MenuButtonPanelScript : Component, IMonoInitHandler
{
    private const float SlideStartX = -240;
    private const float SlideSeconds = 0.75f;
    private const float SecondsBetweenButtons = 0.15f;

    public required IReadOnlyList<CellEffect> btns { get; init; }

    public void Init()
    {
        foreach (var button in btns)
        {
            button.clickedAction = () => Bus.Click(button.Owner.Name);
        }
    }

    protected override void OnWake()
    {
        var animSeq = this.Sequence();
        foreach (var (place, button) in btns.Index())
        {
            var slide = button.Owner.TweenAnchoredX(SlideStartX, SlideSeconds).AsFrom().Eased(Ease.OutBack);
            // The slides overlap: the third button, at place 2, starts at 0.3 seconds and arrives
            // at 1.05.
            animSeq.Insert(place * SecondsBetweenButtons, slide);
        }
    }
}
