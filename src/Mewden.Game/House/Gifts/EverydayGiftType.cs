namespace Mewden.Game.House;

/// <summary>The three gifts of a day. A member's name is part of its saved keys.</summary>
public enum EverydayGiftType
{
    GiftMorning,
    GiftNoon,
    GiftEvening,
}
