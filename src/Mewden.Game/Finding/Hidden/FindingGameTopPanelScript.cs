namespace Mewden.Game.Finding;

/// <summary>
/// The top bar of a hidden-object level, which has no buttons until the tutorial is finished, and its stars in the middle
/// meanwhile.
/// </summary>
public sealed class FindingGameTopPanelScript : HammerTopBar
{
    protected override FindingType FGType => FindingType.NormalItem;

    public required SceneObject starPlate { get; init; }

    protected override bool MayGoOn => StatsManager.IsTutorialFinished(TutorialType.FindingGame);

    protected override void OnWake()
    {
        base.OnWake();
        luckyEggButton.Owner.TweenAnchoredX(200, 0.5f).AsFrom().Eased(Ease.OutCubic).Delayed(1);
    }

    protected override void OnLevelStart()
    {
        base.OnLevelStart();
        backButton.Owner.SetActive(MayGoOn);
        luckyEggButton.Owner.SetActive(MayGoOn);
        if (!MayGoOn)
        {
            starPlate.AnchoredPosition = starPlate.AnchoredPosition with { X = 0 };
        }
    }
}
