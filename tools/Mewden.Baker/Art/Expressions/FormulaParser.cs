/*
 * A recursive-descent parser that compiles a formula into nested closures. Parse starts at Choice,
 * which descends through Binary and Unary to Primary, and brackets or arguments lead back to
 * Choice. The methods share one token queue, so each must consume exactly the tokens of its own
 * piece. Syntax errors and unknown functions surface while parsing, but variables are looked up on
 * evaluation, which lets one compiled formula serve many scopes.
 */
using System.Text.RegularExpressions;

namespace Mewden.Baker.Art;

/// <summary>Turns a formula such as <c>i % 2 ? dark(coral) : cream</c> into an <see cref="Expression"/>.</summary>
internal sealed partial class FormulaParser(string source)
{
    private readonly Queue<string> tokens = new(Token().Matches(source).Select(match => match.Value));

    public static Expression Parse(string source)
    {
        var parser = new FormulaParser(source);
        var expression = parser.Choice();
        // Tokens left over mean that the formula ended early: '1 2' fails with unexpected '2'.
        return parser.tokens.TryPeek(out var extra) ? throw parser.Mistake($"unexpected '{extra}'") : expression;
    }

    /// <summary>
    /// Loosest level of the grammar. The branches are choices themselves, so 'a ? 1 : b ? 2 : 3'
    /// nests to the right. Only the chosen branch is evaluated, and the other draws no dice.
    /// </summary>
    private Expression Choice()
    {
        var test = Binary(0);
        if (!Accept("?"))
        {
            return test;
        }

        var yes = Choice();
        Expect(":");
        var no = Choice();
        return (scope, dice) => (Values.Truth(test(scope, dice)) ? yes : no)(scope, dice);
    }

    /// <summary>
    /// Takes operators that bind more tightly than weakest. In '2 + 3 * 4' the right side of '+'
    /// runs at level 4 and takes the '*' (5), giving 14. In '8 - 3 - 2' it stops at the second '-',
    /// as 4 is not above 4, giving (8 - 3) - 2 = 3.
    /// </summary>
    private Expression Binary(int weakest)
    {
        var left = Unary();
        while (tokens.TryPeek(out var symbol) && Operators.Strength(symbol) > weakest)
        {
            left = Operators.Join(tokens.Dequeue(), left, Binary(Operators.Strength(symbol)));
        }

        return left;
    }

    private Expression Unary()
    {
        if (Accept("-"))
        {
            // Negation is a subtraction from zero, so its operand must be a number.
            return Operators.Join("-", (_, _) => 0.0, Unary());
        }

        // Binds more tightly than any binary operator: 'not a == b' means '(not a) == b'.
        if (Accept("!") || Accept("not"))
        {
            var operand = Unary();
            return (scope, dice) => Values.Truth(operand(scope, dice)) ? 0.0 : 1.0;
        }

        return Selections(Primary());
    }

    /// <summary>
    /// Wraps the owner once per selector and calls itself for the next, so 'a.b[1]' takes b from a
    /// and then item 1 of that.
    /// </summary>
    private Expression Selections(Expression owner)
    {
        if (Accept("."))
        {
            // The word after a dot is a fixed name, whereas brackets hold a whole formula.
            var field = Next();
            return Selections((scope, dice) => Values.Item(owner(scope, dice), field));
        }

        if (Accept("["))
        {
            var index = Choice();
            Expect("]");
            return Selections((scope, dice) => Values.Item(owner(scope, dice), index(scope, dice)));
        }

        return owner;
    }

    private Expression Primary()
    {
        var token = Next();
        switch (token[0])
        {
            case '(':
                var inner = Choice();
                Expect(")");
                return inner;
            case '[':
                return ListUntil("]");
            // Quotes are trimmed off, but a colour such as #f00 keeps its sign and stays text.
            case '\'' or '#':
                var text = token.Trim('\'');
                return (_, _) => text;
            // A word directly followed by a bracket is a call, any other a variable.
            case var first when char.IsLetter(first):
                return Accept("(") ? Call(token) : (scope, _) => Variable(scope, token);
            default:
                object number = Values.IsNumber(token, out var value) ? value : throw Mistake($"unexpected '{token}'");
                return (_, _) => number;
        }
    }

    /// <summary>
    /// The scope comes first, so a variable hides a palette colour of the same name.
    /// </summary>
    private static object Variable(Scope scope, string name) =>
        scope.Find(name) ?? Palette.Find(name) ?? throw new ArtException($"'{name}' is not a variable (texts go in 'quotes')");

    private Expression Call(string name)
    {
        var function = Functions.Find(name) ?? throw Mistake($"there is no function '{name}'");
        var arguments = ListUntil(")");
        return (scope, dice) => function(new Arguments(name, (object[])arguments(scope, dice), dice));
    }

    /// <summary>
    /// The list may be empty, but a comma must be followed by an item. Evaluation works through the
    /// items from left to right into a new array.
    /// </summary>
    private Expression ListUntil(string closer)
    {
        List<Expression> items = [];
        while (!Accept(closer))
        {
            if (items.Count > 0)
            {
                Expect(",");
            }

            items.Add(Choice());
        }

        return (scope, dice) => items.Select(item => item(scope, dice)).ToArray();
    }

    private string Next() => tokens.TryDequeue(out var token) ? token : throw Mistake("something is missing at the end");

    /// <summary>
    /// Takes the token only on a match, so a failed test leaves the queue as it was.
    /// </summary>
    private bool Accept(string token) => tokens.TryPeek(out var next) && next == token && tokens.TryDequeue(out _);

    private void Expect(string token)
    {
        if (!Accept(token))
        {
            throw Mistake($"expected '{token}'");
        }
    }

    private ArtException Mistake(string message) => new($"{message} in {{{source}}}");

    /// <summary>
    /// The order of alternatives matters: numbers come before words to keep '2.5' whole, and
    /// two-character comparisons before the single character that catches the rest. Spaces match
    /// nothing and drop out.
    /// </summary>
    [GeneratedRegex(@"\d*\.?\d+|#?\w+|'[^']*'|[=!<>]=|\S")]
    private static partial Regex Token();
}
