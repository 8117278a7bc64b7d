using R3;

namespace Mewden.Dev.Bench;

/// <summary>
/// Going round the scenes many times must leave no more behind than going round a few times. This is played without a
/// window, where it is many times quicker; a small picture every few frames has the game draw, and so use its pictures.
/// </summary>
internal static class SceneChanges
{
    public const int Few = 20;
    public const int Many = 200;

    public static readonly string[] Counted = ["heap", "objects", "tweens", "subscriptions", "textures"];

    private const int FramesBetweenLooks = 10;
    private const float LookScale = 0.25f;

    private static readonly string[] round = ["Main_大找茬", "MewdenGacha", "Main_Finding_Normal", "Mewden"];

    public static void Count(string saveDirectory, Dictionary<string, double> figures)
    {
        // The bench counts the live subscriptions; the game itself never tracks them.
        ObservableTracker.EnableTracking = true;
        using var player = new Player(new PlayerOptions { Now = DateTime.Now, SaveDirectory = saveDirectory });
        player.WaitForStart();
        player.SkipDailyPopUps();
        for (var change = 1; change <= Many; change++)
        {
            var scene = round[change % round.Length];
            player.EnterScene(scene);
            player.Look(LookScale).Dispose();
            if (change is Few or Many)
            {
                // Long enough for pictures no longer drawn to be let go.
                LookAround(player, seconds: 1);
                Count(change, figures);
            }
        }

        ObservableTracker.EnableTracking = false;
    }

    private static void LookAround(Player player, float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame += FramesBetweenLooks)
        {
            player.Look(LookScale).Dispose();
            player.Frames(FramesBetweenLooks);
        }
    }

    private static void Count(int changes, Dictionary<string, double> figures)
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
            figures[$"after{changes}.{Counted[i]}"] = counts[i];
            Console.Error.WriteLine($"  after {changes} changes, {Counted[i]}: {counts[i]}");
        }
    }
}
