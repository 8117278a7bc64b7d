namespace Mewden.Headless;

// The moments in which it knows what it is doing.
public sealed partial class Monkey
{
    private const int MostStepsHome = 300;
    private const int LowestPanelOrder = 20;

    /// <summary>The buttons that lead out, the likeliest first.</summary>
    private static readonly string[] exits = ["Close", "Cancel", "Decline", "Collect", "House", "Back", "Home"];

    private bool IsHome => Player.SceneName == MenuScenes.House && Player.Tutorial is null
        && IsUncovered && !MewdenRootScript.Instance.BottomPanel.IsEditing;

    private static bool IsUncovered => LoadingMaskScript.IsSceneInView
        && HitTest.Top(Screen.Center)?.TryGetInAncestors<Canvas>() is not { SortingOrder: >= LowestPanelOrder };

    private bool HasTargetsLeft => Player.FindAll<LevelTopBar>().Any()
        && StatsManager.FGFoundTargetCount < StatsManager.FGTotalTargetCount;

    private void WalkHome()
    {
        for (var steps = 0; !IsHome; steps++)
        {
            if (steps == MostStepsHome)
            {
                throw new PlayException($"No way leads from \"{Player.SceneName}\" back to the house.");
            }

            Make(OneIn(4) ? PlayWell : Leave);
        }
    }

    private void Leave()
    {
        var ways = Pressable.Where(target => exits.Contains(target.Name)).OrderBy(target => Array.IndexOf(exits, target.Name));
        Player.TapAt((OneIn(5) ? null : AimAtFirst(ways, "leave by")) ?? Aim("tap"));
        Player.Wait(0.5f);
    }

    private void PlayWell()
    {
        Note("play well");
        try
        {
            if (Player.Sees("SampleRewardVideo"))
            {
                Player.WatchVideo();
            }
            else if (TutorialPanelScript.InstanceOrNull?.ShownStep is not null)
            {
                Player.AnswerStep();
            }
            else if (TipPanelScript.IsShowing)
            {
                Player.TapAt(Camera.WorldToScreen(TipPanelScript.Instance.mask1.Position) + ((Anywhere() - Screen.Center) / 20));
            }
            else if (IsUncovered)
            {
                FindSomething();
            }
        }
        catch (Exception error) when (error is PlayException { IsLoggedError: false } or InvalidOperationException)
        {
            // The scripts expect an orderly game, and the monkey may have left anything half done.
            Note($"give up: {error.Message}");
        }
    }

    private void FindSomething()
    {
        if (HasTargetsLeft)
        {
            Player.FindTargets(1 + random.Next(StatsManager.FGTotalTargetCount - StatsManager.FGFoundTargetCount));
        }
        else if (Player.FindAll<TargetFindingGameRootScript>().Any())
        {
            Player.TapPicture();
        }
    }
}
