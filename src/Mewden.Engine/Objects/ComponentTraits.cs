/*
 * Reflection finds which callbacks a component type overrides and which components it requires,
 * and Of keeps the answer per type. Updater picks its lists by the flags, and SceneObject.Add
 * creates what Requirements names.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mewden.Engine.Objects;

/// <summary>What a kind of component asks of the engine, so that one without per-frame work costs nothing per frame.</summary>
internal sealed class ComponentTraits(Type type)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> known = new();

    public bool Starts { get; } = Overrides(type, "OnStart");

    public bool Updates { get; } = Overrides(type, "OnUpdate");

    public bool UpdatesLate { get; } = Overrides(type, "OnLateUpdate");

    /// <summary>
    /// A class does not inherit attributes from its interfaces, so those are searched as well.
    /// </summary>
    public Type[] Requirements { get; } =
    [
        .. type.GetInterfaces().Prepend(type)
            .SelectMany(kind => kind.GetCustomAttributes<RequiresAttribute>(), (_, need) => need.Component),
    ];

    public static ComponentTraits Of(Type type) => known.GetOrAdd(type, static type => new ComponentTraits(type));

    /// <summary>
    /// The callback must name a parameterless, non-public method of Component, since a null from
    /// GetMethod would throw here.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
