namespace Mewden.Game.Foundation;

/// <summary>What the game asks an ad network to load.</summary>
/// <param name="SlotId">The publisher's slot that the ad is booked on.</param>
public sealed record AdRequest(AdFormat Format, string SlotId)
{
    /// <summary>What the network confirms to the game when the video has been watched.</summary>
    public (string Name, int Amount)? Reward { get; init; }
}
