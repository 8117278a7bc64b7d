/*
 * Maps each tutorial type to the template that holds its steps, and picks the guide's template by
 * language. GetTutorialSteps does the lookup, and FindMistakes uses it to check that no type is
 * left out.
 */
namespace Mewden.Game.House;

/// <summary>The steps of each tutorial, and the characters who guide the player through them.</summary>
public sealed class TutorialInfoTable : DataAsset, IChecked
{
    public IReadOnlyList<tutorialChrInfo> TutorialChrs { get; init; } = [];

    public required Template OldWoman { get; init; }

    public required Template Girl { get; init; }

    public required IReadOnlyList<tutorialInfo> Infos { get; init; }

    /// <summary>The guide of the current language.</summary>
    public Template Guide =>
        LanguageManager.CurrentLanguage is SupportedLanguage.Chinese or SupportedLanguage.ChineseTraditional ? Girl : OldWoman;

    /// <summary>
    /// The first match wins, so a second entry of the same type is ignored; null if there is none.
    /// </summary>
    public tutorialInfo? GetTutorialSteps(TutorialType type) => Infos.FirstOrDefault(info => info.type == type);

    /// <summary>
    /// Reports a type both when it has no entry and when its template yields no
    /// TutorialActionSelection, so a new TutorialType value needs an entry here.
    /// </summary>
    public IEnumerable<string> FindMistakes() => Enum.GetValues<TutorialType>()
        .Where(type => GetTutorialSteps(type)?.stepsTemplate.TypeOf<TutorialActionSelection>() is null)
        .Select(type => $"the tutorial {type} has no steps");

    public sealed record tutorialChrInfo(TutorialActionSelection.TutorialChrType tutorialChrType, Sprite sptChr);

    public sealed record tutorialInfo(TutorialType type, Template stepsTemplate);
}
