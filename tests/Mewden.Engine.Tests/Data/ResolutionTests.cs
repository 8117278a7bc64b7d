/*
 * Compares the text that Resolution.Of gives for a template with the lines expected of it, over
 * one data file of four templates. A value carries the line where it was written: a parameter left
 * at its default points to the params line of the base, and one that is given points to where it
 * is given.
 */
using System.Text.RegularExpressions;

namespace Mewden.Engine.Tests.Data;

public class ResolutionTests
{
    /// <summary>
    /// The expected line numbers count from the first line of this text, so a line added here
    /// shifts them: Stack begins at 6, Broken at 12.
    /// </summary>
    private const string Templates = """
        name: Crate
        params: { number: required, width: 2 }
        size: $width
        Probe: { number: $number }
        ---
        name: Stack
        use: Crate
        number: 3
        children:
          Lid: { Probe: { number: 1 } }
        ---
        name: Broken
        use: Crate
        ---
        name: Labelled
        params: { kind: required }
        use: Crate
        $kind: { number: 4 }
        """;

    [Theory]
    [InlineData("Stack", new[]
    {
        "--- Stack # data/Test.yaml:6", "Stack: # data/Test.yaml:6", "size: 2 # data/Test.yaml:2", "Probe: # data/Test.yaml:4",
        "number: 3 # data/Test.yaml:8", "children:", "Lid: # data/Test.yaml:10", "Probe: # data/Test.yaml:10",
        "number: 1 # data/Test.yaml:10",
    })]
    [InlineData("Crate", new[] { "--- Crate # data/Test.yaml:1", "Crate: # data/Test.yaml:1", "size: 2 # data/Test.yaml:2",
        "Probe: # data/Test.yaml:4", "number: $number # data/Test.yaml:2" })]
    [InlineData("Labelled", new[] { "--- Labelled # data/Test.yaml:15", "Labelled: # data/Test.yaml:15", "size: 2 # data/Test.yaml:2",
        "Probe: # data/Test.yaml:4", "number: $number # data/Test.yaml:2", "$kind: # data/Test.yaml:18", "number: 4 # data/Test.yaml:18" })]
    public void ATemplateIsShownAfterItsBaseAndParametersWithWhereEachValueWasWritten(string name, string[] expected)
    {
        using var player = Stage.With(Templates);

        var lines = Resolution.Of(name)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // Indentation and runs of spaces are dropped, so the order and words are compared but not
        // the nesting.
        Assert.Equal(expected, lines.Select(line => Regex.Replace(line, " +", " ").Trim()));
    }

    [Fact]
    public void ABrokenTemplateGivesTheMistakesOfTheCheckAndAnUnknownNameNothing()
    {
        using var player = Stage.With(Templates);

        // Broken gives Crate no number, which has no default; the mistake is placed where Broken
        // begins, not at its use line.
        var mistake = Assert.Single(Assert.Throws<DataException>(() => Resolution.Of("Broken")).Errors);
        Assert.Equal("data/Test.yaml:12: needs \"number\"", $"{mistake}");
        Assert.Null(Resolution.Of("Nothing"));
    }
}
