namespace Mewden.Game.Finding;

/// <summary>The top bar of a game in which hammers are won: it slides in, counts them, and leads to the golden eggs.</summary>
public abstract class HammerTopBar : LevelTopBar
{
    /// <summary>The press on which the golden eggs open.</summary>
    public const string LuckyEggSender = "button_luckyegg";

    private const string Knocking = "Knock";

    public required Button luckyEggButton { get; init; }

    public required Text hammerCountText { get; init; }

    public required AnimationController hammerAnimCtrl { get; init; }

    public required SceneObject RootRect { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        luckyEggButton.Clicked.Add(() => Bus.Click(LuckyEggSender));
        RootRect.TweenAnchoredY(100, 0.5f).AsFrom().Eased(Ease.OutCubic).Delayed(0.5f);
    }

    protected override void OnStart() =>
        this.NextFrame(() => this.Watch(() => StatsManager.GetItemCount(ItemType.Hammer), ShowHammers));

    private void ShowHammers(ulong count)
    {
        hammerCountText.Value = $"X {count}";
        hammerAnimCtrl.StopAnimation();
        hammerAnimCtrl.ResetAnim(Knocking);
        if (count != 0)
        {
            hammerAnimCtrl.SetAnimation(-1, true, 1);
            hammerAnimCtrl.Play(Knocking);
        }
    }
}
