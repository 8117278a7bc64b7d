/*
 * Ties the toggles of the bar to scenes in both directions: choosing one enters its scene, and a
 * scene change lights the toggle given by CurrentTab. The game tabs share one index across
 * toggles, animActions, tabScenes and the numbers in CurrentTab, and the house comes after them.
 * UpdateStatus lights a toggle without notice, so that showing the current tab does not enter its
 * scene again. Choosing the house locks the bar and enters the scene after a delay.
 */
namespace Mewden.Game.Hub;

/// <summary>The tab bar, which leads to the home of each game and to the house.</summary>
public sealed class MainBottonPanelScript : Component, IMonoInitHandler
{
    /// <summary>
    /// Also the number of game tabs, and so the bound of the loop in Init.
    /// </summary>
    private const int HouseTab = 4;
    private const float SecondsBeforeHouse = 1;

    /// <summary>
    /// The order must match the numbers in CurrentTab, or a tab would enter one scene and light up
    /// for another.
    /// </summary>
    private static readonly string[] tabScenes =
        [MenuScenes.TargetHome, MenuScenes.FindingHome, MenuScenes.PuzzleHome, MenuScenes.DiffHome];

    private bool isLeaving;

    public required Animator mewdenAnimator { get; init; }

    /// <summary>One for each tab but the house's.</summary>
    public required IReadOnlyList<AnimationController> animActions { get; init; }

    public required IReadOnlyList<Toggle> toggles { get; init; }

    /// <summary>
    /// Both kinds of finding home light tab 1, and a scene that matches none of these counts as the
    /// house.
    /// </summary>
    private static int CurrentTab => SceneManagementSystem.CurrentScene switch
    {
        var scene when scene == GameSetting.Main.targetFindingGameHomeScene => 0,
        var scene when scene == GameSetting.Main.normalfindingGameHomeScene => 1,
        var scene when scene == GameSetting.Main.bsfindingGameHomeScene => 1,
        var scene when scene == GameSetting.Main.puzzleGameHomeScene => 2,
        var scene when scene == GameSetting.Main.diffGameHomeScene => 3,
        _ => HouseTab,
    };

    /// <summary>
    /// The handlers are added a frame later, so a toggle that changes before then enters no scene.
    /// </summary>
    public void Init() => this.NextFrame(() =>
    {
        for (var tab = 0; tab < HouseTab; tab++)
        {
            SetUpTab(toggles[tab], animActions[tab], tabScenes[tab]);
        }

        WhenChosen(toggles[HouseTab], LeaveForHouse);
    });

    public void UpdateStatus() => toggles[CurrentTab].SetWithoutNotice(true);

    protected override void OnStart()
    {
        UpdateStatus();
        this.On(EventType.SceneInstantiated, _ => UpdateStatus());
        SoundManager.ChangeBG(AudioType.FindingGameBg);
    }

    private static void WhenChosen(Toggle tab, Action action) => tab.Changed.Add(isOn =>
    {
        // A toggle also reports being switched off. Without this check, the tab being left would
        // enter its own scene.
        if (isOn)
        {
            action();
        }
    });

    private void SetUpTab(Toggle tab, AnimationController icon, string scene)
    {
        icon.SetAnimation(playCount: 1, playDir: true, speed: 1);
        icon.SetAnimationEvent(AnimEvent.OnStart, () => tab.Interactable = false);
        // An icon may still be playing when the house is chosen. Its end must not unlock the tab
        // again, hence isLeaving.
        icon.SetAnimationEvent(AnimEvent.OnEnd, () => tab.Interactable = !isLeaving);
        WhenChosen(tab, () =>
        {
            icon.Play();
            SceneManagementSystem.EnterScene(scene);

            // The bar outlasts a change of tab, so it must not show a tab whose scene was refused.
            UpdateStatus();
        });
        // A tab that is already on reports no change, so its icon is played here, without entering
        // the scene.
        if (tab.IsOn)
        {
            icon.Play();
        }
    }

    private void LeaveForHouse()
    {
        isLeaving = true;
        foreach (var tab in toggles)
        {
            tab.Interactable = false;
        }

        mewdenAnimator.SetTrigger("Meuo");
        SoundManager.PlayerEffectSound(AudioType.CatSound1);
        // The wait leaves the cat's animation and sound a second before the scene changes.
        this.After(SecondsBeforeHouse, () => SceneManagementSystem.EnterScene(MenuScenes.House));
    }
}
