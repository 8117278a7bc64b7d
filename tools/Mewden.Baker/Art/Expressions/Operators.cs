/*
 * Defines the binary operators for FormulaParser: Strength steers the parsing and Join builds the
 * closure that computes the result. A new operator needs an entry in Strength and a case on the
 * computing side, since Calculate treats any symbol it does not list as 'greater or equal'.
 */
namespace Mewden.Baker.Art;

/// <summary>The operators between two values. XML has no room for a bare less-than sign, so comparisons have names too.</summary>
internal static class Operators
{
    /// <summary>How tightly an operator binds; 0 for anything that is not one.</summary>
    public static int Strength(string symbol) => symbol switch
    {
        "or" => 1,
        "and" => 2,
        "==" or "!=" or "<" or "<=" or ">" or ">=" or "lt" or "le" or "gt" or "ge" or "in" => 3,
        "+" or "-" => 4,
        "*" or "/" or "%" => 5,
        _ => 0,
    };

    /// <summary>
    /// 'or' and 'and' skip the right side when the left decides. 'or' returns the deciding value
    /// itself, not 1, so 'x or 5' works as a default.
    /// </summary>
    public static Expression Join(string symbol, Expression left, Expression right) => symbol switch
    {
        "or" => (scope, dice) => left(scope, dice) is var first && Values.Truth(first) ? first : right(scope, dice),
        "and" => (scope, dice) => Values.Truth(left(scope, dice)) ? right(scope, dice) : 0.0,
        _ => (scope, dice) => Apply(symbol, left(scope, dice), right(scope, dice)),
    };

    /// <summary>
    /// Equality and 'in' compare the values as they are; the remaining operators need numbers on
    /// both sides.
    /// </summary>
    private static double Apply(string symbol, object left, object right) => symbol switch
    {
        "==" => Bit(Values.Same(left, right)),
        "!=" => Bit(!Values.Same(left, right)),
        "in" => Bit(Values.List(right).Any(item => Values.Same(left, item))),
        _ => Calculate(symbol, Values.Number(left), Values.Number(right)),
    };

    private static double Calculate(string symbol, double left, double right) => symbol switch
    {
        "+" => left + right,
        "-" => left - right,
        "*" => left * right,
        "/" => left / right,
        "%" => Values.Wrap(left, right),
        "<" or "lt" => Bit(left < right),
        "<=" or "le" => Bit(left <= right),
        ">" or "gt" => Bit(left > right),
        _ => Bit(left >= right),
    };

    private static double Bit(bool truth) => truth ? 1 : 0;
}
