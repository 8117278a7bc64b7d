/*
 * Checks that the shipped data passes its own check, that its names resolve, and that resolved
 * text credits values to the right source line. Each test keeps a player open, with an empty
 * start, while it reads.
 */
using System.Text.RegularExpressions;

namespace Mewden.Game.Tests;

public class DataTests
{
    [Fact]
    public void TheShippedDataHasNoMistakes()
    {
        using var player = new Player(new PlayerOptions { Start = () => { } });

        Assert.Empty(DataCheck.Run());
    }

    [Fact]
    public void EveryShippedNameResolves()
    {
        using var player = new Player(new PlayerOptions { Start = () => { } });

        var names = Resolution.Names.ToList();

        // Guards against an empty list, with which the next check would pass for nothing.
        Assert.True(names.Count > 100, $"only {names.Count} names");
        Assert.Empty(names.Select(Failure).OfType<string>());
    }

    [Fact]
    public void WhatAFormWritesIsCreditedToTheFormsLine()
    {
        using var player = new Player(new PlayerOptions { Start = () => { } });

        var lines = Resolution.Of("Morning")!.Split('\n');

        Assert.Contains(lines, line => Regex.IsMatch(line, @"^levelThumb: \./picture/thumb +# data/scenes/puzzle/PuzzleLevel\.yaml:\d+$"));
        Assert.DoesNotContain(lines, line => !line.StartsWith("---", StringComparison.Ordinal) && line.EndsWith("Morning.yaml:1"));
    }

    /// <summary>
    /// Returns null for success and catches data errors, so one bad name does not hide the others.
    /// </summary>
    private static string? Failure(string name)
    {
        try
        {
            return Resolution.Of(name) is { Length: > 0 } ? null : $"{name}: printed nothing";
        }
        catch (DataException mistakes)
        {
            return $"{name}: {string.Join("; ", mistakes.Errors)}";
        }
    }
}
