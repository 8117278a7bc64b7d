namespace Mewden.Game.Hub;

/// <summary>Asks the player, once ever, to rate the game.</summary>
public sealed class ReviewPanelScript : Component, IMonoInitHandler, ISingleton
{
    public required Button btnOK { get; init; }

    public required Button btnCancel { get; init; }

    public required ActivationAnimationWithTween anim { get; init; }

    public static void JumpToReview() => Links.Open(GameSetting.Main.StorePageAddress);

    public void Init()
    {
        this.BecomeInstance();
        btnOK.Clicked.Add(JumpToReview);
        btnCancel.Clicked.Add(() => anim.Hide());
        LevelTitleInfo.ReviewDue.Add(ShowPanel).AddTo(this);
    }

    public void ShowPanel()
    {
        if (!StatsManager.IsShowReview())
        {
            StatsManager.SetShowReview();
            anim.Show();
        }
    }
}
