/*
 * Makes one shot for each step of each tutorial in the asset table, so a step added to a template
 * gets its picture with no change here. The tutorial's type and the step's index and name form the
 * shot's name, and Reach plays the tutorial up to that step.
 */
namespace Mewden.Headless.Shots;

/// <summary>Every step of every tutorial.</summary>
internal sealed class TutorialShots : IShotList
{
    /// <summary>
    /// A type without an entry here is played from the house scene.
    /// </summary>
    private static readonly Dictionary<TutorialType, string> modePages = new()
    {
        [TutorialType.TargetGame] = MenuScenes.TargetHome,
        [TutorialType.DiffGame] = MenuScenes.DiffHome,
        [TutorialType.PuzzleGame] = MenuScenes.PuzzleHome,
        [TutorialType.BSFindingGame] = MenuScenes.BigScenes,
    };

    public IEnumerable<Shot> Shots =>
    [
        .. from tutorial in Assets.Read<TutorialInfoTable>(nameof(TutorialInfoTable)).Infos
           from step in DataCheck.Inspect(tutorial.stepsTemplate).Children.Select(step => step.Name).Index()
           let name = $"tutorial-{tutorial.type}-{step.Index:00}-{step.Item}"
           select new Shot(name, player => Reach(player, tutorial.type, step.Item)),
    ];

    private static void Reach(Player player, TutorialType type, string stepName)
    {
        if (modePages.TryGetValue(type, out var page))
        {
            player.WaitForStart();
            player.FinishTutorials(TutorialType.MewdenGame);
            player.UnlockEverything();
            player.EnterScene(page);
        }
        else
        {
            player.EnterScene(MenuScenes.House);
        }

        // FindingGame has no mode page, so it starts in the house and the MewdenGame tutorial is
        // followed first.
        if (type == TutorialType.FindingGame)
        {
            player.FollowTutorial(TutorialType.MewdenGame);
        }

        player.FollowTutorial(type, step => step.Owner.Name != stepName);
        player.Wait(player.WaitForStep().hintMsgs is null ? 0.3f : 4.5f);
    }
}
