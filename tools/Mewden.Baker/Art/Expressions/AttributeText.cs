using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Mewden.Baker.Art;

/// <summary>Compiles the text of an attribute: literal, but for the formulas in its braces.</summary>
internal static partial class AttributeText
{
    private static readonly ConcurrentDictionary<string, Expression> Compiled = new();

    public static Expression Compile(string text) => Compiled.GetOrAdd(text, Parse);

    private static Expression Parse(string text)
    {
        if (ColorCall().IsMatch(text))
        {
            return FormulaParser.Parse(text.Replace('{', '(').Replace('}', ')'));
        }

        // Splitting on a captured group leaves the literals at even places and the formulas at odd ones.
        var runs = Hole().Split(text);
        if (runs is ["", var formula, ""])
        {
            return FormulaParser.Parse(formula);
        }

        var parts = runs.Select((run, index) => index % 2 == 1 ? FormulaParser.Parse(run) : Literal(run)).ToArray();
        return parts is [var only] ? only : (scope, dice) => string.Concat(parts.Select(part => Values.Text(part(scope, dice))));
    }

    private static Expression Literal(string text) =>
        text.AsSpan().ContainsAny('{', '}') ? throw new ArtException("a brace has no partner") : (_, _) => text;

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"^(dark|light|mix|alpha|far|hsl|v|h|linear|radial|fade)\(.*\)$")]
    private static partial Regex ColorCall();
}
