namespace Mewden.Game.Finding;

/// <summary>A cell whose hint flies the camera to its target and puts the spotlight on it.</summary>
public abstract class PictureItemCell : LevelItemCell
{
    private const int KeysOfferedAfterVideo = 3;

    private string hintTag = "";

    public PictureTarget currentItem { get; private set; } = null!;

    public override bool IsFound => currentItem.found;

    protected override object Item => currentItem;

    protected override Vector2 ItemPosition => currentItem.pos;

    protected override string HintTag => hintTag;

    public void UpdateContent(PictureTarget itemData, PictureItemBar rootScript)
    {
        (currentItem, hintTag) = (itemData, $"{rootScript.PosiInfo}提示");
        Bind(rootScript, itemData.sprite);
    }

    /// <param name="nextAction">Runs once the player has tapped the target.</param>
    public void ShowItem(Action? nextAction)
    {
        HideOffers();
        if (IsFound)
        {
            return;
        }

        CamController.Instance.MoveCamToTarget(currentItem.pos);
        TipPanelScript.ShowTip(currentItem.pos, currentItem.sprite.Size, currentItem.ObjectName, tapped =>
        {
            Bus.Publish(EventMessage.From(tapped, EventType.PointerClick));
            nextAction?.Invoke();
        });
    }

    protected override void ShowHint(bool isAdTips) => ShowItem(isAdTips ? OfferKeys : null);

    // The last find ends the level, whose gift page is then the one offer on the screen.
    private void OfferKeys()
    {
        if (Bar.RemainItemCount == 0)
        {
            return;
        }

        GetMoreKey.Instance.SetPage(KeysOfferedAfterVideo, 0, 0, 0, 0);
        GetMoreKey.Instance.OpenPage(null, null, null);
    }
}
