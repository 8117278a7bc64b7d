namespace Mewden.Headless;

// Short cuts into the cats' house.
public sealed partial class Player
{
    /// <summary>Enters the house as someone who is through both tutorials.</summary>
    public MewdenRootScript EnterHouse()
    {
        WaitForStart();
        FinishTutorials(TutorialType.MewdenGame, TutorialType.FindingGame);
        EnterScene(MenuScenes.House);
        return MewdenRootScript.Instance;
    }

    /// <summary>Before entering: unlocks every point of a house, picks a variant, and seats new cats in order.</summary>
    public void Furnish(int house = 0, int variant = 0, params string[] cats)
    {
        WaitForStart();
        var waiting = new Queue<string>(cats);
        foreach (var point in HouseInfoSetting.Instance.houseInfos[house].furnitureInfos)
        {
            point.UnlockPoint();
            point.UnlockFurItem(variant);
            point.SetUsingFurniture(variant);
            var sample = DataCheck.Inspect(point.furnitureTemplate);
            for (var seat = 0; seat < sample.Get<Furniture>().CatPointCount && waiting.TryDequeue(out var cat); seat++)
            {
                StatsManager.SetCatCount(cat, StatsManager.GetCatCount(cat) + 1);
                point.SetUsingCat(seat, cat);
            }

            sample.Parent!.Destroy();
        }
    }
}
