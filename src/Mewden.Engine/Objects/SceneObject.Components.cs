namespace Mewden.Engine.Objects;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component, after any that it requires. On an active object it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        foreach (var required in ComponentTraits.Of(component.GetType()).Requirements)
        {
            if (!components.Exists(required.IsInstanceOfType))
            {
                Add((Component)Activator.CreateInstance(required)!);
            }
        }

        Attach(component);
        component.FollowOwner();
        return component;
    }

    /// <summary>The first component of that kind, which must be there.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>The components of that kind on this object and all below it, active or not.</summary>
    public IEnumerable<T> GetAllInTree<T>() where T : class => SelfAndDescendants().SelectMany(node => node.GetAll<T>());

    /// <summary>The nearest component of that kind on this object or above it.</summary>
    public T? TryGetInAncestors<T>() where T : class => TryGet<T>() ?? Parent?.TryGetInAncestors<T>();

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
        canvas ??= component as Canvas;
    }
}
