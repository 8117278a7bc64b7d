/*
 * Holds tables about projects, records, canvases, art, menus, tweens, rewards and saves to the
 * solution file, the types, the data and the files on disk. DocTable reads the rows, and the
 * patterns below take apart what is written in cells or in resolved data. Many tests compare
 * sorted lists, so a missing name, an extra one and a name listed twice all fail. The save test
 * alone writes files, into a temporary folder that is made for each test and deleted after it.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Mewden.Game.Tests.Docs;

/// <summary>
/// Tables of docs/ that name projects, members, data and files: each name exists, and a table that lists them all has a row
/// for each.
/// </summary>
public sealed partial class NamedTablesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mewden-");

    [GeneratedRegex("<Project Path=\"(?<path>[^\"]+)\"")]
    private static partial Regex ProjectPath { get; }

    // A canvas as the loader resolves it: without a sorting order, it has 0.
    [GeneratedRegex(@"^(?<indent> *)Canvas:[^\n]*\n(?:\k<indent> +sortingOrder: (?<order>-?\d+))?", RegexOptions.Multiline)]
    private static partial Regex CanvasOrder { get; }

    /// <summary>
    /// One number or a range: "5" sets only low, "10-19" both.
    /// </summary>
    [GeneratedRegex(@"^(?<low>\d+)(?:-(?<high>\d+))?$")]
    private static partial Regex Orders { get; }

    [GeneratedRegex("Tones are `(?<tones>[^`]+)`")]
    private static partial Regex Tones { get; }

    [GeneratedRegex("`(?<low>\\d+)` to `(?<high>\\d+)`")]
    private static partial Regex Span { get; }

    [GeneratedRegex("`(?<quoted>[^`]+)`")]
    private static partial Regex Quoted { get; }

    /// <summary>
    /// The ending that numbers a piece of a picture: "frame.0-1" becomes "frame".
    /// </summary>
    [GeneratedRegex(@"\.\d+-\d+$")]
    private static partial Regex Piece { get; }

    [GeneratedRegex(@"\(both an? `(?<base>\w+)`\)")]
    private static partial Regex Both { get; }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheProjectTableHasARowForEachProjectOfTheSolution()
    {
        var solution = File.ReadAllText(Path.Combine(Content.FindRoot(), "Mewden.slnx"));
        // A project is listed by its folder, with forward slashes whatever the solution file uses.
        var projects = ProjectPath.Matches(solution)
            .Select(match => Path.GetDirectoryName(match.Groups["path"].Value)!.Replace('\\', '/'));
        var listed = DocTable.In("architecture.md", "Project").Rows.SelectMany(row => DocTable.Quoted(row[0]));

        Assert.Equal(projects.Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheTableOfATemplatesRecordNamesEachFieldThatDataMayWrite()
    {
        // Only properties with a public setter count, and only those declared by AddressableAsset
        // or a class below it; what comes from further up is left out.
        var fields = typeof(AddressableAsset_Template).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.SetMethod?.IsPublic == true && field.DeclaringType!.IsAssignableTo(typeof(AddressableAsset)))
            .Select(field => field.Name);
        var listed = DocTable.In("game.md", "Field of a template's record").Names(0);

        Assert.Equal(fields.Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void EveryCanvasOfTheDataSortsInARowOfTheTableAndEveryRowHoldsOne()
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        // Templates are read as resolved, so a canvas that comes from another template or a form
        // counts with its final order.
        var used = Assets.NamesOf<Template>().Distinct().Select(Resolution.Of).SelectMany(text => CanvasOrder.Matches(text!))
            .Select(match => match.Groups["order"] is { Success: true } order ? Number(order.Value) : 0)
            .ToHashSet();
        var rows = DocTable.In("interface.md", "Canvas sorting order").Rows
            .Select(row => (Text: row[0], Match: Orders.Match(row[0])))
            .Select(row => (row.Text, Low: Number(row.Match.Groups["low"].Value),
                High: Number(row.Match.Groups[row.Match.Groups["high"].Success ? "high" : "low"].Value)))
            .ToList();

        // Both ends belong to a row: 10-19 holds 10 and 19. Strays are orders without a row,
        // unused are rows without an order.
        var strays = used.Where(order => !rows.Any(row => row.Low <= order && order <= row.High)).ToList();
        var unused = rows.Where(row => !used.Any(order => row.Low <= order && order <= row.High)).Select(row => row.Text)
            .ToList();
        Assert.True(strays is [], $"No row holds the canvases sorted at {string.Join(", ", strays)}.");
        Assert.True(unused is [], $"No canvas sorts at {string.Join(", ", unused)}.");
    }

    [Fact]
    public void TheTableOfTheInterfacesArtNamesEverySheetAndEveryPictureInIt()
    {
        var root = Content.FindRoot();
        var tones = Tones.Match(DocTable.Read("interface.md")).Groups["tones"].Value.Split(' ');
        var rows = DocTable.In("interface.md", "Sheet").Rows;
        var sheets = Directory.GetFiles(Path.Combine(root, "data", "art", "ui"), "*.svg")
            .Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(
            sheets.Order(StringComparer.Ordinal),
            rows.Select(row => DocTable.Quoted(row[0])[0].TrimEnd('/')).Order(StringComparer.Ordinal));

        // A first cell that ends in a slash names a sheet baked into a folder of pictures; only
        // those rows list their pictures.
        foreach (var row in rows.Where(row => row[0].EndsWith("/`", StringComparison.Ordinal)))
        {
            var sheet = Path.Combine(root, "baked", "art", "ui", DocTable.Quoted(row[0])[0]);
            var baked = Directory.GetFiles(sheet, "*.webp")
                .Select(file => Piece.Replace(Path.GetFileNameWithoutExtension(file), ""));
            // Several pieces may share one picture's name, hence Distinct on the files. The
            // table's side has none, so a picture named twice there fails.
            Assert.Equal(baked.Distinct().Order(StringComparer.Ordinal), PicturesIn(row[1], tones).Order(StringComparer.Ordinal));
        }
    }

    [Fact]
    public void TheMenusTableOfGroupsNamesEachGroupOfTheMenu()
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        var listed = DocTable.In("menu.md", "Group").Names(0);
        // Scenes under menu/ are taken out, as the table is about the other groups.
        var groups = Assets.NamesOf<AddressableAssetGroup>("menu/").Except(Assets.NamesOf<SceneInfo>());

        Assert.Equal(groups.Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheMenusTableOfSharedClassesNamesClassesAndTheOnesThatTheyBuildOn()
    {
        foreach (var row in DocTable.In("menu.md", "Shared class").Rows)
        {
            var classes = DocTable.NamesIn(row[0]).Select(GameType).ToList();
            foreach (var shared in Both.Matches(row[0]).Select(match => GameType(match.Groups["base"].Value)))
            {
                // The base is named inside the same cell, so it is among the classes itself and
                // must be skipped.
                var others = classes.Where(type => type != shared && !type.IsSubclassOf(shared)).ToList();
                Assert.True(others is [], $"{string.Join(", ", others.Select(type => type.Name))} is no {shared.Name}.");
            }
        }
    }

    [Fact]
    public void TheTableOfTweensNamesEveryWayToMakeOneAndOnlyWhatATweenTakes()
    {
        var engine = typeof(Tween).Assembly.ExportedTypes.ToList();
        var extensions = engine.Where(type => type.IsAbstract && type.IsSealed)
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.IsDefined(typeof(ExtensionAttribute), false)).ToList();
        // An extension on something other than a tween is a way to make or handle tweens; one on a
        // tween changes it. The two kinds are held against different rows.
        var onOwners = extensions.Where(method => !method.GetParameters()[0].ParameterType.IsAssignableTo(typeof(Tween)))
            .ToList();
        var onTweens = extensions.Except(onOwners).Select(method => method.Name)
            .Concat(engine.Where(type => type.IsAssignableTo(typeof(Tween))).SelectMany(type => type.GetMembers())
                .Select(member => member.Name))
            .ToHashSet();
        var owned = onOwners.Select(method => method.Name).ToHashSet();
        // The heading row of this table has an empty first cell.
        var rows = DocTable.In("motion.md", "").Rows;

        // The first rows leave out the "Tween" with which most of their names begin.
        var made = rows.Take(3).SelectMany(row => DocTable.NamesIn(row[1]))
            .Select(name => owned.Contains(name) ? name : $"Tween{name}").ToList();
        // Only methods that return a tween must be listed; others on the same owners may be left
        // out.
        var left = onOwners.Where(method => method.ReturnType.IsAssignableTo(typeof(Tween))).Select(method => method.Name)
            .Except(made).ToList();
        var strays = made.Where(name => !owned.Contains(name))
            .Concat(rows.Skip(3).SelectMany(row => DocTable.NamesIn(row[1])).Select(name => name.Split('.')[^1])
                .Where(name => !onTweens.Contains(name))).ToList();
        Assert.True(left is [], $"It leaves out {string.Join(", ", left)}.");
        Assert.True(strays is [], $"There is no {string.Join(", ", strays)}.");
    }

    [Fact]
    public void TheTableOfRewardsNamesRecordsAndButtonsThatExist()
    {
        var root = Content.FindRoot();
        var sources = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories).ToList();
        var data = Directory.EnumerateFiles(Path.Combine(root, "data"), "*.yaml", SearchOption.AllDirectories);
        // Sources and data are joined into one text, so a button counts as existing if its name
        // stands anywhere in them as a whole word.
        var written = string.Join('\n', sources.Concat(data).Select(File.ReadAllText));
        foreach (var row in DocTable.In("rewards.md", "What").Rows)
        {
            foreach (var record in DocTable.Quoted(row[1]))
            {
                // A record is a path under data/, a source file found by name in any folder, or a
                // type with at most one member. GameType throws for an unknown type, so that case
                // fails with its own message.
                Assert.True(record switch
                {
                    _ when record.StartsWith("data/", StringComparison.Ordinal) => File.Exists(Path.Combine(root, record)),
                    _ when record.EndsWith(".cs", StringComparison.Ordinal) =>
                        sources.Any(file => Path.GetFileName(file) == record),
                    _ => record.Split('.') switch
                    {
                        [var type] => GameType(type) is not null,
                        [var type, var member] => GameType(type).GetMember(member) is [_, ..],
                        _ => false,
                    },
                }, $"{row[0]}: there is no {record}.");
            }

            var buttons = DocTable.Quoted(row[2])
                .Where(button => !Regex.IsMatch(written, $@"\b{Regex.Escape(button)}\b")).ToList();
            Assert.True(buttons is [], $"{row[0]}: nothing is named {string.Join(", ", buttons)}.");
        }
    }

    [Fact]
    public void TheTableOfSaveFilesNamesEachFileThatTheSaveLeavesInItsFolder()
    {
        var seen = new HashSet<string>();
        // Run before each step of a write, so files that exist only in the middle of one are seen
        // too. The step's name is ignored.
        void Look(string _) => seen.UnionWith(folder.GetFiles().Select(file => file.Name));
        var cipher = new FileCipher("test");
        using (var file = new SaveFile(folder.FullName, cipher) { BeforeEach = Look })
        {
            // The second write finds a save already there, which the first did not.
            file.Write(new(), waitForDisk: true);
            file.Write(new(), waitForDisk: true);
        }

        // A write cut short, then every file damaged.
        using (var file = new SaveFile(folder.FullName, cipher) { BeforeEach = next => Cut(next, "make the save the backup") })
        {
            Assert.Throws<IOException>(() => file.Write(new(), waitForDisk: true));
        }

        Look("");
        // All but the lock are overwritten with text that is no save. Reading must then give
        // nothing, and whatever it leaves behind is looked at once more.
        folder.GetFiles().Where(file => file.Name != "save.lock").ToList().ForEach(file => File.WriteAllText(file.FullName, "?"));
        using (var file = new SaveFile(folder.FullName, cipher))
        {
            Assert.Empty(file.Read());
        }

        Look("");
        // File names may stand in any column and more than once.
        var listed = DocTable.In("saving.md", "File").Rows.SelectMany(row => row).SelectMany(DocTable.Quoted);
        Assert.Equal(seen.Order(StringComparer.Ordinal), listed.Distinct().Order(StringComparer.Ordinal));
    }

    private static void Cut(string next, string before)
    {
        if (next == before)
        {
            throw new IOException("cut");
        }
    }

    // The pictures that a row of the art's table names: "`TONE`" is each tone, "`0` to `9`" each digit, and "`bar-primary`
    // (`-secondary`)" also bar-secondary.
    private static IEnumerable<string> PicturesIn(string cell, string[] tones)
    {
        // Ranges are written out first, both ends included: "`0` to `2`" becomes "`0` `1` `2`".
        var text = Span.Replace(cell, match =>
        {
            var (low, high) = (Number(match.Groups["low"].Value), Number(match.Groups["high"].Value));
            return string.Join(' ', Enumerable.Range(low, high - low + 1).Select(digit => $"`{digit}`"));
        });
        var last = "";
        var words = Quoted.Matches(text).SelectMany(match => match.Groups["quoted"].Value.Split(' '))
            .Where(word => !word.StartsWith('[') && !word.EndsWith(']'));
        foreach (var word in words)
        {
            // A word that begins with a hyphen replaces the last hyphenated part of the name
            // before it, so an earlier name with a hyphen must exist. The result becomes the new
            // last name, so several endings can follow one another.
            var name = word.StartsWith('-') ? last[..last.LastIndexOf('-')] + word : word;
            last = name;
            // With the tones red and blue, "dot-TONE" gives dot-red and dot-blue.
            var pictures = name.Contains("TONE", StringComparison.Ordinal)
                ? tones.Select(tone => name.Replace("TONE", tone))
                : [name];
            foreach (var picture in pictures)
            {
                yield return picture;
            }
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the game's class before an engine class of the same name, and throws if neither
    /// exists, so callers never get null.
    /// </summary>
    private static Type GameType(string name) => typeof(Launch).Assembly.ExportedTypes
            .Concat(typeof(Component).Assembly.ExportedTypes).FirstOrDefault(type => type.Name == name)
        ?? throw new Xunit.Sdk.XunitException($"There is no class \"{name}\".");
}
