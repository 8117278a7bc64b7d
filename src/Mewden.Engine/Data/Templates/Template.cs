namespace Mewden.Engine.Data;

/// <summary>A tree of objects written in data, of which any number of copies can be placed.</summary>
public sealed class Template : DataAsset
{
    internal const string ActiveKey = "active";

    private Step[] objects = [];
    private Step[] components = [];
    private Type[] componentTypes = [];
    private (string Name, bool IsActive)[] identities = [];

    /// <summary>The keys that an object of a template may have, besides its components and its template's parameters.</summary>
    public static IEnumerable<string> Keys => Planner.Keys;

    /// <summary>Places a copy. If it is active, it has woken by the time this returns.</summary>
    /// <param name="worldPosition">Where to put it before it wakes, if not where the data says.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Vector2? worldPosition = null)
    {
        var copy = new Copy(new SceneObject[objects.Length], new Component[components.Length]);
        for (var i = 0; i < objects.Length; i++)
        {
            var (name, isActive) = identities[i];
            copy.Objects[i] = i == 0
                ? new SceneObject(name, parent, isActive: false)
                : new SceneObject(name, copy.Objects[objects[i].Owner], isActive);
            objects[i].Fill(copy.Objects[i], copy);
        }

        for (var i = 0; i < components.Length; i++)
        {
            copy.Components[i] = (Component)Activator.CreateInstance(componentTypes[i])!;
            copy.Objects[components[i].Owner].Attach(copy.Components[i]);
        }

        for (var i = 0; i < components.Length; i++)
        {
            components[i].Fill(copy.Components[i], copy);
        }

        var top = copy.Objects[0];
        if (worldPosition is { } position)
        {
            top.Position = position;
        }

        top.SetActive(identities[0].IsActive);
        return top;
    }

    /// <summary>Places a copy and gives that component of its top object.</summary>
    public T Instantiate<T>(SceneObject? parent = null, Vector2? worldPosition = null) where T : class =>
        Instantiate(parent, worldPosition).Get<T>();

    /// <summary>The class of the first component of that kind, if it has one.</summary>
    public Type? TypeOf<T>() => Array.Find(componentTypes, type => type.IsAssignableTo(typeof(T)));

    internal void Compile(ObjectPlan top, Binder binder)
    {
        var plans = top.SelfAndDescendants().ToList();
        plans.ForEach(AddRequiredComponents);
        var parts = plans.SelectMany(plan => plan.Components, (plan, component) => (plan, component)).ToList();
        for (var i = 0; i < plans.Count; i++)
        {
            plans[i].Number = i;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            parts[i].component.Number = i;
        }

        identities = [.. plans.Select(plan => (plan.Key, IsActive(plan, binder)))];
        objects = [.. plans.Select(plan => Bind(plan, plan.Parent, plan.Properties.Without(ActiveKey), typeof(SceneObject)))];
        components = [.. parts.Select(part => Bind(part.plan, part.plan, part.component.Fields, part.component.Type))];
        componentTypes = [.. parts.Select(part => part.component.Type)];

        Step Bind(ObjectPlan here, ObjectPlan? owner, Mapping fields, Type type)
        {
            binder.Here = here;
            return new Step(owner?.Number ?? 0, binder.BindFields(fields, type));
        }
    }

    private static bool IsActive(ObjectPlan plan, Binder binder) =>
        plan.Properties[ActiveKey] is not { } active || (bool)binder.Bind(active, typeof(bool))(Copy.None)!;

    private static void AddRequiredComponents(ObjectPlan plan)
    {
        for (var i = 0; i < plan.Components.Count; i++)
        {
            var component = plan.Components[i];
            if (ComponentTraits.Of(component.Type).Requirements
                .FirstOrDefault(need => !plan.Components.Exists(other => other.Type.IsAssignableTo(need))) is { } missing)
            {
                plan.Components.Insert(i--, new ComponentPlan(missing.Name, missing, new Mapping(component.Fields.Source, [])));
            }
        }
    }

    /// <summary>How to fill one object or component, and the number of the object that holds it.</summary>
    private sealed record Step(int Owner, Action<object, Copy> Fill);
}
