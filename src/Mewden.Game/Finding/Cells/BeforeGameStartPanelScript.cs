/*
 * Keeps the way on in nextAction while the player chooses between declining and watching a video.
 * Init has to run before ShowPanel, as it registers the instance and wires both buttons. Declining
 * passes the action to the panel's hiding, while a reward passes it to the item page.
 */
namespace Mewden.Game.Finding;

/// <summary>Offers keys for a video before a level that has no star yet, and enters it whatever the answer.</summary>
public sealed class BeforeGameStartPanelScript : Component, IMonoInitHandler, ISingleton
{
    private const string Placement = "游戏开始获取特殊道具(金色放大镜)";

    private static readonly GetItemInfo[] offer = [new(ItemType.Key, 2), new(ItemType.GoldenKey, 1)];

    private Action? nextAction;

    public required Button btnCancel { get; init; }

    public required Button btnAdGet { get; init; }

    public required Text texKeyCount { get; init; }

    public required Text texGoldenKeyCount { get; init; }

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        this.BecomeInstance();
        // The lambda reads nextAction at the click, so it gets the action of the latest ShowPanel.
        btnCancel.Clicked.Add(() => anim.Hide(nextAction));
        btnAdGet.Clicked.Add(() => AdvertismentManager.ShowRV(Reward, Placement));
    }

    public void ShowPanel(Action? next)
    {
        nextAction = next;
        anim.Show();
        UpdateItemCount();
    }

    public void UpdateItemCount()
    {
        texKeyCount.Value = $"x{StatsManager.GetItemCount(ItemType.Key)}";
        texGoldenKeyCount.Value = $"x{StatsManager.GetItemCount(ItemType.GoldenKey)}";
    }

    private void Reward()
    {
        // Set before AddItem asks for the item page, which then holds the way on; the panel hides
        // without the action so that it is not passed on twice.
        GetItemPanelScript.Instance.SetFinalAction(nextAction);
        StatsManager.AddItem(Placement, isShowGetItemPage: true, offer);
        UpdateItemCount();
        anim.Hide();
    }
}
