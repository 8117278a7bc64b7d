/*
 * Compares tables in the documents with what code and data really offer, mostly in both
 * directions: names that do not exist, and names left out. DocTable cuts a table into rows and
 * names, reflection supplies types and members, and Assets and Resolution supply templates and
 * their parameters. Tests that ask for assets or parameters keep a player open meanwhile. Stray
 * names are gathered and joined into the failure message where possible, so that one run shows
 * them together.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mewden.Game.Tests.Docs;

/// <summary>The tables in docs/ that say what data may name are held to what the loader and the game take.</summary>
public class DocTablesTests
{
    private const string ToolsFolder = "src/Mewden.Game/Foundation/KessToolScripts";

    // By document and the first heading of the table, what code takes for the names of its first column.
    private static readonly Dictionary<string, Func<IEnumerable<string>>> taken = new()
    {
        // "`Component: { ... }`" stands for every capitalised key.
        ["data.md: Key"] = () => [.. Template.Keys, "Component"],
        ["content.md: Optional"] = () => Optional("HiddenObjectLevel"),
        ["content.md: `use` (in `data/scenes/puzzle/`)"] = () =>
            [.. Assets.NamesOf<Template>("scenes/puzzle/Items.yaml"), .. Assets.NamesOf<Template>("scenes/puzzle/Tools.yaml")],
        ["content.md: Move"] = () => Enum.GetNames<PuzzleGesture>().Select(name => name.ToLowerInvariant()),
    };

    public static TheoryData<string> Tables => [.. taken.Keys];

    [Theory]
    [MemberData(nameof(Tables))]
    public void ATableOfWhatDataMayNameListsAllThatTheLoaderTakesAndNothingElse(string table)
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        // Only the first ": " splits, so a heading may hold another. "content.md: Move" gives the
        // document content.md and the heading Move.
        var (document, heading) = table.Split(": ", 2) is [var file, var first] ? (file, first) : (table, "");

        var listed = DocTable.In(document, heading).Names(0).ToHashSet();
        var takes = taken[table]().ToHashSet();

        // If the table lists a and b and the loader takes b and c, then a is refused and c is left
        // out.
        var (refused, left) = (string.Join(", ", listed.Except(takes)), string.Join(", ", takes.Except(listed)));
        Assert.True(refused.Length == 0, $"It names what the loader refuses: {refused}.");
        Assert.True(left.Length == 0, $"It leaves out: {left}.");
    }

    [Fact]
    public void TheTableOfTouchToolsNamesToolsAndTheSignalsAndFieldsThatEachHas()
    {
        foreach (var row in DocTable.In("scripting.md", "Tool").Rows)
        {
            // A name that is no component fails here, inside Component, before its fields are
            // looked at.
            var tools = DocTable.NamesIn(row[0]).Select(Component).ToList();
            // The properties of the row's tools are pooled, so a name passes if any one of them
            // has it.
            var fields = tools.SelectMany(tool => tool.GetProperties()).Select(field => field.Name);
            var strays = DocTable.NamesIn(row[2]).Except(fields).ToList();
            Assert.True(strays is [], $"{row[0]} has no signal or field {string.Join(", ", strays)}.");
        }
    }

    [Fact]
    public void TheScriptingDocumentNamesEveryToolAndEveryPartOfANode()
    {
        // A tool is found by its file name. Files named after no concrete component drop out at
        // OfType, so helpers may lie in the same folder.
        var tools = Directory.EnumerateFiles(Path.Combine(Content.FindRoot(), ToolsFolder), "*.cs", SearchOption.AllDirectories)
            .Select(Path.GetFileNameWithoutExtension)
            .Select(name => Components.FirstOrDefault(type => type.Name == name))
            .OfType<Type>();
        var parts = Components.Where(type => type.IsAssignableTo(typeof(INodeCompletionCheck))
            || type.IsAssignableTo(typeof(NodeCompleteAction)) || type.IsAssignableTo(typeof(NodeSetup)));
        var named = DocTable.NamesIn(DocTable.Read("scripting.md")).ToHashSet();

        // A type may be both a tool and a part of a node, hence Distinct. Being named in backticks
        // anywhere in the document is enough.
        var left = tools.Concat(parts).Select(type => type.Name).Distinct().Where(name => !named.Contains(name)).ToList();

        Assert.True(left is [], $"docs/scripting.md leaves out {string.Join(", ", left)}.");
    }

    [Fact]
    public void TheTableOfWhatTheLevelGamesShareNamesTemplatesTheirParametersAndClasses()
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        foreach (var row in DocTable.In("content.md", "Template").Rows)
        {
            var names = DocTable.NamesIn(row[0]).ToList();
            // Case tells the names of the first cell apart: capitalised ones are assets, the
            // others parameters.
            var templates = names.Where(name => char.IsUpper(name[0])).ToList();
            Assert.All(templates, name => Assert.True(Assets.Exists(name, typeof(DataAsset)), $"Nothing is named \"{name}\"."));
            // The check above accepts any data asset, but parameters are asked only of templates.
            var parameters = templates.Where(name => Assets.Exists(name, typeof(Template)))
                .SelectMany(name => Resolution.ParametersOf(name).Keys);
            Assert.Empty(names.Where(name => char.IsLower(name[0])).Except(parameters));
            // Reflection names a generic class with a backtick and its number of type parameters,
            // such as "Pool`1", so the part before the backtick is compared.
            Assert.All(DocTable.NamesIn(row[1]), name => Assert.Contains(name, Types.Select(type => type.Name.Split('`')[0])));
        }
    }

    [Fact]
    public void TheKitTableNamesEachTemplateOfTheKitAndOnlyParametersThatItTakes()
    {
        using var reader = new Player(new PlayerOptions { Start = () => { } });
        var table = DocTable.In("interface.md", "Template");
        foreach (var row in table.Rows)
        {
            // WordsIn is used here because one pair of backticks may hold a template with its
            // parameters, or several names.
            var templates = DocTable.WordsIn(row[0]).ToList();
            Assert.All(templates, name => Assert.True(Assets.Exists(name, typeof(Template)), $"Nothing is named \"{name}\"."));
            var parameters = templates.SelectMany(name => Resolution.ParametersOf(name).Keys);
            var strays = DocTable.WordsIn(row[1]).Where(word => char.IsLower(word[0])).Except(parameters).ToList();
            Assert.True(strays is [], $"{row[0]} takes no {string.Join(", ", strays)}.");
        }

        // The other direction: a template added under ui/kit/ needs a row.
        var left = Assets.NamesOf<Template>("ui/kit/").Except(table.Rows.SelectMany(row => DocTable.WordsIn(row[0]))).ToList();
        Assert.True(left is [], $"docs/interface.md leaves out {string.Join(", ", left)}.");
    }

    [Fact]
    public void TheTableOfInterfaceComponentsNamesEachAndOnlyTheFieldsAndOperationsThatItHas()
    {
        var table = DocTable.In("interface.md", "Component");
        foreach (var row in table.Rows)
        {
            var components = DocTable.WordsIn(row[0]).Select(Component).ToList();

            // Besides its own members: the values of its enumerations, its extensions, and other types that it works with.
            var members = components.SelectMany(component => component.GetMembers()).Select(member => member.Name)
                .Concat(components.SelectMany(component => component.GetProperties()).Select(field => field.PropertyType)
                    .Where(type => type.IsEnum).SelectMany(Enum.GetNames))
                .Concat(Extensions.Where(method => components.Any(method.GetParameters()[0].ParameterType.IsAssignableFrom))
                    .Select(method => method.Name))
                .Concat(Types.Select(type => type.Name))
                .ToHashSet(StringComparer.OrdinalIgnoreCase);
            var strays = DocTable.WordsIn(row[1]).Where(word => !members.Contains(word)).ToList();
            Assert.True(strays is [], $"{row[0]} has no {string.Join(", ", strays)}.");
        }

        // The reverse check covers concrete components in the namespace of Image, and accepts a
        // mention outside the table too.
        var named = DocTable.NamesIn(DocTable.Read("interface.md")).ToHashSet();
        var left = Components.Where(type => type.Namespace == typeof(Image).Namespace && !named.Contains(type.Name)).ToList();
        Assert.True(left is [], $"docs/interface.md leaves out {string.Join(", ", left.Select(type => type.Name))}.");
    }

    /// <summary>
    /// The game's types come before the engine's, so a lookup by simple name finds the game's class
    /// first.
    /// </summary>
    private static IEnumerable<Type> Types =>
        typeof(Launch).Assembly.ExportedTypes.Concat(typeof(Component).Assembly.ExportedTypes);

    /// <summary>
    /// A static class is both abstract and sealed to reflection, and the compiler marks its
    /// extension methods with the attribute.
    /// </summary>
    private static IEnumerable<MethodInfo> Extensions => Types.Where(type => type.IsAbstract && type.IsSealed)
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(ExtensionAttribute), false));

    private static IEnumerable<Type> Components =>
        Types.Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract);

    /// <summary>
    /// Throws instead of returning null, so a misspelt name fails the test with that name in the
    /// message.
    /// </summary>
    private static Type Component(string name) => Components.FirstOrDefault(type => type.Name == name)
        ?? throw new Xunit.Sdk.XunitException($"There is no component \"{name}\".");

    /// <summary>
    /// A parameter's value says whether it is required; those with false are the optional ones.
    /// </summary>
    private static IEnumerable<string> Optional(string form) =>
        Resolution.ParametersOf(form).Where(parameter => !parameter.Value).Select(parameter => parameter.Key);
}
