namespace Mewden.Engine.Data;

/// <summary>Loads data assets, templates, pictures and sounds by key.</summary>
public static class Assets
{
    /// <summary>Starts loading an asset with everything that it refers to.</summary>
    /// <param name="completed">Called when the load is done, whether or not it failed.</param>
    /// <param name="picturesWhenDrawn">
    /// Whether the load leaves its pictures to come when they are first drawn and go when they are idle, as if nothing held
    /// them, so that an asset kept for a long time costs only its records and templates. Its sounds are held all the same.
    /// </param>
    public static AssetHandle Load(string key, Type type, Action<AssetHandle>? completed = null, bool picturesWhenDrawn = false) =>
        new(key, type, completed, picturesWhenDrawn);

    /// <inheritdoc cref="Load(string, Type, Action{AssetHandle}, bool)"/>
    public static AssetHandle Load<T>(string key, Action<AssetHandle>? completed = null, bool picturesWhenDrawn = false) =>
        Load(key, typeof(T), completed, picturesWhenDrawn);

    /// <summary>Reads an asset on this thread, leaving its pictures to arrive when drawn. For start-up, tools and tests.</summary>
    public static T Read<T>(string key) => (T)Library.Current.Get(key, typeof(T)).Asset;

    /// <summary>How many pictures have their pixels in memory now.</summary>
    public static int PicturesInMemory() => Library.Current.CountInMemory<Sprite>();

    /// <summary>Whether there is a data asset or template of that name and kind.</summary>
    public static bool Exists(string name, Type type) =>
        App.Current.Host.Content.Catalog.Documents.Any(document => document.Name == name && document.Type.IsAssignableTo(type));

    /// <summary>Where the data asset or template of that name and kind is written, for a message about it.</summary>
    public static Source SourceOf<T>(string name) =>
        App.Current.Host.Content.Catalog.Find(new Scalar(new Source("", 0, ""), name), typeof(T)).Body.Source;

    /// <summary>Where each item of the list that a data asset writes under that key is written, for a message about it.</summary>
    public static IReadOnlyList<Source> SourcesOf<T>(string name, string key) =>
        [.. App.Current.Host.Content.Catalog.Find(new Scalar(new Source("", 0, ""), name), typeof(T)).Body[key]?.AsList()
            .Select(item => item.Source) ?? []];

    /// <summary>The names of all data assets of a kind, in the order of their files.</summary>
    public static IEnumerable<string> NamesOf<T>() => NamesOf<T>("");

    /// <summary>The names of the data assets of a kind that are written in the files whose path under data/ begins so.</summary>
    public static IEnumerable<string> NamesOf<T>(string within) => App.Current.Host.Content.Catalog.Documents
        .Where(document => document.Type.IsAssignableTo(typeof(T)))
        .Where(document => document.Body.Source.File.StartsWith(within, StringComparison.Ordinal))
        .Select(document => document.Name);
}
