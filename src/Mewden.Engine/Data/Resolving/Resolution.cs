namespace Mewden.Engine.Data;

/// <summary>
/// What the loader makes of a name: each document so named as it stands once its form, <c>use</c> and parameters have had
/// their say, with the file and line that each value comes from.
/// </summary>
public static class Resolution
{
    /// <returns>The documents written out, or null when nothing is named so.</returns>
    /// <exception cref="DataException">What is named so has mistakes: those that the data check finds in it.</exception>
    public static string? Of(string name)
    {
        var library = Library.Current;
        var catalog = library.Content.Catalog;
        var documents = catalog.Documents.Where(document => document.Name == name).ToList();
        var forms = catalog.FormsByName[name].ToList();

        // A file that fills in its form wrongly stands for no document at all, but is what was asked for.
        var unread = catalog.Errors.Where(error => Path.GetFileNameWithoutExtension(error.Source.File) == name).ToList();
        if (documents.Count == 0 && forms.Count == 0 && unread.Count == 0)
        {
            return null;
        }

        if (DataCheck.Run(documents, unread) is [_, ..] mistakes)
        {
            throw new DataException(mistakes);
        }

        var writer = new ResolvedWriter(library);
        forms.ForEach(form => writer.WriteForm(name, form));
        documents.ForEach(writer.WriteDocument);
        return writer.ToString();
    }

    /// <summary>
    /// The parameters that a form or template takes, each with whether it must be given: those that it declares, and those of
    /// the templates that it builds on, to which it hands what it does not declare.
    /// </summary>
    /// <exception cref="DataException">There is no single form or template of that name.</exception>
    public static IReadOnlyDictionary<string, bool> ParametersOf(string name)
    {
        var catalog = Library.Current.Content.Catalog;
        var body = catalog.FormsByName[name].ToList() is [var form]
            ? form
            : catalog.Find(new Scalar(new Source("", 0, ""), name), typeof(Template)).Body;
        return Parameters.Taken(body, used => catalog.Find(used, typeof(Template)).Body)
            .ToDictionary(parameter => parameter.Name.Text, parameter => parameter.Default.Is(Parameters.Required));
    }

    /// <summary>The name of every document and form, once each.</summary>
    public static IEnumerable<string> Names
    {
        get
        {
            var catalog = Library.Current.Content.Catalog;
            return catalog.Documents.Select(document => document.Name).Concat(catalog.FormsByName.Select(form => form.Key))
                .Distinct().Order(StringComparer.Ordinal);
        }
    }

    /// <summary>The names of documents and forms that differ from it only in case, or contain it.</summary>
    public static IEnumerable<string> NamesLike(string name) =>
        Names.Where(other => other.Contains(name, StringComparison.OrdinalIgnoreCase));
}
