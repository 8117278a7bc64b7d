/*
 * Holds tables of the documentation against what the game really has: reflected types and members,
 * data templates, and files on disk. A test picks a table through DocTable by document and
 * heading, gathers the names in its cells, gathers the real names from the code or the data, and
 * fails on the difference. Some tests look one way only, for rows left out or for names that mean
 * nothing, while the house and mark tables must match exactly. Tests that ask Resolution or Assets
 * first open a Player with a Start that does nothing, and hold it until they end.
 */
using System.Text.RegularExpressions;

namespace Mewden.Game.Tests.Docs;

/// <summary>Tables of docs/ held whole: a row left out, or a word that names nothing, fails.</summary>
public partial class WholeTablesTests
{
    /// <summary>
    /// Multiline lets ^ match at the start of a line, so only an unindented key counts. From
    /// "points: [a, b]" the group takes "a, b", up to the first closing bracket.
    /// </summary>
    [GeneratedRegex(@"^points: \[(?<points>[^\]]*)\]", RegexOptions.Multiline)]
    private static partial Regex Points { get; }

    [Fact]
    public void EachToolsRowNamesEverySignalThatItHas()
    {
        foreach (var row in DocTable.In("scripting.md", "Tool").Rows)
        {
            // A row may name several tools, whose signals are pooled. The type is matched by the
            // start of its name, so a generic form such as Signal`1 counts too.
            var signals = DocTable.NamesIn(row[0]).Select(Component).SelectMany(tool => tool.GetProperties())
                .Where(property => property.PropertyType.Name.StartsWith(nameof(Signal), StringComparison.Ordinal))
                .Select(property => property.Name);
            // Only signals missing from the third cell are reported; a name there that is no
            // signal passes here.
            var left = signals.Except(DocTable.NamesIn(row[2])).ToList();
            Assert.True(left is [], $"{row[0]} leaves out the signals {string.Join(", ", left)}.");
        }
    }

    [Fact]
    public void ThePuzzleThingsTableNamesOnlyParametersOfItsTemplatesAndOperationsThatExist()
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        // One set of member names from the exported types, so an operation passes whichever type
        // declares it.
        var operations = typeof(Launch).Assembly.ExportedTypes.SelectMany(type => type.GetMembers()).Select(member => member.Name)
            .ToHashSet();
        foreach (var row in DocTable.In("content.md", "`use` (in `data/scenes/puzzle/`)").Rows)
        {
            // The parameters of the row's templates are pooled, so a name passes if any one of
            // them takes it.
            var parameters = DocTable.NamesIn(row[0]).SelectMany(name => Resolution.ParametersOf(name).Keys).ToHashSet();
            // The first letter decides how a name is checked: lower case must be a parameter,
            // anything else must be a member's name.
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
        // The newline between files keeps the end of one from running into the start of the next,
        // which could make or hide a match for the search below.
        var elsewhere = string.Join('\n', Directory.EnumerateFiles(data, "*.yaml", SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(data, file).StartsWith("ui/level/", StringComparison.Ordinal)).Select(File.ReadAllText));
        // The closing \b keeps a longer name from counting as a use: "use: Bars" is no use of
        // "Bar".
        var shared = Assets.NamesOf<Template>("ui/level/").Append("ErrorMark")
            .Where(name => Regex.IsMatch(elsewhere, $@"\buse: {name}\b"));
        var named = DocTable.In("content.md", "Template").Names(0).ToHashSet();

        // One way only: the table may name more than the shared templates without failing.
        var left = shared.Where(name => !named.Contains(name)).ToList();
        Assert.True(left is [], $"It leaves out {string.Join(", ", left)}.");
    }

