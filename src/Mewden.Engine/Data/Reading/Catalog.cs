using System.Collections.Concurrent;

namespace Mewden.Engine.Data;

/// <summary>Every document of the data folder. A document is found by its name together with the type that is wanted.</summary>
internal sealed class Catalog
{
    public const string NameKey = "name";

    private readonly ILookup<string, Document> byName;

    public Catalog(IEnumerable<KeyValuePair<string, string>> files, KnownTypes types)
    {
        var errors = new ConcurrentBag<DataError>();
        var written = files.AsParallel().AsOrdered()
            .SelectMany(file => Attempt(() => new YamlReader(file.Key, file.Value).ReadDocuments(), errors))
            .ToList();
        var forms = FormsByName = written.Where(body => body.TypeName == Forms.Tag).ToLookup(NameOf);
        Documents =
        [
            .. written.Where(body => body.TypeName != Forms.Tag).SelectMany(body => Attempt(
                () => Forms.Expand(body, NameOf(body), forms).Select(made => Identify(made, types)), errors)),
        ];
        byName = Documents.ToLookup(document => document.Name);
        foreach (var twins in Documents.GroupBy(document => (document.Name, document.Type)).Where(twins => twins.Count() > 1))
        {
            errors.Add(new(twins.Last().Body.Source, $"{twins.First().Body.Source} is named \"{twins.Key.Name}\" too"));
        }

        Errors = [.. errors];
    }

    public IReadOnlyList<Document> Documents { get; }

    /// <summary>The forms, which stand for documents and are none themselves.</summary>
    public ILookup<string, Mapping> FormsByName { get; }

    /// <summary>The mistakes that kept files from being read.</summary>
    public IReadOnlyList<DataError> Errors { get; }

    public Document Find(Scalar name, Type type) =>
        byName[name.Text].Where(document => document.Type.IsAssignableTo(type)).ToList() switch
        {
            [var only] => only,

            // It may well be in a file that could not be read, and then to call it missing would mislead.
            [] when Errors.Count > 0 => throw new DataException(Errors),
            [] => throw new DataException(name, $"there is no {type.Name} named \"{name.Text}\""),
            _ => throw new DataException(name, $"more than one {type.Name} is named \"{name.Text}\""),
        };

    private static string NameOf(Mapping body) =>
        (body[NameKey] as Scalar)?.Text ?? Path.GetFileNameWithoutExtension(body.Source.File);

    private static Document Identify(Mapping body, KnownTypes types) => new(
        NameOf(body),
        body.TypeName is null ? typeof(Template) : types.Find(body.TypeName, typeof(DataAsset), body),
        body.Without(NameKey));

    private static List<T> Attempt<T>(Func<IEnumerable<T>> read, ConcurrentBag<DataError> errors)
    {
        try
        {
            return [.. read()];
        }
        catch (DataException mistake)
        {
            mistake.Errors.ToList().ForEach(errors.Add);
            return [];
        }
    }
}
