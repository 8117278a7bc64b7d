/*
 * Gives the element handlers typed access to one XML element's attributes. Number, Flag, Numbers
 * and the other typed readers go through Read, which takes the attribute off the unread list,
 * evaluates its text in the current context and converts the value. Random draws depend on Seed,
 * which the constructor fixes from the parent's seed and the element's own text. ReportUnread
 * belongs after the handler's last read, since it reports whatever is still on the list.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Mewden.Baker.Art;

/// <summary>One element being expanded. Each attribute can be read once; whatever nobody reads is a mistake.</summary>
internal sealed class Tag
{
    private readonly List<XAttribute> unread;

    public Tag(XElement element, Context context)
    {
        Element = element;
        Context = context;
        // Namespace declarations stay out, so they neither count as unknown attributes nor affect
        // the seed.
        unread = [.. element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration)];

        // An element's luck comes from its own text, so that editing one leaves all the others as they were.
        Seed = Dice.Mix(context.Seed, Name);
        // Seed already holds a value here because Text evaluates the attribute with it. A 'seed'
        // attribute replaces the other values as the source. Without one, attribute values are
        // mixed in document order, leaving out the four named ones, so editing those does not
        // reshuffle the element.
        Seed = Has("seed")
            ? Dice.Mix(Seed, Text("seed", ""))
            : unread.Where(attribute => attribute.Name.LocalName is not ("if" or "target" or "piece" or "role"))
                .Aggregate(Seed, (seed, attribute) => Dice.Mix(seed, attribute.Value));
    }

    public XElement Element { get; }

    public string Name => Element.Name.LocalName;

    /// <summary>
    /// Evaluate and Children look at this when called, so replacing it changes the scope of later
    /// reads but not Seed.
    /// </summary>
    public Context Context { get; set; }

    public ulong Seed { get; }

    /// <summary>How the element looks as an icon, if that is not simply its content.</summary>
    public Node? Portrait { get; set; }

    public IReadOnlyList<string> Unread => [.. unread.Select(attribute => attribute.Name.LocalName)];

    public bool Has(string name) => Find(name) is not null;

    /// <summary>
    /// Does nothing if the attribute is absent or already read, as removing null from the list
    /// finds no match.
    /// </summary>
    public void Skip(string name) => unread.Remove(Find(name)!);

    /// <summary>
    /// A second read of the same name returns the fallback, because the first took the attribute
    /// off the list.
    /// </summary>
    public T Read<T>(string name, Func<object, T> convert, T otherwise)
    {
        if (Find(name) is not { } attribute)
        {
            return otherwise;
        }

        // Removed before evaluation, so that a faulty value is not also reported as an unknown
        // attribute.
        unread.Remove(attribute);
        try
        {
            // An empty value counts as left out, which lets a part hand on an optional parameter.
            var value = Evaluate(attribute.Value, name);
            return value is "" && typeof(T) != typeof(object) && typeof(T) != typeof(bool) ? otherwise : convert(value);
        }
        catch (ArtException exception)
        {
            // Attaches the attribute to the message, which is what lets a handler further up find
            // the place in the file.
            throw new ArtException(exception.Message, attribute);
        }
    }

    /// <summary>
    /// The salt gives each attribute its own dice: two attributes with the same rand() formula
    /// differ, and the order in which they are read does not matter. Evaluating one again repeats
    /// its result.
    /// </summary>
    public object Evaluate(string text, string salt) =>
        AttributeText.Compile(text)(Context.Scope, new Dice(Dice.Mix(Seed, salt)));

    public object Value(string name) => Read<object>(name, value => value, "");

    public string Text(string name, string otherwise) => Read(name, Values.Text, otherwise);

    /// <summary>
    /// An empty value counts as missing here too, since Read then hands back the null fallback.
    /// </summary>
    public string Text(string name) => Read<string?>(name, Values.Text, null) ?? throw Missing(name);

    public float Number(string name, float otherwise = 0) => Read(name, value => (float)Values.Number(value), otherwise);

    public bool Flag(string name, bool otherwise = false) => Read(name, Values.Truth, otherwise);

    public SKColor? Color(string name) => Read<SKColor?>(name, value => Palette.Parse(value), null);

    /// <summary>
    /// Semicolons separate like spaces. An absent or empty attribute gives null, while a wrong
    /// count is a mistake.
    /// </summary>
    public float[]? Numbers(string name, int least, int most) => Read<float[]?>(name, value =>
    {
        float[] numbers = [.. Values.List(Values.Text(value).Replace(';', ' ')).Select(item => (float)Values.Number(item))];
        return numbers.Length >= least && numbers.Length <= most
            ? numbers
            : throw new ArtException($"takes {least}{(most > least ? $" to {most}" : "")} numbers, not '{Values.Text(value)}'");
    }, null);

    public SKPoint? Point(string name) => Numbers(name, 2, 2) is [var x, var y] ? new(x, y) : null;

    /// <summary>Two numbers, or one that stands for both.</summary>
    public SKPoint? Pair(string name) => Numbers(name, 1, 2) is { } numbers ? new(numbers[0], numbers[^1]) : null;

    public T Choice<T>(string name, T otherwise)
        where T : struct, Enum => Read(name, value => Enum.TryParse<T>(Values.Text(value), ignoreCase: true, out var choice)
            ? choice
            : throw new ArtException($"is one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}"), otherwise);

    /// <summary>Expands the element's children.</summary>
    public List<Node> Children(Context? context = null) =>
        Context.Expander.Expand(Element.Elements(), context ?? Context.Nested());

    public static ArtException Missing(string name) => new($"needs '{name}'");

    public void ReportUnread(string hint) => unread.ForEach(attribute => Context.Report(attribute, $"unknown attribute{hint}"));

    /// <summary>
    /// Searches the unread attributes only, so Has turns false once an attribute was read.
    /// Namespace prefixes are ignored.
    /// </summary>
    private XAttribute? Find(string name)
    {
        foreach (var attribute in unread)
        {
            if (attribute.Name.LocalName == name)
            {
                return attribute;
            }
        }

        return null;
    }
}
