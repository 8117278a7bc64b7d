namespace Mewden.Game.Finding;

/// <summary>The gift that is offered before a level to a player with no key, and after every finished level.</summary>
public sealed class GetGameGift : VideoOfferPanel
{
    private const float ShareWithOneGift = 0.6f;
    private const float ShareWithTwoAtMost = 0.9f;

    private static readonly ItemType[] surprises = [ItemType.Key, ItemType.Timer, ItemType.Hammer, ItemType.FindHint];
    private static readonly ItemType[] levelRewards = [ItemType.Timer, ItemType.FindHint];

    public enum GameGiftPageType
    {
        Start,
        End,
    }

    /// <summary>One text for each <see cref="GameGiftPageType"/>.</summary>
    public required TextListHolder textListHolder { get; init; }

    /// <summary>Holds the pictures and counts of the two gifts that an End page shows.</summary>
    public required SceneObject itemRect { get; init; }

    public required Image itemImage2 { get; init; }

    protected override string Placement => "看视频获取游戏奖励页面奖励";

    public override void Init()
    {
        base.Init();
        this.BecomeInstance();
    }

    /// <param name="next">Runs once the page has closed.</param>
    public void OpenPage(GameGiftPageType type, Action? next)
    {
        var isEnd = type == GameGiftPageType.End;
        GenerateGift(type);
        textListHolder.ChangeCurrentHolder((int)type);
        itemRect.SetActive(isEnd);
        Open(next, delaysDecline: isEnd);
    }

    /// <summary>Draws the gifts, of which the first is always a key.</summary>
    public void GenerateGift(GameGiftPageType type)
    {
        var extras = type == GameGiftPageType.End ? [DrawLevelReward()] : DrawSurprises();
        Offer = [.. extras.Prepend(ItemType.Key).Select(item => new GetItemInfo(item, 1))];
    }

    protected override void OnDeclined() => InterAdPanelScript.Instance.ShowInterVideo("放弃通关奖励插页");

    private static IEnumerable<ItemType> DrawSurprises()
    {
        var count = Dice.Value switch
        {
            < ShareWithOneGift => 0,
            < ShareWithTwoAtMost => 1,
            _ => 2,
        };
        return Enumerable.Range(0, count).Select(_ => Dice.Pick(surprises));
    }

    private ItemType DrawLevelReward()
    {
        var reward = Dice.Pick(levelRewards);
        itemImage2.Sprite = GameSetting.Main.itemInfoTable.GetItemSprite(reward);
        return reward;
    }
}
