/*
 * Keeps a drawing's definition together with the scope it was written in, and draws it for each
 * call. Expander finds the part, binds the call's arguments into a new scope, and then has Draw
 * expand the definition there. A slot inside the definition goes the other way: FillSlot expands
 * the caller's children in the caller's scope. Each step into a part or an inclusion goes through
 * Enter, which counts the depth.
 */
using System.Xml.Linq;

namespace Mewden.Baker.Art;

/// <summary>A reusable drawing whose attributes are its parameters, with the scope in which it was written.</summary>
internal sealed record Part(XElement Definition, Scope Scope)
{
    /// <summary>
    /// A part that calls itself ends in a reported error at this depth instead of overflowing the
    /// stack.
    /// </summary>
    private const int DeepestNesting = 40;
    /// <summary>
    /// On a slot these attributes place its content, so they are not handed to the children as
    /// variables.
    /// </summary>
    private static readonly string[] Placing = ["at", "rotate", "scale", "flip", "opacity", "tint"];

    public IEnumerable<string> Parameters =>
        Definition.Attributes().Select(attribute => attribute.Name.LocalName).Where(name => name != "name");

    public static void Define(Tag tag)
    {
        var name = tag.Text("name");
        // Expander asks the vocabulary before it looks for parts, so a part with such a name could
        // not be reached.
        if (Vocabulary.Find(name) is not null)
        {
            throw new ArtException($"'{name}' is a built-in element");
        }

        // The angle brackets keep parts apart from variables of the same name in the scope.
        tag.Context.Scope.Set($"<{name}>", new Part(tag.Element, tag.Context.Scope));
        // The other attributes are parameters with defaults, which Bind works out at each call, so
        // they are not to be reported as unread here.
        tag.Unread.ToList().ForEach(tag.Skip);
    }

    /// <summary>
    /// A part defined in the scope hides a library part of the same name. Library parts see only
    /// Globals.
    /// </summary>
    public static Part Find(Tag tag)
    {
        var library = tag.Context.Expander.Studio.Parts;
        return tag.Context.Scope.Find($"<{tag.Name}>") as Part
            ?? (library.TryGetValue(tag.Name, out var definition)
                ? new Part(definition, tag.Context.Expander.Globals)
                : throw new ArtException($"unknown element or part{Problems.Suggest(tag.Name, library.Keys)}"));
    }

    /// <summary>The context for what a call or an include brings in.</summary>
    public static Context Enter(Tag caller, Scope scope) => caller.Context.Depth < DeepestNesting
        ? caller.Context with { Scope = scope, Caller = caller, Depth = caller.Context.Depth + 1, Seed = caller.Seed }
        : throw new ArtException("this draws itself without end");

    /// <summary>Draws the children of the part's caller, handing them the slot's attributes as variables.</summary>
    public static List<Node> FillSlot(Tag slot)
    {
        var caller = slot.Context.Caller ?? throw new ArtException("a slot belongs in a part");
        var name = slot.Text("name", "");
        var context = caller.Context.Nested() with { Seed = slot.Seed, Style = slot.Context.Style };
        foreach (var variable in slot.Unread.Except(Placing))
        {
            context.Scope.Set(variable, slot.Value(variable));
        }

        // A child goes to the slot that its slot attribute names; one without the attribute goes
        // to the nameless slot.
        var children = caller.Element.Elements().Where(child => (child.Attribute("slot")?.Value ?? "") == name).ToList();
        // Without matching children, the slot draws its own as a fallback.
        return children.Count > 0 ? context.Expander.Expand(children, context) : slot.Children();
    }

    /// <summary>Takes the call's arguments. A default may be worked out from the parameters before it.</summary>
    public Scope Bind(Tag call)
    {
        var arguments = new Scope(Scope);
        var defaults = new Tag(Definition, Enter(call, arguments));
        foreach (var name in Parameters)
        {
            var standard = Definition.Attribute(name)!.Value;
            // A given value is worked out in the caller's scope, a default in the new one. If
            // height defaults to twice the width, a call with only a width of 7 gets a height of
            // 14.
            arguments.Set(name, call.Has(name) ? call.Value(name) : defaults.Evaluate(standard, name));
        }

        return arguments;
    }

    public List<Node> Draw(Tag call, Scope arguments)
    {
        if (call.Element.HasElements && !Definition.Descendants().Any(element => element.Name.LocalName == "slot"))
        {
            throw new ArtException("this part has no slot for children");
        }

        return call.Context.Expander.Expand(Definition.Elements(), Enter(call, arguments));
    }
}
