/*
 * Plays the opening of one drawn result, from closed capsule to turned card. SetCell fills in the
 * pictures and texts while the capsule is still hidden, ShowCell makes the capsule visible, and
 * OpenGachaCellAnim shakes it, splits it and flips the card. FastShow does the last two in one go
 * for a skipped show. The result panel waits on HasCapsule before it opens the cards, and on
 * isShown before it lets the player collect.
 */
namespace Mewden.Game.House;

/// <summary>One result of a draw: a capsule that shakes and splits, and the card that comes out of it and turns over.</summary>
public sealed class GachaResultCell : Component
{
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 10;
    private const float SplitSeconds = 0.5f;
    private const float SplitDistance = 50;
    private const float FlipSeconds = 0.5f;

    /// <summary>
    /// Set once the shake has played, so that an opening started again goes straight to the split.
    /// </summary>
    private bool isShaked;
    private TweenSequence? openAnimSeq;

    /// <summary>The capsule, which is off until the real one has landed.</summary>
    public required SceneObject cellRectTrans { get; init; }

    public required SceneObject cardRectTrans { get; init; }

    /// <summary>The part that flips. What shows afterwards is laid out mirrored.</summary>
    public required SceneObject cardSubRectTrans { get; init; }

    public required SceneObject gachaTopRectTrans { get; init; }

    public required SceneObject gachaBottomRectTrans { get; init; }

    /// <summary>Each half is the whole picture behind a mask.</summary>
    public required Image topImg { get; init; }

    public required Image bottomImg { get; init; }

    public required Image cardImg { get; init; }

    /// <summary>What covers the card until it is turned.</summary>
    public required Image cardBgImg { get; init; }

    public required Image catImg { get; init; }

    public required Image frag2Img { get; init; }

    public required Image lightImg { get; init; }

    public required Text texCount { get; init; }

    public required Text texCatName { get; init; }

    /// <summary>The glows of the two highest rarities.</summary>
    public required IReadOnlyList<Sprite> lightSprits { get; init; }

    public GachaInfo gachaInfo { get; private set; } = null!;

    public bool isShown { get; private set; }

    public Image CellImg => topImg;

    public Image CardImg => cardImg;

    public SceneObject RectTrans => Owner;

    public bool HasCapsule => cellRectTrans.IsActive;

    public void SetCell(GachaInfo gachaInfo, Vector2 position, GachaGameRoot root)
    {
        this.gachaInfo = gachaInfo;
        var cat = gachaInfo.info;
        // The rarity must have an entry among the root's looks, as the result is used without a
        // null check.
        var look = root.GetGachaCellInfo((int)cat.rareType)!;
        Owner.AnchoredPosition = position;
        (cardImg.Sprite, cardBgImg.Sprite, catImg.Sprite) = (look.itemCardBgSprite, look.coverSprite, cat.catSprite);
        // GetSprite is called once for both halves, so that they show the same capsule.
        topImg.Sprite = bottomImg.Sprite = look.GetSprite();
        // Tens and units are converted one by one, so 7 gives a 0 and a 7.
        texCount.Value = (cat.gachaFragmentCount / 10).ToStringImg() + (cat.gachaFragmentCount % 10).ToStringImg();
        texCatName.Value = cat.catDisplayName.holderValue;
        cellRectTrans.SetActive(false);
    }

    public void ShowCell() => cellRectTrans.SetActive(true);

    public void FastShow()
    {
        ShowCell();
        cellRectTrans.LocalPosition = Vector2.Zero;
        OpenGachaCellAnim(0);
    }

    public void OpenGachaCellAnim(float delay)
    {
        // An opening under way is stopped first, as two sequences would drive the same objects.
        openAnimSeq?.Kill();
        // The start times build on each other: with the shake, the split is at 0.3 s, the flip at
        // 0.8 s, Reveal at 1.05 s and isShown at 1.3 s. Without it they all come 0.3 s sooner. The
        // delay is added on top.
        var split = isShaked ? 0 : ShakeSeconds;
        var flip = split + SplitSeconds;
        openAnimSeq = this.Sequence()
            .Insert(0, cellRectTrans.TweenShake(new(ShakeStrength), split))
            .Insert(split, () => isShaked = true)
            .Insert(split, topImg.TweenAlpha(0, SplitSeconds))
            .Insert(split, bottomImg.TweenAlpha(0, SplitSeconds))
            .Insert(split, gachaTopRectTrans.TweenAnchoredY(SplitDistance, SplitSeconds))
            .Insert(split, gachaBottomRectTrans.TweenAnchoredY(-SplitDistance, SplitSeconds))
            .Insert(split, cardRectTrans.TweenScale(1, SplitSeconds).Eased(Ease.OutBack))
            .Insert(flip, cardSubRectTrans.TweenScale(new Vector2(-1, 1), FlipSeconds).Eased(Ease.InOutBack))
            .Insert(flip + (FlipSeconds / 2), Reveal)
            .Insert(flip + FlipSeconds, () => isShown = true)
            .Delayed(delay);
    }

    /// <summary>
    /// Runs halfway through the flip, when the card is edge-on, so that the change of pictures is
    /// not seen.
    /// </summary>
    private void Reveal()
    {
        cardBgImg.Owner.SetActive(false);
        CardImg.Owner.SetActive(true);
        if (gachaInfo.info.rareType >= CatRareType.SuperRare)
        {
            // The index counts from SuperRare, which takes entry 0; the next rarity up takes entry
            // 1.
            lightImg.Sprite = lightSprits[gachaInfo.info.rareType - CatRareType.SuperRare];
            lightImg.Owner.SetActive(true);
        }

        frag2Img.Owner.SetActive(gachaInfo.isFragment);
        texCount.Owner.SetActive(gachaInfo.isFragment);
        texCatName.Owner.SetActive(!gachaInfo.isFragment);
        SoundManager.PlayerEffectSound(AudioType.TurnCardSound);
    }
}
