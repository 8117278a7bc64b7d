namespace Mewden.Game.Foundation;

/// <summary>The products of an ad network.</summary>
public enum AdFormat
{
    RewardVideo,
    Interstitial,
    Banner,
}
