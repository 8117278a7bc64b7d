/*
 * Picks the script for a language and checks that the two scripts agree. FindMistakes makes three
 * independent tests, lazily, so one text can give up to three mistakes.
 */
using System.Text.RegularExpressions;

namespace Mewden.Game.Foundation;

/// <summary>One text in both scripts.</summary>
public sealed partial record Wording(string Simplified, string Traditional)
{
    /// <summary>
    /// Stops before any format or closing brace, so "{0:N0}" and "{0}" both count as "{0".
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Every language but ChineseTraditional gets the Simplified text, English included.
    /// </summary>
    public string In(SupportedLanguage language) => language == SupportedLanguage.ChineseTraditional ? Traditional : Simplified;

    public IEnumerable<string> FindMistakes()
    {
        if (!PlaceholdersOf(Simplified).SetEquals(PlaceholdersOf(Traditional)))
        {
            yield return "the two scripts have different placeholders";
        }

        if (SimplifiedForms.In(Traditional) is [_, ..] simplified)
        {
            yield return $"the Traditional text has the Simplified \"{simplified}\"";
        }

        if (string.Concat(Fonts.Missing(Simplified + Traditional)) is [_, ..] missing)
        {
            yield return $"the font lacks \"{missing}\"";
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
