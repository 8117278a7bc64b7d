using System.Globalization;

namespace Mewden.Baker.Art;

/// <summary>Reads the loosely typed values of a drawing (numbers, texts, lists, tables) as whatever is needed.</summary>
internal static class Values
{
    private static readonly char[] Separators = [' ', ',', '\n', '\t'];

    public static bool IsNumber(object value, out double number)
    {
        number = value as double? ?? 0;
        return value is double || (value is string text && double.TryParse(text, NumberStyles.Float, null, out number));
    }

    public static double Number(object value) => IsNumber(value, out var number) && double.IsFinite(number)
        ? number
        : throw new ArtException($"'{Text(value)}' is not a number (expressions go in braces)");

    public static bool Truth(object value) =>
        IsNumber(value, out var number) ? number != 0 : value is not ("" or "false" or "none" or object[] { Length: 0 });

    public static string Text(object value) => value switch
    {
        double number => number.ToString("0.####", CultureInfo.InvariantCulture),
        object[] list => string.Join(' ', list.Select(Text)),
        _ => value.ToString()!,
    };

    /// <summary>A text is a list of its rows if it has semicolons, and otherwise of its words.</summary>
    public static object[] List(object value) => value switch
    {
        object[] list => list,
        Table table => [.. table.Keys],
        string text when text.Contains(';') =>
            [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)],
        string text => [.. text.Split(Separators, StringSplitOptions.RemoveEmptyEntries)],
        _ => [value],
    };

    public static bool Same(object left, object right) =>
        IsNumber(left, out var a) && IsNumber(right, out var b) ? a == b : Text(left) == Text(right);

    /// <summary>A table's entry by name, or a list's by an index that wraps around.</summary>
    public static object Item(object owner, object key)
    {
        if (owner is Table table)
        {
            return table.TryGetValue(Text(key), out var entry)
                ? entry
                : throw new ArtException($"'{Text(key)}' is not one of: {string.Join(", ", table.Keys)}");
        }

        var list = List(owner);
        return list.Length > 0
            ? list[(int)Wrap(Math.Floor(Number(key)), list.Length)]
            : throw new ArtException("the list is empty");
    }

    public static double Wrap(double value, double period) => value - (Math.Floor(value / period) * period);
}
