namespace Mewden.Game.Hub;

/// <summary>The offers that can be taken once. A member's name is part of its saved keys.</summary>
public enum PromotionType
{
    MeidoCat,
    NewPlayerGift,
}
