/*
 * Gives the monkey purposeful play between its random moves: going home, pressing onward, entering
 * a level and doing what the screen asks for. WalkHome and PressOn mix PlayWell with Follow, which
 * presses buttons by name, and run each step through Make, so frames pass and the audit runs in
 * between. PlayWell forgives a script that cannot finish, while WalkHome gives up with an
 * exception.
 */
namespace Mewden.Headless;

// The moments in which it knows what it is doing.
public sealed partial class Monkey
{
    private const int MostStepsHome = 300;
    private const int MostStepsOnward = 60;
    private const int LowestPanelOrder = 20;

    // The names of buttons, the likeliest first.
    private static readonly string[] waysOut = ["Close", "Cancel", "Decline", "Collect", "House", "Back", "OK"];
    private static readonly string[] waysOn = ["Next", "Start", "Levels", "Decline", "Collect", "OK", "Close"];

    /// <summary>
    /// The scene name is tested first, so MewdenRootScript.Instance is not touched outside the
    /// house.
    /// </summary>
    private bool IsHome => Player.SceneName == MenuScenes.House && Player.Tutorial is null
        && IsUncovered && !MewdenRootScript.Instance.BottomPanel.IsEditing;

    /// <summary>
    /// Judged by the middle of the screen alone: a canvas of order 20 or more there counts as a
    /// cover, while order 19, no canvas or no hit does not.
    /// </summary>
    private static bool IsUncovered => LoadingMaskScript.IsSceneInView
        && HitTest.Top(Screen.Center)?.TryGetInAncestors<Canvas>() is not { SortingOrder: >= LowestPanelOrder };

    private bool HasTargetsLeft => Player.FindAll<LevelTopBar>().Any()
        && StatsManager.FGFoundTargetCount < StatsManager.FGTotalTargetCount;

    private void WalkHome()
    {
        // IsHome is tested before the limit, so arriving with the 300th step still counts.
        for (var steps = 0; !IsHome; steps++)
        {
            if (steps == MostStepsHome)
            {
                throw new PlayException($"No way leads from \"{Player.SceneName}\" back to the house.");
            }

            Make(OneIn(4) ? PlayWell : () => Follow(waysOut));
        }
    }

    // Left to chance, it would seldom scroll to the end of a list, or run out of keys.
    private void VisitAnyLevel()
    {
        var level = Pick([.. Assets.NamesOf<LevelTitleInfo>()]);
        Note($"go straight to {level}");
        // Leaves exactly 0 or 1 keys, whatever was owned before.
        Player.Give(ItemType.Key, random.Next(2));
        Player.EnterLevel(level);
    }

    private void PressOn()
    {
        for (var left = random.Next(MostStepsOnward); left > 0; left--)
        {
            Make(OneIn(2) ? PlayWell : () => Follow(waysOn));
        }
    }

    private void Follow(string[] ways)
    {
        // Buttons keep the order of the names, but a name is passed over one time in five, so a
        // button that leads nowhere cannot hold the monkey for good.
        var buttons = ways.Where(_ => !OneIn(5)).SelectMany(name => Pressable.Where(target => target.Name == name));
        Player.TapAt((OneIn(8) ? null : AimAtFirst(buttons, "follow")) ?? Aim("tap"));
        Player.Wait(0.5f);
    }

    /// <summary>
    /// The cases go from what lies on top to the game beneath, and the first that applies wins.
    /// Errors that the game logged pass through the catch, so they still end the run.
    /// </summary>
    private void PlayWell()
    {
        Note("play well");
        try
        {
            if (Player.Sees("SampleRewardVideo"))
            {
                Pick<Action>([Player.WatchVideo, Player.WatchVideo, Player.SkipVideo])();
            }
            else if (TutorialPanelScript.InstanceOrNull?.ShownStep is not null)
            {
                Player.AnswerStep();
            }
            else if (TipPanelScript.IsShowing)
            {
                // The tap strays from the mask's position by up to a fortieth of the screen each
                // way: 25 pixels on a width of 1000.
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
            // Asks for at least one and never more than are left: with 3 of 10 found, 1 to 7.
            Player.FindTargets(1 + random.Next(StatsManager.FGTotalTargetCount - StatsManager.FGFoundTargetCount));
        }
        else if (Player.FindAll<TargetFindingGameRootScript>().Any())
        {
            Pick<Action>([() => Player.TapPicture(), () => Player.FinishTargetRound(finds: random.Next(10))])();
        }
    }
}
