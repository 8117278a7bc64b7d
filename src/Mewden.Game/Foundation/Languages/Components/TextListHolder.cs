/*
 * Writes the text at CurrentIndex to the label on waking, after a language change and on each
 * ChangeCurrentHolder.
 */
namespace Mewden.Game.Foundation;

/// <summary>Shows one of several texts.</summary>
public sealed class TextListHolder : LocalizedComponent, IChecked
{
    public required Text targetText { get; init; }

    public IReadOnlyList<LanguageHolder> holderList { get; init; } = [];

    /// <summary>
    /// Setting this alone leaves the label as it is until the next Localize.
    /// </summary>
    public int CurrentIndex { get; set; }

    public void ChangeCurrentHolder(int Index)
    {
        CurrentIndex = Index;
        Localize();
    }

    public void ChangeCurrentHolderRandom() => ChangeCurrentHolder(Dice.Range(0, holderList.Count));

    /// <summary>
    /// An index below 0 or past the end gives null here, where Localize would throw.
    /// </summary>
    public IEnumerable<string> FindMistakes() =>
        holderList.ElementAtOrDefault(CurrentIndex) is null ? [$"holderList has no text number {CurrentIndex}"] : [];

    protected override void Localize() => targetText.Value = holderList[CurrentIndex].holderValue;
}
