using System.Text.RegularExpressions;

namespace Mewden.Engine.Data;

/// <summary>Puts the values that a template is given in the place of its <c>$parameters</c>.</summary>
internal static partial class Parameters
{
    public const string Key = "params";
    public const string Required = "required";

    [GeneratedRegex(@"\$(?:(?<name>[a-zA-Z]\w*)|\((?<name>\w+)\))")]
    private static partial Regex Mention { get; }

    public static Mapping Declared(Mapping template) => template[Key]?.AsMapping() ?? new Mapping(template.Source, []);

    /// <summary>
    /// The parameters that a form or template takes, nearest first: those that it declares, and those of the templates that
    /// it builds on, to which it hands what it does not declare.
    /// </summary>
    /// <param name="template">Finds the template of a name.</param>
    public static IEnumerable<(Scalar Name, Node Default)> Taken(Mapping body, Func<Scalar, Mapping> template)
    {
        var taken = new HashSet<string>();
        for (Mapping? next = body; next is not null;)
        {
            var used = next[Planner.Use] is Scalar { IsNull: false } use && !use.Text.Contains('$') ? use : null;

            // What a template gives the one it uses is that one's parameter still, but no longer one that must be given.
            var given = used is null ? [] : next.Where(Planner.IsArgument).Entries;
            foreach (var (name, value) in Declared(next).Entries.Concat(given).Where(parameter => taken.Add(parameter.Key.Text)))
            {
                yield return (name, value);
            }

            next = used is null ? null : template(used);
        }
    }

    /// <summary>Whether it can only be used as the base of another.</summary>
    public static bool AreRequiredBy(Mapping template) =>
        template[Key] is Mapping declared && declared.Entries.Any(parameter => parameter.Value.Is(Required));

    /// <summary>The template's body for one use. Arguments that it does not declare are handed on to its own base.</summary>
    /// <param name="top">The object that the body will describe; a form has none.</param>
    public static Mapping Apply(Mapping template, Mapping arguments, ObjectPlan? top)
    {
        var declared = (Mapping)Declared(template).Map(scalar => scalar with { Origin = top });
        var values = declared.With(arguments);
        if (values.Entries.FirstOrDefault(value => value.Value.Is(Required)).Key is { } missing)
        {
            throw new DataException(arguments, $"needs \"{missing.Text}\"");
        }

        var body = (Mapping)template.Without(Key).Map(scalar => Substitute(scalar with { Origin = top }, values));
        return body.With(arguments.Where(name => declared[name] is null));
    }

    /// <summary>Puts a text in the place of each mention of one parameter, credited to where it is mentioned.</summary>
    public static Node Fill(Node body, string parameter, string text) => body.Map(scalar => scalar with
    {
        Text = Mention.Replace(scalar.Text, mention => mention.Groups["name"].Value == parameter ? text : mention.Value),
    });

    private static Node Substitute(Scalar scalar, Mapping values)
    {
        if (Mention.Match(scalar.Text) is not { Success: true } first)
        {
            return scalar;
        }

        if (first.Length == scalar.Text.Length)
        {
            return ValueOf(first);
        }

        // A key or path that starts with a parameter is looked up from where that value was written.
        var start = first.Index == 0 ? ValueOf(first).AsScalar() : scalar;
        return start with { Text = Mention.Replace(scalar.Text, mention => ValueOf(mention).AsScalar().Text) };

        Node ValueOf(Match mention) =>
            values[mention.Groups["name"].Value] ?? throw new DataException(scalar, $"there is no parameter {mention.Value}");
    }
}
