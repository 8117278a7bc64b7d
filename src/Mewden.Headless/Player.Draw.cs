namespace Mewden.Headless;

// Short cuts to the capsule machine and the backpack.
public sealed partial class Player
{
    /// <summary>Goes to the capsule machine with that many stars, as someone who is through both tutorials.</summary>
    public GachaGameRoot EnterDraw(int stars)
    {
        WaitForStart();
        FinishTutorials(TutorialType.MewdenGame, TutorialType.FindingGame);
        Give(ItemType.Star, stars);
        EnterScene("MewdenGacha");
        return GachaGameRoot.Instance;
    }

    /// <summary>Waits until the cards of the running draw all lie open.</summary>
    public void WatchDraw() => WaitUntil(() => GachaGameRoot.Instance.GachaResultUI.CanCollect);

    /// <summary>Enters the house owning these cats and this debris, and opens the backpack.</summary>
    public void OpenBackpack(params (string Cat, int Count, int Debris)[] contents)
    {
        WaitForStart();
        foreach (var (cat, count, debris) in contents)
        {
            StatsManager.SetCatCount(cat, count);
            StatsManager.SetDebrisCount(cat, debris);
        }

        EnterHouse();
        Tap("Btn_MewdenBackpack");
        Wait(0.5f);
    }

    public MewdenBackpackCatCell BackpackCard(string cat, bool isDebris) =>
        FindAll<MewdenBackpackCatCell>().Single(card => card.info.CatID == cat && card.isDebris == isDebris);
}
