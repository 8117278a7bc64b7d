/*
 * Gives access to the font files and packaged objects under node_modules. The catalogue is parsed
 * on first use, and objects and typefaces are then built on demand and kept, so that baking
 * threads can share them.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>The font and the everyday objects that come from npm, each read when it is first wanted.</summary>
internal sealed class Supplies(string nodeModules)
{
    private readonly Lazy<Dictionary<string, JsonElement>> catalogue = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(nodeModules, "@iconify-json/noto/icons.json")))
            .RootElement.GetProperty("icons").EnumerateObject().ToDictionary(icon => icon.Name, icon => icon.Value));

    /// <summary>
    /// GetOrAdd may run its factory on several threads at once, but only the stored Lazy is
    /// evaluated, so each object is built once.
    /// </summary>
    private readonly ConcurrentDictionary<string, Lazy<PackagedObject>> objects = new();
    private readonly ConcurrentDictionary<FontWeight, SKTypeface> typefaces = new();

    /// <summary>The objects' names, without the many variations of people.</summary>
    public IEnumerable<string> ObjectNames => catalogue.Value.Keys.Where(name => !name.Contains("skin-tone"));

    /// <summary>
    /// Suggestions come from ObjectNames, so a skin-tone variant can be fetched by its full name
    /// but is not proposed.
    /// </summary>
    public PackagedObject Object(string name) => catalogue.Value.TryGetValue(name, out var icon)
        ? objects.GetOrAdd(name, _ => new(() => new PackagedObject(name, icon.GetProperty("body").GetString()!))).Value
        : throw new ArtException($"there is no object '{name}'{Problems.Suggest(name, ObjectNames)}");

    public SKTypeface Typeface(FontWeight weight) => typefaces.GetOrAdd(weight, _ => SKTypeface.FromFile(FontFile(weight)));

    public string FontFile(FontWeight weight)
    {
        // The enum's numbers and names are part of the path: Bold gives "700Bold" and
        // NotoSansSC_700Bold.ttf.
        var style = $"{(int)weight}{weight}";
        return Path.Combine(nodeModules, "@expo-google-fonts/noto-sans-sc", style, $"NotoSansSC_{style}.ttf");
    }
}
