using R3;

namespace Mewden.Dev.Bench;

// Going round the scenes many times must leave no more behind than going round a few times.
internal sealed partial class GameRun
{
    public const int FewChanges = 20;
    public const int ManyChanges = 200;

    public static readonly string[] Counted = ["heap", "objects", "tweens", "subscriptions", "textures"];

    private static readonly string[] round = ["Main_大找茬", "MewdenGacha", "Main_Finding_Normal", "Mewden"];

    private static IEnumerable<object?> SceneChanges()
    {
        for (var change = 1; change <= ManyChanges; change++)
        {
            var scene = round[change % round.Length];
            yield return Run(() => SceneManagementSystem.EnterScene(scene), WaitForScene(scene));
            if (change is FewChanges or ManyChanges)
            {
                // Long enough for pictures no longer drawn to be let go.
                yield return Seconds(1);
                Count(change);
            }
        }
    }

    private static void Count(int changes)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var subscriptions = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        double[] counts =
            [GC.GetTotalMemory(forceFullCollection: true), Scene.AllObjects.Count(), TweenRunner.Count, subscriptions,
             Assets.PicturesInMemory()];
        for (var i = 0; i < Counted.Length; i++)
        {
            Figures.Report($"after{changes}.{Counted[i]}", counts[i]);
        }
    }
}
