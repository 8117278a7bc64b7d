/*
 * Resolves the nodes that point at something else: assets, pictures, objects and components of the
 * template being read, and the calls bound to a signal. An asset is fetched at once and passed
 * through entry.Refer. A path to an object or component is walked through the plan while binding
 * and kept as a number, with which the recipe later picks the real one out of the Copy. Signal
 * calls join both steps: names and values are checked first, then receiver and arguments are made
 * for each copy.
 */
using System.Reflection;

namespace Mewden.Engine.Data;

internal sealed partial class Binder
{
    /// <summary>An asset named by its key, or written in place.</summary>
    public object Asset(Node node, Type type)
    {
        // A baked asset can only be named by its key; a mapping is not read as one written in
        // place, because this test comes first.
        if (type.IsAssignableTo(typeof(BakedAsset)))
        {
            return entry.Refer(library.Baked(WithinFolder(node.AsScalar()), type));
        }

        if (node is not Mapping body)
        {
            return entry.Refer(library.Named(node.AsScalar(), type));
        }

        // An asset written in place without a name takes the name of the entry that holds it. The
        // name key is taken out of the body, since the document carries it separately.
        var name = body[Catalog.NameKey]?.AsScalar().Text ?? entry.Name;
        return entry.Refer(library.Build(new Document(name, Concrete(body, type), body.Without(Catalog.NameKey))));
    }

    // "./picture" is the key of a drawing beside the file that names it.
    private static Scalar WithinFolder(Scalar key) => key.Text.StartsWith("./", StringComparison.Ordinal) &&
        (key.Beside ?? key.Source.File) is var file
        ? key with { Text = file[..(file.LastIndexOf('/') + 1)] + key.Text[2..] }
        : key;

    private IEnumerable<Recipe> EveryAsset(Type type) => library.Content.Catalog.Documents
        .Where(document => document.Type.IsAssignableTo(type))
        .Select(document => Constant(entry.Refer(library.Build(document))));

    // "./sheet/*" stands for every picture whose key begins so.
    private IEnumerable<Node> Pictures(Node item)
    {
        // Anything but a pattern passes through unchanged, to be bound as a single picture.
        if (item is not Scalar pattern || !pattern.Text.EndsWith("/*", StringComparison.Ordinal))
        {
            return [item];
        }

        var start = WithinFolder(pattern).Text[..^1];
        var keys = library.Content.Pictures.Keys.Where(key => key.StartsWith(start, StringComparison.Ordinal));
        // Ordinal order makes the list the same on each run. A pattern that matches nothing is
        // handed back itself, to be looked up as a key instead of silently adding no pictures.
        return keys.Order(StringComparer.Ordinal).Select(key => pattern with { Text = key }).DefaultIfEmpty(pattern);
    }

    private ObjectPlan PlanAt(Scalar path)
    {
        // A path that begins with a dot, ".." included, starts from the object being read; another
        // starts from the origin its scalar carries.
        var start = Here is null ? throw new DataException(path, "only a template can refer to objects")
            : path.Text.StartsWith('.') ? Here
            : path.Origin!;
        // "../Door" goes to the parent and then to its child Door. Empty steps are dropped, so
        // "Frame//Door" equals "Frame/Door". A step that leads nowhere gives null and is reported
        // with the whole path.
        return path.Text.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(start, (plan, step) =>
            (step switch { "." => plan, ".." => plan.Parent, _ => plan.Child(step) })
            ?? throw new DataException(path, $"there is no object at \"{path.Text}\""));
    }

    private Recipe ObjectAt(Scalar path)
    {
        // The recipe keeps just the number, so one recipe serves each copy. It needs a copy whose
        // arrays follow the same plan; Copy.None has nothing to index.
        var number = PlanAt(path).Number;
        return copy => copy.Objects[number];
    }

