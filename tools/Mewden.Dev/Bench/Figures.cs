using System.Globalization;

namespace Mewden.Dev.Bench;

/// <summary>How a measuring run hands its figures to the bench: one line each on its output, in seconds, bytes or counts.</summary>
internal static class Figures
{
    private const string Mark = "figure ";

    public static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Mark}{name} {value:R}"));

    public static void Read(string? line, Dictionary<string, double> into)
    {
        if (line?.StartsWith(Mark, StringComparison.Ordinal) == true && line[Mark.Length..].Split(' ') is [var name, var value])
        {
            into[name] = double.Parse(value, CultureInfo.InvariantCulture);
        }
    }
}
