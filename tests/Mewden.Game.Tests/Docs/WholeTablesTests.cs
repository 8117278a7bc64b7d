using System.Text.RegularExpressions;

namespace Mewden.Game.Tests.Docs;

/// <summary>Tables of docs/ held whole: a row left out, or a word that names nothing, fails.</summary>
public partial class WholeTablesTests
{
    [GeneratedRegex(@"^points: \[(?<points>[^\]]*)\]", RegexOptions.Multiline)]
    private static partial Regex Points { get; }

    [Fact]
    public void EachToolsRowNamesEverySignalThatItHas()
    {
        foreach (var row in DocTable.In("scripting.md", "Tool").Rows)
        {
            var signals = DocTable.NamesIn(row[0]).Select(Component).SelectMany(tool => tool.GetProperties())
                .Where(property => property.PropertyType.Name.StartsWith(nameof(Signal), StringComparison.Ordinal))
                .Select(property => property.Name);
            var left = signals.Except(DocTable.NamesIn(row[2])).ToList();
            Assert.True(left is [], $"{row[0]} leaves out the signals {string.Join(", ", left)}.");
        }
    }

    [Fact]
    public void ThePuzzleThingsTableNamesOnlyParametersOfItsTemplatesAndOperationsThatExist()
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        var operations = typeof(Launch).Assembly.ExportedTypes.SelectMany(type => type.GetMembers()).Select(member => member.Name)
            .ToHashSet();
        foreach (var row in DocTable.In("content.md", "`use` (in `data/scenes/puzzle/`)").Rows)
        {
            var parameters = DocTable.NamesIn(row[0]).SelectMany(name => Resolution.ParametersOf(name).Keys).ToHashSet();
            var strays = DocTable.NamesIn(row[1])
                .Where(name => char.IsLower(name[0]) ? !parameters.Contains(name) : !operations.Contains(name)).ToList();
            Assert.True(strays is [], $"{row[0]} takes no {string.Join(", ", strays)}.");
        }
    }

    [Fact]
    public void TheTableOfWhatTheLevelGamesShareNamesEachSharedTemplate()
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        // The bars' own parts are used only inside data/ui/level/; what a game builds on is used from its own folders.
        var data = Path.Combine(Content.FindRoot(), "data");
        var elsewhere = string.Join('\n', Directory.EnumerateFiles(data, "*.yaml", SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(data, file).StartsWith("ui/level/", StringComparison.Ordinal)).Select(File.ReadAllText));
        var shared = Assets.NamesOf<Template>("ui/level/").Append("ErrorMark")
            .Where(name => Regex.IsMatch(elsewhere, $@"\buse: {name}\b"));
        var named = DocTable.In("content.md", "Template").Names(0).ToHashSet();

        var left = shared.Where(name => !named.Contains(name)).ToList();
        Assert.True(left is [], $"It leaves out {string.Join(", ", left)}.");
    }

    [Fact]
    public void TheHouseTableNamesEveryFileOfEachHouseFolder()
    {
        var rows = DocTable.In("content.md", "File").Rows;
        var named = rows.SelectMany(row => DocTable.Quoted(row[0])).ToList();
        Assert.Contains(rows, row => row[0] == "one sheet for each point");
        var houses = Directory.GetDirectories(Path.Combine(Content.FindRoot(), "data", "house"))
            .Where(folder => File.Exists(Path.Combine(folder, $"House{Path.GetFileName(folder)}.yaml"))).ToList();
        Assert.NotEmpty(houses);

        foreach (var folder in houses)
        {
            var house = Path.GetFileName(folder);
            var form = File.ReadAllText(Path.Combine(folder, $"House{house}.yaml"));
            var sheets = Points.Match(form).Groups["points"].Value.Split(',', StringSplitOptions.TrimEntries).Select(point => $"{point}.svg");
            var expected = named.Select(file => file.Replace("Parlor", house)).Concat(sheets).Order(StringComparer.Ordinal);

            Assert.Equal(expected, Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }
    }

    private static Type Component(string name) =>
        typeof(Launch).Assembly.ExportedTypes.Concat(typeof(Component).Assembly.ExportedTypes)
            .FirstOrDefault(type => type.Name == name && type.IsAssignableTo(typeof(Component)))
        ?? throw new Xunit.Sdk.XunitException($"There is no component \"{name}\".");
}
