namespace Mewden.Game.Foundation;

/// <summary>Offers a static operation of an ad adapter to the <see cref="AdvertismentManager"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AdMethodAttribute(AdMethodAttribute.MethodType type, string brand, int index) : Attribute
{
    /// <summary>What the operation does. One that shows an ad returns whether it had one to show.</summary>
    public enum MethodType
    {
        AdInit,
        BannerInit,
        FullscreenVideoInit,
        RewardVideoInit,
        InterstitialInit,
        NativeInit,
        BannerShow,
        BannerHide,
        FullscreenVideoShow,
        RewardVideoShow,
        InterstitialShow,
        NativeShow,
        NativeHide,
    }

    public MethodType Type => type;

    public string Brand => brand;

    public int Index => index;
}
