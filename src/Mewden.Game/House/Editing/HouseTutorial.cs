namespace Mewden.Game.House;

/// <summary>How the house's controls make themselves known to its tutorial.</summary>
internal static class HouseTutorial
{
    public static bool IsUnfinished => !StatsManager.IsTutorialFinished(TutorialType.MewdenGame);

    public static bool Teaches(Furniture furniture) => furniture.info.furnitureTemplate.Name == "Sofa";

    /// <summary>Gives an object the name under which the tutorial's hand looks for it.</summary>
    public static void Mark(SceneObject target, string name)
    {
        if (IsUnfinished)
        {
            target.Name = name;
            TransformWorldPositionLinker.AddLinkSource(target, TutorialType.MewdenGame);
        }
    }
}
