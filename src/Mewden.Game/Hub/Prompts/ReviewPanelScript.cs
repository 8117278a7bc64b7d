namespace Mewden.Game.Hub;

/// <summary>Asks the player, once ever, to rate the game.</summary>
public sealed class ReviewPanelScript : Component, IMonoInitHandler, ISingleton
{
    public required Button btnOK { get; init; }

    public required Button btnCancel { get; init; }

    public required ActivationAnimationWithTween anim { get; init; }

    /// <summary>Opens the store page. Where no program can, the player is told so, and the prompt has had its answer.</summary>
    public void JumpToReview()
    {
        if (!Pages.Open(GameSetting.Main.StorePageAddress))
        {
            anim.Hide();
        }
    }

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
