/*
 * Brings the game to the save that the monkey begins on, before Play makes its first move. A new
 * save is left alone after the start; the others have two tutorials finished and may have
 * everything unlocked, which a rich one always has, along with random belongings. Both end in a
 * restart.
 */
namespace Mewden.Headless;

public sealed partial class Monkey
{
    private const int MostOfAnything = 40;
    private const int MostHair = 20_000;

    private void Prepare()
    {
        Player.WaitForStart();
        if (Save == StartingSave.New)
        {
            return;
        }

        Player.FinishTutorials(TutorialType.MewdenGame, TutorialType.FindingGame);
        if (OneIn(2) || Save == StartingSave.Rich)
        {
            Player.UnlockEverything();
        }

        if (Save == StartingSave.Rich)
        {
            GrowRich();
        }

        Player.Restart();
    }

    private void GrowRich()
    {
        Player.FinishTutorials();
        foreach (var item in (ItemType[])[ItemType.Key, ItemType.GoldenKey, ItemType.Timer, ItemType.FindHint, ItemType.Star])
        {
            Player.Give(item, OneIn(2) ? 0 : random.Next(MostOfAnything));
        }

        // The upper bound of Next is exclusive, so the 1 added lets a full stock come up.
        Player.Give(ItemType.Hammer, random.Next(StatsManager.MaxHammerCount + 1));
        Player.Give(ItemType.CatHair, random.Next(MostHair));
        // Drawn once into an array, so that the cats given debris are the same ones that may be
        // seated below.
        string[] cats = [.. CatInfoSetting.Instance.catInfos.Select(cat => cat.CatID).Where(_ => OneIn(2))];
        Array.ForEach(cats, cat => StatsManager.SetDebrisCount(cat, random.Next(MostOfAnything)));
        if (OneIn(2))
        {
            Player.Furnish(cats: cats);
        }
    }
}
