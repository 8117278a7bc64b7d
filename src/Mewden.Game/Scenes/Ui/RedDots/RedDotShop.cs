namespace Mewden.Game.Scenes;

/// <summary>Repeats the dots inside the shop.</summary>
public sealed class RedDotShop : NotificationPoint
{
    protected override bool IsShow() => GetDependenceIsReady<RedDotGoldenEgg>()
        || GetDependenceIsReady<RedDotTurntable>()
        || GetDependenceIsReady<RedDotCommodityItem>();
}
