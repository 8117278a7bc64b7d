/*
 * Turns the fields written in a data node into steps that fill an object by reflection. Binding
 * comes first: Record settles the type, and BindFields looks up each property and prepares a
 * setter for it, collecting errors as it goes. The delegates returned do the filling later, and
 * can be run repeatedly, each run of a record's recipe making a new instance.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mewden.Engine.Data;

internal sealed partial class Binder
{
    /// <summary>The fields that a node gives a record or component, be it written in full or in shorthand.</summary>
    public static Mapping FieldsOf(Node node, Type type) => node is not Mapping && !node.IsNull && Shorthand(type) is { } field
        ? new Mapping(node.Source, [(new Scalar(node.Source, char.ToLowerInvariant(field[0]) + field[1..]), node)])
        : node.AsMapping();

    /// <summary>Works out how to fill an instance of <paramref name="type"/>.</summary>
    public Action<object, Copy> BindFields(Mapping fields, Type type)
    {
        var setters = new List<Action<object, Copy>>();
        // Creating an object by reflection does not enforce C#'s required members, so they are
        // checked here.
        var missing = type.GetProperties().Where(property => property.IsDefined(typeof(RequiredMemberAttribute))).ToList();
        foreach (var (key, value) in fields.Entries)
        {
            Attempt(() =>
            {
                var property = Types.Property(type, key.Text) ?? throw new DataException(key, $"{type.Name} has no such field");
                // A required field written as null stays in the list and is reported as missing.
                missing.RemoveAll(required => required.Name == property.Name && !value.IsNull);
                setters.Add(BindField(property, value));
            });
        }

        entry.Errors.AddRange(missing.Select(property => new DataError(fields.Source, $"{type.Name} needs \"{property.Name}\"")));
        return (target, copy) =>
        {
            // Fields are set in the order in which they were written, and Made is told only once
            // all are in place.
            setters.ForEach(set => set(target, copy));
            library.Made?.Invoke(target, fields.Source);
        };
    }

    private static string? Shorthand(Type type) => type.GetCustomAttribute<ShorthandAttribute>()?.Field;

    private Action<object, Copy> BindField(PropertyInfo property, Node value)
    {
        // Must come before the check for a setter, as a signal may have only a getter, like the
        // Calls of a ClipEvent.
        if (property.PropertyType.IsAssignableTo(typeof(ISignal)))
        {
            return BindCalls(property, value);
        }

        // A list left blank would otherwise put null into a property declared as never null.
        if (value.IsNull && ItemType(property.PropertyType) is not null
            && new NullabilityInfoContext().Create(property).WriteState == NullabilityState.NotNull)
        {
            throw new DataException(value, "needs a value; an empty list is []");
        }

        // Init-only properties pass this test too, because reflection sees their init accessor as
        // a public setter.
        var recipe = property.SetMethod is { IsPublic: true }
            ? Bind(value, property.PropertyType)
            : throw new DataException(value, "this field cannot be set");
        return (target, copy) => property.SetValue(target, recipe(copy));
    }

    private Recipe Record(Node node, Type wanted)
    {
        var type = Concrete(node, wanted);
        var fill = BindFields(FieldsOf(node, type), type);
        return copy =>
        {
            var record = Activator.CreateInstance(type)!;
            fill(record, copy);
            return record;
        };
    }

    private Type Concrete(Node node, Type wanted)
    {
        var type = node is Mapping { TypeName: { } name } ? Types.Find(name, wanted, node) : wanted;
        // Abstract types, interfaces among them, need a type name in the data. Structs are let
        // through separately because they can be created without declaring a parameterless
        // constructor.
        return type switch
        {
            { IsAbstract: true } => throw new DataException(node, $"say which kind of {type.Name} this is, as in !Kind {{ ... }}"),
            _ when Types.IsOurs(type) && (type.IsValueType || type.GetConstructor([]) is not null) => type,
            _ => throw new DataException(node, $"a {type.Name} cannot be written this way"),
        };
    }
}
