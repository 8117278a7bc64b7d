namespace Mewden.Engine.Data;

/// <summary>Loads all data in a fresh application and reports every mistake at once.</summary>
public static class DataCheck
{
    private static readonly PerApp<bool> isInspecting = new();

    public static IReadOnlyList<DataError> Run() =>
        Run(Library.Current.Content.Catalog.Documents, Library.Current.Content.Catalog.Errors);

    /// <summary>Checks some of the documents and what they lead to, after the mistakes that kept files from being read.</summary>
    internal static IReadOnlyList<DataError> Run(IEnumerable<Document> documents, IEnumerable<DataError> unread)
    {
        var library = Library.Current;
        var toAsk = new Queue<(IChecked Subject, Source Source)>();
        library.Made = (made, source) =>
        {
            if (made is IChecked subject && !isInspecting.Value)
            {
                toAsk.Enqueue((subject, source));
            }
        };

        var entries = documents.Where(document => !Parameters.AreRequiredBy(document.Body))
            .Select(library.Build).ToList().SelectMany(entry => entry.Closure()).Distinct().ToList();
        var errors = unread.Concat(entries.SelectMany(entry => entry.Errors)).Concat(BasesAlone(library, documents)).ToList();
        if (errors.Count == 0)
        {
            entries.Select(entry => entry.Asset).OfType<Template>().ToList().ForEach(template => Place(template));
            while (toAsk.TryDequeue(out var next))
            {
                errors.AddRange(Ask(next.Subject).Select(problem => new DataError(next.Source, problem)));
            }
        }

        return [.. errors.Distinct().OrderBy(error => error.Source.File).ThenBy(error => error.Source.Line)];
    }

    // A template that only others can build on is looked at as it stands before they give it values, as resolve shows it.
    private static IEnumerable<DataError> BasesAlone(Library library, IEnumerable<Document> documents) =>
        documents.Where(document => document.Type == typeof(Template) && Parameters.AreRequiredBy(document.Body))
            .SelectMany(template => library.PlanAlone(template).Errors);

    /// <summary>A copy of a template that never wakes, for a rule to look at.</summary>
    public static SceneObject Inspect(Template template)
    {
        isInspecting.Value = true;
        var copy = Place(template);
        isInspecting.Value = false;
        return copy;
    }

    private static SceneObject Place(Template template) => template.Instantiate(new SceneObject("Inspected", isActive: false));

    private static List<string> Ask(IChecked subject)
    {
        try
        {
            return [.. subject.FindMistakes()];
        }
        catch (Exception error)
        {
            return [error.Message];
        }
    }
}
