/*
 * Turns nodes into recipes in two steps: binding checks a node against the wanted type, and the
 * recipe makes the value later, once for each copy. Bind picks the way by type and calls itself
 * again for items, keys, values and arguments. A mistake is thrown as a DataException; Attempt
 * catches it around a single piece of work and adds it to the entry's errors, so that one reading
 * reports many. Here must be set before a node that refers to an object or component is bound.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Mewden.Engine.Data;

/// <summary>Gives nodes their meaning: checks each against the type that is wanted and works out how to make it.</summary>
/// <param name="entry">The asset being read, which gathers what it refers to and every mistake.</param>
internal sealed partial class Binder(Library library, LibraryEntry entry)
{
    /// <summary>The object of the template whose components are being read.</summary>
    public ObjectPlan? Here { get; set; }

    private KnownTypes Types => library.Content.Types;

    public Recipe Bind(Node node, Type wanted)
    {
        // For int? this gives int, so wanted and type differ exactly when the wanted type is a
        // nullable value type. The null check below relies on that: null is refused for int, but
        // accepted for int? and for classes.
        var type = Nullable.GetUnderlyingType(wanted) ?? wanted;
        if (node.IsNull)
        {
            return wanted == type && type.IsValueType ? throw new DataException(node, "needs a value") : Constant(null);
        }

        // The first arm that fits wins, so the order matters: assets, objects and components are
        // references and must be caught before the general cases. A scalar whose type has no
        // parser falls through to Record, as does a sequence whose type has a shorthand.
        // IReadOnlyDictionary is matched by name because it does not derive from IDictionary.
        return type switch
        {
            _ when type == typeof(string) => Constant(node.AsScalar().Text),
            _ when type.IsEnum => Constant(EnumMember(node.AsScalar(), type)),
            _ when type.IsAssignableTo(typeof(DataAsset)) || type.IsAssignableTo(typeof(BakedAsset)) => Constant(Asset(node, type)),
            _ when type == typeof(SceneObject) => ObjectAt(node.AsScalar()),
            _ when type.IsAssignableTo(typeof(Component)) => ComponentAt(node.AsScalar(), type),
            _ when ItemType(type) is { } itemType => List(node, type, itemType),
            _ when type.IsAssignableTo(typeof(IDictionary)) || type.Name == typeof(IReadOnlyDictionary<,>).Name => Dictionary(node, type),
            _ when node is Scalar scalar && Parser(type) is { } parse => Parsed(scalar, type, parse),
            _ when node is Sequence values && Shorthand(type) is null => Constructed(values, type),
            _ => Record(node, type),
        };
    }

    /// <summary>Does one piece of the work; a mistake in it is noted, and the rest is still looked at.</summary>
    public void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (DataException mistake)
        {
            // Only mistakes in the data are gathered; another kind of exception goes on to the
            // caller.
            entry.Errors.AddRange(mistake.Errors);
        }
    }

    /// <summary>
    /// The copy is ignored, so all copies share the one value.
    /// </summary>
    private static Recipe Constant(object? value) => _ => value;

    /// <summary>
    /// Checking the name first matters, because Enum.Parse alone would also accept numbers such as
    /// "3" and joined names such as "A, B".
    /// </summary>
    private static object EnumMember(Scalar scalar, Type type) => Enum.IsDefined(type, scalar.Text)
        ? Enum.Parse(type, scalar.Text)
        : throw new DataException(scalar, $"\"{scalar.Text}\" is not one of {string.Join(", ", Enum.GetNames(type))}");

    private static Func<string, object?>? Parser(Type type)
    {
        if (type == typeof(Vector2))
        {
            // The number goes through the float parser, so the same limits hold for it.
            return text => new Vector2((float)Parser(typeof(float))!(text)!);
        }

        if (type == typeof(float))
        {
            // "NaN" and numbers too large for a float parse without an error, so they are refused
            // here. Parsed turns the FormatException into a mistake with its place.
            return text => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
                ? number
                : throw new FormatException();
        }

        // Any type with a public static Parse(string) can be written as text. Its exceptions are
        // left unwrapped, because Parsed catches them by their own types.
        return type.GetMethod("Parse", BindingFlags.Static | BindingFlags.Public, [typeof(string)]) is { } parse
            ? text => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], CultureInfo.InvariantCulture)
            : null;
    }

    // A value of our own is checked like a record, and may say itself what is wrong with its text.
    private Recipe Parsed(Scalar scalar, Type type, Func<string, object?> parse)
    {
        try
        {
            var value = parse(scalar.Text);
            // Values of the engine's and the game's types are announced with their source, which
            // lets the data check ask them about their own rules later.
            if (value is not null && Types.IsOurs(type))
            {
                library.Made?.Invoke(value, scalar.Source);
            }

            return Constant(value);
        }
        catch (InvalidDataException mistake) when (Types.IsOurs(type))
        {
            throw new DataException(scalar, mistake.Message);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new DataException(scalar, $"\"{scalar.Text}\" is not a valid {type.Name}");
        }
    }

    /// <summary>
    /// Covers arrays and types with one argument that a List of it can stand in for, such as
    /// List&lt;int&gt; or IReadOnlyList&lt;int&gt;. A HashSet&lt;int&gt; gives null.
    /// </summary>
    private static Type? ItemType(Type type) => type.IsArray
        ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && typeof(List<>).MakeGenericType(item).IsAssignableTo(type) ? item : null;

    /// <summary>
    /// Stricter than Bind: an empty item is a mistake even where its type would allow null.
    /// </summary>
    private Recipe BindItem(Node node, Type type) =>
        node.IsNull ? throw new DataException(node, "needs a value") : Bind(node, type);

    private Recipe List(Node node, Type type, Type itemType)
    {
        // A lone "*" means every asset of the kind only in a list of data assets; in a list of
        // strings it is plain text.
        var isEveryAsset = node is Scalar { Text: "*" } && itemType.IsAssignableTo(typeof(DataAsset));
        var items = isEveryAsset ? EveryAsset(itemType).ToList() : [];
        foreach (var item in isEveryAsset ? [] : itemType == typeof(Sprite) ? node.AsList().SelectMany(Pictures) : node.AsList())
        {
            // A bad item is noted and left out, and the items after it are still checked.
            Attempt(() => items.Add(BindItem(item, itemType)));
        }

        return copy =>
        {
            // A new collection is made on each call, so copies do not share one, though constant
            // items in it are shared.
            var array = Array.CreateInstance(itemType, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                array.SetValue(items[i](copy), i);
            }

            // An array serves as it is for int[] or IReadOnlyList<int>; a List<int> is constructed
            // from it.
            return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array]);
        };
    }

    private Recipe Dictionary(Node node, Type type)
    {
        var types = type.GenericTypeArguments;
        var pairs = new List<(Recipe Key, Recipe Value)>();
        foreach (var (key, value) in node.AsMapping().Entries)
        {
            // A pair is added only if both halves bind. As in a list, an empty value is refused.
            Attempt(() => pairs.Add((Bind(key with { IsPlain = false }, types[0]), BindItem(value, types[1]))));
        }

        return copy =>
        {
            var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
            // Setting through the indexer lets a later pair replace an earlier one whose key comes
            // out equal, where Add would throw.
            pairs.ForEach(pair => map[pair.Key(copy)!] = pair.Value(copy));
            return map;
        };
    }

    private Recipe Constructed(Sequence values, Type type)
    {
        // The constructor is chosen by its number of parameters alone, and the first that fits is
        // taken: [1, 2] needs one with two. Those with span-like parameters are passed over, since
        // reflection cannot hand them boxed arguments.
        var constructor = type.GetConstructors().FirstOrDefault(candidate => candidate.GetParameters().Length == values.Items.Count
                && candidate.GetParameters().All(parameter => !parameter.ParameterType.IsByRefLike))
            ?? throw new DataException(values, $"a {type.Name} cannot be made from a list of {values.Items.Count}");
        var arguments = Arguments(values.Items, constructor);
        return copy => constructor.Invoke(arguments(copy));
    }

    private Func<Copy, object?[]> Arguments(IReadOnlyList<Node> values, MethodBase method)
    {
        // All values are bound now and made later. Zip stops at the shorter side, so a call that
        // passes on the signal's value, with nothing written, gets an empty array here.
        var recipes = values.Zip(method.GetParameters(), (value, parameter) => Bind(value, parameter.ParameterType)).ToArray();
        return copy => Array.ConvertAll(recipes, recipe => recipe(copy));
    }
}