    private Recipe ComponentAt(Scalar path, Type type)
    {
        // If several components fit the type, the first in the plan's order is taken.
        var component = PlanAt(path).Components.Find(plan => plan.Type.IsAssignableTo(type))
            ?? throw new DataException(path, $"\"{path.Text}\" has no {type.Name}");
        var number = component.Number;
        return copy => copy.Components[number];
    }

    private Action<object, Copy> BindCalls(PropertyInfo property, Node node)
    {
        // The type of the value the signal carries, or null if its Invoke takes none.
        var carried = property.PropertyType.GetMethods().FirstOrDefault(method => method.Name == nameof(Signal.Invoke))?
            .GetParameters().SingleOrDefault()?.ParameterType;
        // The list is made now, so that mistakes in calls show while binding and not when a copy
        // is made.
        var calls = node.AsList().SelectMany(item => item.AsList()).Select(call => BindCall(call.AsMapping(), carried)).ToList();
        return (target, copy) =>
        {
            // A signal that the target already has is kept and added to; one is created only where
            // there is none.
            if (property.GetValue(target) is not ISignal signal)
            {
                property.SetValue(target, signal = (ISignal)Activator.CreateInstance(property.PropertyType)!);
            }

            calls.ForEach(call => signal.Bind(call(copy)));
        };
    }

    // { on: Frame/Door, call: TweenPlayer.Play, with: open }
    private Func<Copy, Action<object?>> BindCall(Mapping call, Type? carried)
    {
        if (call.Where(key => key is not ("on" or "call" or "with")).Entries is [var (stray, _), ..])
        {
            throw new DataException(stray, "a call has only \"on\", \"call\" and \"with\"");
        }

        var name = (call["call"] ?? throw new DataException(call, "a call needs \"call\"")).AsScalar();
        // Without "on" the call goes to the object being read, or to a component on it. The path
        // borrows the scalar of "call", so a mistake still points at that place.
        var path = call["on"]?.AsScalar() ?? name with { Text = "." };
        var values = call["with"]?.AsList() ?? [];
        // "TweenPlayer.Play" is an operation of a component; a name without a dot is one of the
        // object itself.
        var (type, operation) = name.Text.Split('.') is [var component, var member]
            ? (Types.Find(component, typeof(Component), name), member)
            : (typeof(SceneObject), name.Text);
        // An operation that takes just the written values comes first. Only when none are written
        // may one with a single parameter be chosen, provided the signal's value fits it.
        var method = Callable(type, operation, values.Count)
            ?? (values.Count == 0 && Callable(type, operation, 1) is { } taker && Takes(taker, carried) ? taker : null)
            ?? throw new DataException(name, $"{type.Name} has no operation \"{operation}\" that takes {values.Count} value(s)");
        // True only for that second choice: one parameter against no written values. The signal's
        // value is then passed on; otherwise it is ignored.
        var passesValue = method.GetParameters().Length > values.Count;
        var (receiver, arguments) = (Bind(path, type), Arguments(values, method));
        return copy =>
        {
            // Receiver and arguments are made once for each copy, so later invocations reuse the
            // same ones.
            var (target, given) = ((IMortal)receiver(copy)!, arguments(copy));
            return value =>
            {
                // The receiver may be gone by the time the signal is invoked; the call is then
                // skipped.
                if (target.Exists())
                {
                    method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, passesValue ? [value] : given, null);
                }
            };
        };
    }

    /// <summary>
    /// One value can also set a property, if its setter is public. A method of that name wins over
    /// the property.
    /// </summary>
    private MethodInfo? Callable(Type type, string name, int argumentCount) =>
        Types.Operation(type, name, argumentCount) ?? (argumentCount == 1 ? Types.Property(type, name)?.GetSetMethod() : null);

    /// <summary>
    /// With no carried type this is false, since IsAssignableFrom gives false for null.
    /// </summary>
    private static bool Takes(MethodInfo method, Type? value) => method.GetParameters()[0].ParameterType.IsAssignableFrom(value);
}
