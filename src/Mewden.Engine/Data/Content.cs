using System.Reflection;
using System.Text.Json;

namespace Mewden.Engine.Data;

/// <summary>The game's files as read from disk. It never changes, so applications in one process can share it.</summary>
public sealed class Content
{
    private const string DataFolderName = "data";
    private const string BakedFolderName = "baked";

    private readonly Lazy<Catalog> catalog;
    private readonly Lazy<Dictionary<string, PictureInfo>> pictures;

    /// <param name="root">The folder that holds "data" and "baked".</param>
    /// <param name="assemblies">Besides the engine, the only code whose types and operations data may name.</param>
    /// <param name="extraFiles">
    /// Texts by file name, read as if they lay in the data folder. One with the name of a file there is read in its place.
    /// </param>
    public Content(string root, IEnumerable<Assembly> assemblies, IReadOnlyDictionary<string, string>? extraFiles = null)
    {
        Root = root;
        Types = new KnownTypes([typeof(Content).Assembly, .. assemblies]);
        var extra = extraFiles ?? new Dictionary<string, string>();
        catalog = new(() => new Catalog(ReadDataFiles().Where(file => !extra.ContainsKey(file.Key)).Concat(extra), Types));
        pictures = new(ReadPictureIndex);
        Fonts = new Fonts(BakedFolder);
    }

    public string Root { get; }

    public string DataFolder => Path.Combine(Root, DataFolderName);

    public string BakedFolder => Path.Combine(Root, BakedFolderName);

    internal KnownTypes Types { get; }

    internal Fonts Fonts { get; }

    internal Catalog Catalog => catalog.Value;

    internal IReadOnlyDictionary<string, PictureInfo> Pictures => pictures.Value;

    /// <summary>The program's own folder when it is published, the repository's when it runs from a build.</summary>
    public static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (folder.GetDirectories(DataFolderName).Length > 0 && folder.GetDirectories(BakedFolderName).Length > 0)
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException($"The folders \"{DataFolderName}\" and \"{BakedFolderName}\" are missing.");
    }

    /// <summary>Reads the files on other threads while the caller goes on. A failure shows when they are first used.</summary>
    public void ReadAhead()
    {
        Task.Run(() => Catalog);
        Task.Run(() => Pictures);
        Task.Run(() => Array.ConvertAll(Enum.GetValues<FontWeight>(), Fonts.Typeface));
    }

    private IEnumerable<KeyValuePair<string, string>> ReadDataFiles() =>
        from path in Directory.EnumerateFiles(DataFolder, "*.yaml", SearchOption.AllDirectories)
        let file = Path.GetRelativePath(DataFolder, path).Replace('\\', '/')
        where !file.StartsWith(AudioClip.Folder, StringComparison.Ordinal)
        orderby file
        select KeyValuePair.Create(file, File.ReadAllText(path));

    private Dictionary<string, PictureInfo> ReadPictureIndex()
    {
        using var index = File.OpenRead(Path.Combine(BakedFolder, PictureInfo.IndexFile));
        return JsonSerializer.Deserialize<Dictionary<string, PictureInfo>>(index, PictureInfo.JsonOptions) ?? [];
    }
}
