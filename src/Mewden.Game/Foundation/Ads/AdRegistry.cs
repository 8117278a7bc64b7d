/*
 * Collects the marked static members of the adapters once, at construction, and later picks them
 * by kind. IsReady asks the flags, while Calls wraps each matching operation in a delegate that
 * runs it through Try. Nothing runs until a delegate is called, so the caller decides whether to
 * run them all or stop at the first that works.
 */
using System.Reflection;

namespace Mewden.Game.Foundation;

/// <summary>The marked operations and flags of some ad adapters, in order. Two equal marks are refused.</summary>
internal sealed class AdRegistry(params Type[] adapters)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly OrderedDictionary<AdMethodAttribute, MethodInfo> adMethodsDic =
        Marked<AdMethodAttribute, MethodInfo>(adapters.SelectMany(adapter => adapter.GetMethods(Statics)));

    private readonly OrderedDictionary<AdPropertyAttribute, PropertyInfo> adPropertiesDic =
        Marked<AdPropertyAttribute, PropertyInfo>(adapters.SelectMany(adapter => adapter.GetProperties(Statics)));

    public bool IsReady(AdPropertyAttribute.MethodType kind) =>
        adPropertiesDic.Any(flag => flag.Key.Type == kind && flag.Value.GetValue(null) is true);

    /// <summary>Each operation of a kind, as a call that logs its own failure and says whether it worked.</summary>
    public IEnumerable<Func<bool>> Calls(AdMethodAttribute.MethodType kind, string failure, params object[] arguments) =>
        from operation in adMethodsDic
        where operation.Key.Type == kind
        select new Func<bool>(() => Try(operation.Value, arguments, $"{operation.Key.Brand} {failure}"));

    private static bool Try(MethodInfo operation, object[] arguments, string failure)
    {
        try
        {
            // A void operation returns null and counts as having worked; only false or an
            // exception counts as failure. DoNotWrapExceptions lets the catch see the operation's
            // own exception instead of a TargetInvocationException.
            return operation.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null) is not false;
        }
        catch (Exception error)
        {
            Log.Error(failure, error);
            return false;
        }
    }

    /// <summary>
    /// The dictionary's constructor throws on an equal key, and attributes compare by their field
    /// values, so two marks with the same type, brand and index fail here. Entries keep the order
    /// in which reflection yields the members; Index does not sort them.
    /// </summary>
    private static OrderedDictionary<TMark, TMember> Marked<TMark, TMember>(IEnumerable<TMember> members)
        where TMark : Attribute where TMember : MemberInfo => new(
        from member in members
        from mark in member.GetCustomAttributes<TMark>()
        select KeyValuePair.Create(mark, member));
}
