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
        Documents = [.. files.AsParallel().AsOrdered().SelectMany(file => Read(file.Key, file.Value, types, errors))];
        byName = Documents.ToLookup(document => document.Name);
        foreach (var twins in Documents.GroupBy(document => (document.Name, document.Type)).Where(twins => twins.Count() > 1))
        {
            errors.Add(new(twins.Last().Body.Source, $"{twins.First().Body.Source} is named \"{twins.Key.Name}\" too"));
        }

        Errors = [.. errors];
    }

    public IReadOnlyList<Document> Documents { get; }

    /// <summary>The mistakes that kept files from being read.</summary>
    public IReadOnlyList<DataError> Errors { get; }

    public Document Find(Scalar name, Type type) =>
        byName[name.Text].Where(document => document.Type.IsAssignableTo(type)).ToList() switch
        {
            [var only] => only,
            [] => throw new DataException([new(name.Source, $"there is no {type.Name} named \"{name.Text}\""), .. Errors]),
            _ => throw new DataException(name, $"more than one {type.Name} is named \"{name.Text}\""),
        };

    private static List<Document> Read(string file, string text, KnownTypes types, ConcurrentBag<DataError> errors)
    {
        try
        {
            return new YamlReader(file, text).ReadDocuments().ConvertAll(body => new Document(
                body[NameKey]?.AsScalar().Text ?? Path.GetFileNameWithoutExtension(file),
                body.TypeName is null ? typeof(Template) : types.Find(body.TypeName, typeof(DataAsset), body),
                body.Without(NameKey)));
        }
        catch (DataException mistake)
        {
            mistake.Errors.ToList().ForEach(errors.Add);
            return [];
        }
    }
}