    [Fact]
    public void TheHouseTableNamesEveryFileOfEachHouseFolder()
    {
        var rows = DocTable.In("content.md", "File").Rows;
        var named = rows.SelectMany(row => DocTable.Quoted(row[0])).ToList();
        // This row describes its files in words, so it puts no quoted file name in the list above.
        // It must be there because the sheets are worked out from each house's form instead.
        Assert.Contains(rows, row => row[0] == "one sheet for each point");
        // A folder counts as a house only when it holds a form named after itself; others are
        // passed over.
        var houses = Directory.GetDirectories(Path.Combine(Content.FindRoot(), "data", "house"))
            .Where(folder => File.Exists(Path.Combine(folder, $"House{Path.GetFileName(folder)}.yaml"))).ToList();
        // Without this, a wrong path or naming pattern would leave the loop nothing to do and the
        // test would pass.
        Assert.NotEmpty(houses);

        foreach (var folder in houses)
        {
            var house = Path.GetFileName(folder);
            var form = File.ReadAllText(Path.Combine(folder, $"House{house}.yaml"));
            // "points: [a, b]" gives a.svg and b.svg. If the form has no such line, the empty text
            // still splits into one entry, so ".svg" is expected and the test fails.
            var sheets = Points.Match(form).Groups["points"].Value.Split(',', StringSplitOptions.TrimEntries).Select(point => $"{point}.svg");
            // The table is written for the Parlor, so that word in a file name is swapped for the
            // name of the house at hand.
            var expected = named.Select(file => file.Replace("Parlor", house)).Concat(sheets).Order(StringComparer.Ordinal);

            // Both sides are sorted the same way because the directory promises no order. An extra
            // file fails as surely as a missing one.
            Assert.Equal(expected, Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }
    }

    [Fact]
    public void ThePuzzlesMarkTableNamesEachRoleThatThePuzzleFormLaysOut()
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        // Starts at the "pieces:" line, whose indent then marks where the block ends.
        var form = Resolution.Of("PuzzleLevel")!.Split('\n')
            .SkipWhile(line => !line.TrimStart().StartsWith("pieces:", StringComparison.Ordinal)).ToList();
        var indent = form.First().Length - form.First().TrimStart().Length;
        // The block runs while lines are indented deeper than "pieces:", so a blank line would end
        // it as well. The key is what stands before the first colon, and "of" is not counted as a
        // role.
        var laidOut = form.Skip(1).TakeWhile(line => line.Length - line.TrimStart().Length > indent)
            .Select(line => line.Trim().Split(':')[0]).Where(key => key != "of");

        // A mark says its role, or has the role of what it marks: a target, a piece of scenery, an unseen place.
        var marked = DocTable.In("content.md", "Mark it").Rows.SelectMany(row => Backticked.Matches(row[0])).Select(match => match.Groups[1].Value).Select(mark =>
            Role.Match(mark) is { Success: true } role ? role.Groups["role"].Value
            : mark.StartsWith("<mark", StringComparison.Ordinal) ? "mark"
            : mark.Split('=')[0]);

        // Several marks may share a role, so those are made distinct. The form's keys are not, so
        // a key laid out twice would fail.
        Assert.Equal(laidOut.Order(StringComparer.Ordinal), marked.Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheTableOfPropertyTypesNamesOnlyTypesAndMembersThatExist()
    {
        // Reflection names a generic type with its arity, as in List`1; the cut leaves the List
        // that a reader would write.
        var known = Types.Select(type => type.Name.Split('`')[0])
            .Concat(Types.SelectMany(type => type.GetMembers()).Select(member => member.Name)).ToHashSet();
        var rows = DocTable.In("data.md", "The property is").Rows;
        // A colour is written as its hex digits, which are no name.
        var names = rows.SelectMany(row => row).SelectMany(DocTable.WordsIn)
            .Where(word => char.IsUpper(word[0]) && !Regex.IsMatch(word, "^[0-9A-F]{6,8}$")).ToList();

        // The check below would also pass on an empty list, so the table must yield some names
        // first.
        Assert.NotEmpty(names);
        Assert.Empty(names.Except(known));
    }

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Backticked { get; }

    [GeneratedRegex("role=\"(?<role>\\w+)\"")]
    private static partial Regex Role { get; }

    /// <summary>
    /// Built anew on each read. The last two types are added by hand, so that the table may name
    /// them and their members.
    /// </summary>
    private static IEnumerable<Type> Types => typeof(Launch).Assembly.ExportedTypes
        .Concat(typeof(Component).Assembly.ExportedTypes).Append(typeof(InvalidDataException)).Append(typeof(Vector2));

    /// <summary>
    /// Throws with the name in the message, so a misspelt tool in the table fails the test plainly
    /// instead of giving a null type.
    /// </summary>
    private static Type Component(string name) => Types
            .FirstOrDefault(type => type.Name == name && type.IsAssignableTo(typeof(Component)))
        ?? throw new Xunit.Sdk.XunitException($"There is no component \"{name}\".");
}
