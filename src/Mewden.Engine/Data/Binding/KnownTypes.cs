/*
 * Finds by reflection what data names, and keeps it to the given assemblies. Binder asks Find for
 * a component's type, then Operation or Property for the member to call. The index of types is
 * built on the first Find and kept.
 */
using System.Reflection;

namespace Mewden.Engine.Data;

/// <summary>The types, fields and operations that data may name: the public ones of the engine and the game.</summary>
internal sealed class KnownTypes(IReadOnlyCollection<Assembly> assemblies)
{
    /// <summary>
    /// Types are listed by simple name, without namespace, so several may share one entry. Distinct
    /// keeps an assembly given twice from listing its types twice.
    /// </summary>
    private readonly Lazy<ILookup<string, Type>> byName = new(() =>
        assemblies.Distinct().SelectMany(assembly => assembly.ExportedTypes).ToLookup(type => type.Name));

    public bool IsOurs(Type type) => assemblies.Contains(type.Assembly);

    /// <summary>
    /// Abstract and open generic types are passed over, since no instance could be made of them.
    /// </summary>
    public Type Find(string name, Type kind, Node where) =>
        byName.Value[name].FirstOrDefault(type => type.IsAssignableTo(kind) && !type.IsAbstract && !type.ContainsGenericParameters)
        ?? throw new DataException(where, $"there is no kind of {kind.Name} called \"{name}\"");

    /// <summary>A public property, whose capital letter data may write small.</summary>
    public PropertyInfo? Property(Type type, string name) => type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Where(property => IsOurs(property.DeclaringType!) && property.GetIndexParameters().Length == 0)
        .Where(property => property.Name == name || char.ToLowerInvariant(property.Name[0]) + property.Name[1..] == name)
        .MaxBy(property => property.Name == name);

    /// <summary>
    /// Methods inherited from the platform, such as GetType, are left out by their declaring type.
    /// </summary>
    public MethodInfo? Operation(Type type, string name, int argumentCount) => type
        .GetMethods(BindingFlags.Instance | BindingFlags.Public)
        .Where(method => IsOurs(method.DeclaringType!) && method.Name == name && !method.IsGenericMethod)
        .FirstOrDefault(method => method.GetParameters().Length == argumentCount);
}
