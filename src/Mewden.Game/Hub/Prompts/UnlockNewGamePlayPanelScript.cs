/*
 * Answers NewModeDue by checking the mode's row, keeping it in info, filling in the text and icon,
 * and showing the panel. SetPanel and StartGuide read info, which is null until OpenPanel has
 * accepted a mode. Accepting the offer closes the panel, enters the mode's scene if one is listed,
 * and starts its tutorial, while declining only closes it.
 */
namespace Mewden.Game.Hub;

/// <summary>Announces a mode that has opened, once, and offers to lead the player there.</summary>
public sealed class UnlockNewGamePlayPanelScript : Component, IMonoInitHandler, ISingleton
{
    /// <summary>
    /// A tutorial without an entry here starts in the scene the player is already in.
    /// </summary>
    private static readonly Dictionary<TutorialType, string> guideScenes = new()
    {
        [TutorialType.DiffGame] = MenuScenes.DiffHome,
        [TutorialType.PuzzleGame] = MenuScenes.PuzzleHome,
        [TutorialType.TargetGame] = MenuScenes.TargetHome,
        [TutorialType.BSFindingGame] = MenuScenes.BigScenes,
    };

    private UnlockGamePlayInfo info = null!;

    public required Text texMessage { get; init; }

    public required ComponentWithLanguageHolder messageHolder { get; init; }

    public required Button btnNO { get; init; }

    public required Button btnOK { get; init; }

    public required Image imgMode { get; init; }

    public required Dictionary<GamePlayType, Sprite> modeIcons { get; init; }

    private ActivationAnimationWithTween anim => Owner.Get<ActivationAnimationWithTween>();

    public void Init()
    {
        this.BecomeInstance();
        btnNO.Clicked.Add(ClosePanel);
        btnOK.Clicked.Add(StartGuide);
        LevelTitleInfo.NewModeDue.Add(OpenPanel).AddTo(this);
    }

    public void OpenPanel(GamePlayType mode)
    {
        // A mode is announced only if it has a row, was not open from the beginning, is open now
        // and has not been announced before. Otherwise the call does nothing.
        if (GameSetting.Main.unlockGamePlayTable.GetGamePlayInfo(mode) is { isDefaultUnlocked: false } row
            && row.IsGamePlayUnlocked() && !row.IsFirstShowed())
        {
            info = row;
            SetPanel();
            anim.Show();
            // The mode is marked when the panel opens, not when it is answered, so declining does
            // not bring it back.
            info.Showed();
        }
    }

    public void SetPanel()
    {
        texMessage.Value = messageHolder.languageHolder.Format(info.displayHolder.holderValue);
        // The indexer throws on a missing key, before the panel is shown, so modeIcons needs an
        // entry for any mode that can be announced.
        imgMode.Sprite = modeIcons[info.unlockTargetType];
    }

    public void ClosePanel() => anim.Hide();

    public void StartGuide()
    {
        ClosePanel();
        if (guideScenes.TryGetValue(info.guidTutorialType, out var scene))
        {
            SceneManagementSystem.EnterScene(scene);
        }

        TutorialPanelScript.Instance.StartTutorial(info.guidTutorialType);
    }
}
