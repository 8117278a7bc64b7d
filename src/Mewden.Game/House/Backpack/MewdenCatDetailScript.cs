/*
 * Fills and opens the page about one cat. Init publishes the instance and wires the close button;
 * ShowPanel then rewrites every field before it starts the opening animation, so the same page
 * serves one cat after another. The rarity picks the background, the name's outline and the speed
 * text.
 */
namespace Mewden.Game.House;

/// <summary>The page about one kind of cat: its portrait, how fast it sheds, and its story.</summary>
public sealed class MewdenCatDetailScript : Component, IMonoInitHandler, ISingleton
{
    public required Button btnClose { get; init; }

    public required Text texProduceSpeed { get; init; }

    public required Text texDetail { get; init; }

    public required Text texCatName { get; init; }

    public required Image imgBg { get; init; }

    public required Image imgCat { get; init; }

    public required Image arrowUp { get; init; }

    public required Image arrowDown { get; init; }

    public required ActivationAnimationWithTween anim { get; init; }

    /// <summary>By rarity, as are the two lists below.</summary>
    public required ComponentWithMultiLanguageHolder speedMultiHolder { get; init; }

    public required IReadOnlyList<Sprite> bgSprites { get; init; }

    /// <summary>The outline of the name.</summary>
    public required IReadOnlyList<Color> fontColorMat { get; init; }

    public void Init()
    {
        this.BecomeInstance();
        btnClose.Clicked.Add(() => anim.Hide());
    }

    public void ShowPanel(CatInfo catInfo)
    {
        // The rarity's number is the index into bgSprites, fontColorMat and the speed texts, so
        // each of these needs an entry for every rarity, in the order of the enum.
        var rank = (int)catInfo.rareType;
        (texCatName.Value, texCatName.Outline) = (catInfo.catDisplayName.holderValue, fontColorMat[rank]);
        (imgBg.Sprite, imgCat.Sprite) = (bgSprites[rank], catInfo.catSprite);
        // Normal gets the down arrow and any higher rarity the up arrow, so the two do not show
        // together.
        arrowUp.Owner.SetActive(catInfo.rareType > CatRareType.Normal);
        arrowDown.Owner.SetActive(catInfo.rareType == CatRareType.Normal);
        texProduceSpeed.Value = speedMultiHolder.holders[rank].languageHolder.holderValue;
        texDetail.Value = catInfo.catDetail.holderValue;
        StatsManager.SetSeeCatDetails(catInfo.CatID);
        anim.Show();
    }
}
