namespace Mewden.Game.Foundation;

/// <summary>Offers a static readiness flag of an ad adapter to the <see cref="AdvertismentManager"/>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AdPropertyAttribute(AdPropertyAttribute.MethodType type, string brand, int index) : Attribute
{
    /// <summary>Which ad the flag tells of.</summary>
    public enum MethodType
    {
        BannerReady,
        FullscreenVideoReady,
        RewardVideoReady,
        InterstitialReady,
        FeedReady,
    }

    public MethodType Type => type;

    public string Brand => brand;

    public int Index => index;
}
