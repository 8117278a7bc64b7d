/*
 * Shows one card of the backpack in a role that SetCell fixes: a cat card opens the detail page, a
 * debris card asks whether to make cats. On consent MakeCats tries the conversion, then the video
 * offer, and failing both tells the player that debris is short. A conversion ends in the panel's
 * RefreshCells, which brings the cards up to date.
 */
namespace Mewden.Game.House;

/// <summary>A card of the backpack: cats, which open their details, or debris, which offers to become cats.</summary>
public sealed class MewdenBackpackCatCell : Component
{
    private MewdenBackpackPanelScript rootCtrl = null!;

    public required Text texCount { get; init; }

    public required Text texCatName { get; init; }

    public required Image imgCatSprite { get; init; }

    public required Image imgCardBgSprite { get; init; }

    public required Image imgDebrisIcon { get; init; }

    public required Button btnCellAction { get; init; }

    /// <summary>The card frames, by rarity.</summary>
    public required IReadOnlyList<Sprite> imgBgSprite { get; init; }

    public bool isDebris { get; private set; }

    public CatInfo info { get; private set; } = null!;

    /// <summary>
    /// Only cats of Normal rarity qualify, and only below the limit of 1: a count of 0 allows the
    /// offer, a count of 1 does not.
    /// </summary>
    private bool CanTopUp => info.rareType == CatRareType.Normal
        && StatsManager.GetFixDebrisCount() < MewdenItemCheckPanelScript.everydayCatDebrisFixMaxCount;

    public void SetCell(CatInfo catInfo, bool isDebris, MewdenBackpackPanelScript root)
    {
        (info, this.isDebris, rootCtrl) = (catInfo, isDebris, root);
        imgDebrisIcon.Owner.SetActive(isDebris);
        imgCardBgSprite.Sprite = imgBgSprite[(int)info.rareType];
        imgCatSprite.Sprite = info.catSprite;
        texCatName.Value = info.catDisplayName.holderValue;
        RefreshCell();
        btnCellAction.Clicked.Add(isDebris ? OfferToMakeCats : ShowDetails);
    }

    /// <summary>
    /// A debris card shows the debris held and the amount needed for a cat, with an inline sprite
    /// between them; a cat card shows only the number owned.
    /// </summary>
    public void RefreshCell() => texCount.Value = isDebris
        ? $"{info.DebrisCount.ToStringImg()}<sprite=10>{info.synthetizeCount.ToStringImg()}"
        : info.Count.ToStringImg();

    private void ShowDetails() => MewdenCatDetailScript.Instance.ShowPanel(info);

    private void OfferToMakeCats() =>
        MessagePanelScript.Ask(TextType.CheckMsg_SynthetizeAllDebris.Text(info.catDisplayName.holderValue), MakeCats);

    private void MakeCats()
    {
        if (info.SynthetizeAll())
        {
            rootCtrl.RefreshCells();
        }
        else if (CanTopUp)
        {
            // Set before the panel is shown, so that closing it refreshes the cards. The video
            // button also appends this action to the payout, because the conversion comes after
            // the panel has closed.
            MewdenItemCheckPanelScript.Instance.SetAfterCloseAction(rootCtrl.RefreshCells);
            MewdenItemCheckPanelScript.Instance.ShowPanel(info);
        }
        else
        {
            MessagePanelScript.Tell(TextType.CheckMsg_DebrisNotEnough);
        }
    }
}
