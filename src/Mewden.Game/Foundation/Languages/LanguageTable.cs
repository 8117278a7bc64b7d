/*
 * Builds one dictionary from all its sheets when the asset loads, keeping just this language's
 * wording of each text; FindValue looks keys up in it and finds nothing before that.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mewden.Game.Foundation;

/// <summary>Every text of one language, gathered from the features' sheets.</summary>
public sealed class LanguageTable : DataAsset
{
    private readonly Dictionary<string, string> languageDictionary = [];

    public required SupportedLanguage language { get; init; }

    public required IReadOnlyList<TextSheet> sheets { get; init; }

    public bool FindValue(string holderKey, [NotNullWhen(true)] out string? holderValue) =>
        languageDictionary.TryGetValue(holderKey, out holderValue);

    protected override void OnLoaded()
    {
        foreach (var (key, wording) in sheets.SelectMany(sheet => sheet.texts))
        {
            // A key that occurs twice keeps the wording of its later entry.
            languageDictionary[key] = wording.In(language);
        }
    }
}
