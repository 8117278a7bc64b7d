namespace Mewden.Engine.Data;

/// <summary>Expands a few filled-in values into the several documents that their form makes of them.</summary>
internal static class Forms
{
    public const string Tag = "Form";

    private const string Key = "form";
    private const string Documents = "documents";

    /// <summary>The documents that one written document stands for: itself, unless it fills in a form.</summary>
    /// <param name="name">The document's name, which the form knows as <c>$name</c>.</param>
    public static IEnumerable<Mapping> Expand(Mapping written, string name, ILookup<string, Mapping> forms)
    {
        if (written.TypeName is not null || written[Key]?.AsScalar() is not { } wanted)
        {
            return [written];
        }

        var form = forms[wanted.Text].ToList() is [var only]
            ? only
            : throw new DataException(wanted, $"there is no single form named \"{wanted.Text}\"");
        var given = written.Without(Key).Without(Catalog.NameKey);
        var declared = Parameters.Declared(form);
        if (given.Where(key => declared[key] is null).Entries is [var (stray, _), ..])
        {
            throw new DataException(stray, $"the form \"{wanted.Text}\" does not ask for this");
        }

        // What the form writes is credited to the form, its own name and drawings included.
        var filled = (Mapping)Parameters.Fill(form, Catalog.NameKey, name).Map(Relocate);
        return Parameters.Apply(filled, given, top: null)[Documents]?.AsList()
            .Select(document => document.AsMapping() with { Source = written.Source })
            ?? throw new DataException(form, $"a form needs \"{Documents}\"");

        // "./picture" in a form means the drawing beside the file that fills it in.
        Node Relocate(Scalar scalar) =>
            scalar.Text.StartsWith("./", StringComparison.Ordinal) ? scalar with { Beside = written.Source.File } : scalar;
    }
}
