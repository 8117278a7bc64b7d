/*
 * Sets the flight of the balloon and pays its stars once the video is rewarded.
 */
namespace Mewden.Game.House;

/// <summary>The balloon, which carries a few stars.</summary>
public sealed class SpecialItemAdBalloon() : SpecialFlyingItem(Placement, moveSpeedSize: 0.5f, Height, bobbing: 0.1f)
{
    public const float Height = 0.25f;

    private const string Placement = "看视频获得随机数量星星";
    private const int FirstReward = 5;

    public override SpecialItemType spItemType => SpecialItemType.AdBalloon;

    protected override void Reward()
    {
        var stars = StatsManager.IsFirstAdBubble() ? DrawStars() : FirstReward;
        StatsManager.SetFirstAdBubble();
        StatsManager.AddItem(Placement, isShowGetItemPage: true, new GetItemInfo(ItemType.Star, stars));
    }

    /// <summary>
    /// The arms are tried from the top, so each covers the gap above the last: a roll of 12 fails
    /// the first and gives 4. The shares are 5, 10, 30, 50 and 5 percent.
    /// </summary>
    private static int DrawStars() => Dice.Range(0f, 100f) switch
    {
        < 5 => 5,
        < 15 => 4,
        < 45 => 3,
        < 95 => 2,
        _ => 1,
    };
}
