namespace Mewden.Game.House;

/// <summary>What the achievements count. A member's name is part of its saved keys.</summary>
public enum MWAchievementType
{
    CollectedCatHair,
    CollectedCat,
    CollectedStar,
    GachaCount,
    SeeAd,
    UnlockFurniturePosi,
    UnlockFurniture,
    SignUpCount,
    FinishedTutorial,
    FinishedTutorialKey,
}
