namespace Mewden.Game.House;

/// <summary>The goals of a day. A member's name is part of its saved keys.</summary>
public enum EdMissionType
{
    SignUp,
    GachaOnce,
    HammerGame,
    CollectCatHair,
    PlayTargetFindOnce,
    SeeAdTwice,
    UseItemKey,
    UseItemFlashLight,
    UseItemTimer,
    FinishAll,
}
