/*
 * Shows newly met cats from a queue, one at a time. SetPanel only puts a cat in the queue;
 * ShowPanel takes the next one out and fills the panel, and ClosePanel hides it and calls
 * ShowPanel again, until the queue is empty. The result panel calls ShowPanel once its cards are
 * collected.
 */
namespace Mewden.Game.House;

/// <summary>Introduces, one after another, the kinds of cat that the player has just met for the first time.</summary>
public sealed class MewdenGetNewCatPanelScript : Component, IMonoInitHandler, ISingleton
{
    private readonly Queue<CatInfo> nextNewCatQueue = new();

    public required Sprite spLightNor { get; init; }

    public required Sprite spLightRare { get; init; }

    public required Sprite spSpLightRare { get; init; }

    /// <summary>The card frames, by rarity.</summary>
    public required IReadOnlyList<Sprite> cardSprites { get; init; }

    public required Button btnBg { get; init; }

    public required Image imgCard { get; init; }

    public required Image imgCat { get; init; }

    public required Image imgLight { get; init; }

    public required Text texCatName { get; init; }

    public required AnimationController animCtrl { get; init; }

    public bool isShowing { get; private set; }

    public void Init()
    {
        this.BecomeInstance();
        btnBg.Clicked.Add(ClosePanel);
    }

    public void SetPanel(CatInfo catInfo) => nextNewCatQueue.Enqueue(catInfo);

    public void ShowPanel()
    {
        // The dequeue comes last, so that a cat stays in the queue while the panel is in use or
        // the tutorial is unfinished.
        if (isShowing || !StatsManager.IsTutorialFinished(TutorialType.MewdenGame) || !nextNewCatQueue.TryDequeue(out var cat))
        {
            return;
        }

        isShowing = true;
        texCatName.Value = cat.catDisplayName.holderValue;
        imgCat.Sprite = cat.catSprite;
        // The rarity's number is the index, so the list needs a frame for each rarity, in that
        // order.
        imgCard.Sprite = cardSprites[(int)cat.rareType];
        imgLight.Sprite = cat.rareType switch
        {
            CatRareType.SuperRare => spLightRare,
            CatRareType.SuperSuperRare => spSpLightRare,
            _ => spLightNor,
        };
        ShowAnim();
    }

    public void ClosePanel()
    {
        // The order matters: ShowPanel returns at once while isShowing is true, and hiding after
        // it would hide the next cat.
        isShowing = false;
        CloseAnim();
        ShowPanel();
    }

    public void ShowAnim()
    {
        Owner.SetActive(true);
        animCtrl.PlayDefaultAnim();
        SoundManager.PlayerEffectSound(AudioType.GetNewCatSound);
    }

    public void CloseAnim() => Owner.SetActive(false);
}
