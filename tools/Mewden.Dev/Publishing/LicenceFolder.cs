/*
 * Writes one text file for each work in a published folder, holding its name, a notice and its
 * licence texts. Write goes through the packages in the build's list, finds each in the local
 * package stores and takes the details from its manifest, then adds three works that are named by
 * hand. It needs a finished build, since both JSON files that it reads come from there.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Mewden.Dev.Publishing;

/// <summary>Gathers the licences of all that a published folder carries, going by the build's own list of its packages.</summary>
internal sealed class LicenceFolder(string root, string published)
{
    private const string RuntimePrefix = "runtimepack.";

    private static readonly string[] licenceFiles = ["license*", "third-party*"];

    private readonly string folder = Directory.CreateDirectory(Path.Combine(published, "licences")).FullName;

    public void Write()
    {
        foreach (var package in PackageFolders())
        {
            AddPackage(package);
        }

        var fontLicence = Path.Combine(root, "node_modules", "@expo-google-fonts", "noto-sans-sc", "LICENSE_FONT");
        Add("Noto Sans SC", "The game's font.", [fontLicence]);
        Add("Noto Emoji", "By Google Inc. The objects in the pictures are adapted from it.", [StandardText("Apache-2.0")]);
        Add("OpenAL Soft", "Unchanged. Its source is at https://openal-soft.org", [StandardText("LGPL-2.0-or-later")]);
    }

    private static JsonNode ReadJson(params string[] path) => JsonNode.Parse(File.ReadAllText(Path.Combine(path)))!;

    private IEnumerable<string> PackageFolders()
    {
        var stores = ReadJson(root, "artifacts", "obj", "Mewden.Desktop", "project.assets.json")["packageFolders"]!.AsObject();
        // Store folders are in lower case, which matters where file names are case-sensitive, and
        // runtime packs are listed under a prefix that their folders lack:
        // "runtimepack.Some.Pack/1.2.3" is looked for as "some.pack/1.2.3". A package found in no
        // store throws, which stops the publishing.
        return
            from library in ReadJson(published, "Mewden.deps.json")["libraries"]!.AsObject()
            where (string?)library.Value!["type"] != "project"
            let path = library.Key.Replace(RuntimePrefix, "").ToLowerInvariant()
            select stores.Select(store => Path.Combine(store.Key, path)).First(Directory.Exists);
    }

    private void AddPackage(string package)
    {
        var manifest = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single());
        // Matches by local name because the XML namespace of a manifest differs between packages.
        // A missing field gives null.
        string? Field(string name) => manifest.Descendants().FirstOrDefault(field => field.Name.LocalName == name)?.Value;

        var anyCase = new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive };
        var texts = licenceFiles.SelectMany(pattern => Directory.GetFiles(package, pattern, anyCase)).ToArray();
        var notice = $"Version {Field("version")}. {Field("copyright") ?? $"By {Field("authors")}."}";
        // A package's own texts win. Otherwise its licence field names the file, so "MIT" reads
        // MIT.txt, and a licence without such a file throws.
        Add(Field("id")!, notice, texts.Length > 0 ? texts : [StandardText(Field("license"))]);
    }

    // Many packages only name their licence.
    private string StandardText(string? licence) =>
        Path.Combine(root, "tools", "Mewden.Dev", "Publishing", "Licences", $"{licence}.txt");

    private void Add(string work, string notice, string[] texts) => File.WriteAllText(
        Path.Combine(folder, $"{work}.txt"), string.Join("\n\n", [work, notice, .. texts.Select(File.ReadAllText)]));
}
