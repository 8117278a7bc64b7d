/*
 * Watches the current tag and its counts on the game's root, and rewrites the texts when they
 * change. Without a tag the name is left empty.
 */
namespace Mewden.Game.Levels;

/// <summary>Names the tag to look for, and counts the pictures found of those asked for.</summary>
public sealed class TargetFindingGameBottomPanelScript : Component
{
    public required Text numberText { get; init; }

    public required Text tagText { get; init; }

    /// <summary>
    /// Paired in one value, so that a single watch notices a change in either number.
    /// </summary>
    private static (int Found, int Wanted) Count =>
        (TargetFindingGameRootScript.CurrentTagFoundCount, TargetFindingGameRootScript.CurrentTagTargetCount);

    protected override void OnStart()
    {
        this.Watch(() => TargetFindingGameRootScript.CurrentTagLanguageHolder, ShowTag);
        this.Watch(() => Count, count => numberText.Value = $"{count.Found}/{count.Wanted}");
    }

    private void ShowTag(LanguageHolder? tag)
    {
        tagText.Value = tag?.holderValue ?? "";
        // The label starts at 1.6 times its size and settles to 1, which draws the eye to the new
        // tag.
        tagText.Owner.TweenScale(1, 0.35f).From(1.6f).Eased(Ease.OutBack);
    }
}
