namespace Mewden.Game.Scenes;

/// <summary>What a red dot needs to know of the shop cell that it sits on.</summary>
public interface ICommodityCard
{
    string CommodityId { get; }

    /// <summary>Its place in the shop's list.</summary>
    int Index { get; }

    bool IsFree { get; }

    bool IsForOneVideo { get; }
}
