using System.Globalization;

namespace Mewden.Engine.Data;

/// <summary>Lays a template over those it builds on, giving one tree of objects with their components.</summary>
internal sealed class Planner(Content content, Binder binder)
{
    public const string Use = "use";
    private const string Children = "children";
    private const string Pieces = "pieces";
    private const string Remove = "remove";
    private const string None = "none";

    private static readonly Dictionary<string, string> objectProperties = new(StringComparer.Ordinal)
    {
        ["at"] = nameof(SceneObject.AnchoredPosition),
        ["size"] = nameof(SceneObject.SizeDelta),
        ["anchor"] = nameof(SceneObject.Anchors),
        ["pivot"] = nameof(SceneObject.Pivot),
        ["scale"] = nameof(SceneObject.Scale),
        ["rotation"] = nameof(SceneObject.Rotation),
        ["layer"] = nameof(SceneObject.Layer),
        ["objectName"] = nameof(SceneObject.Name),
        [Template.ActiveKey] = Template.ActiveKey,
    };

    private readonly Stack<Document> inUse = [];

    /// <summary>The keys of an object, besides its components and the parameters of the template that it uses.</summary>
    public static IEnumerable<string> Keys => [.. objectProperties.Keys, Use, Children, Pieces, Parameters.Key];

    /// <summary>The word that data writes for a property of an object.</summary>
    public static string KeyOf(string property) => objectProperties.First(word => word.Value == property).Key;

    /// <param name="arguments">The values of its parameters, if it is not to be placed as it stands.</param>
    public ObjectPlan Plan(Document document, Mapping? arguments = null)
    {
        var top = new ObjectPlan(document.Name, null, document.Body.Source);
        binder.Attempt(() => ApplyDocument(top, document, arguments ?? new Mapping(document.Body.Source, [])));
        return top;
    }

    /// <summary>
    /// A template as it stands on its own, before a use gives it values: each parameter that a use must give, its own or its
    /// base's, stands for itself as "$name".
    /// </summary>
    public ObjectPlan PlanAlone(Document document)
    {
        var needed = new Mapping(document.Body.Source, []);
        binder.Attempt(() => needed = new Mapping(document.Body.Source,
        [
            .. from parameter in Parameters.Taken(document.Body, used => content.Catalog.Find(used, typeof(Template)).Body)
               where parameter.Default.Is(Parameters.Required)
               select (parameter.Name, (Node)new Scalar(parameter.Default.Source, $"${parameter.Name.Text}")),
        ]));
        return Plan(document, needed);
    }

    /// <summary>Whether a key of an object is an argument for the template that it uses.</summary>
    public static bool IsArgument(string key) =>
        !IsComponent(key) && key is not (Use or Children or Pieces) && !objectProperties.ContainsKey(key);

    private static bool IsComponent(string key) => key.Length > 0 && (char.IsUpper(key[0]) || IsUnbound(key));

    // A key that is still "$name" names a component whose kind the template's uses give.
    private static bool IsUnbound(string key) => key.StartsWith('$');

    private void ApplyDocument(ObjectPlan plan, Document document, Mapping arguments)
    {
        if (inUse.Any(outer => ReferenceEquals(outer, document)))
        {
            throw new DataException(arguments, $"\"{document.Name}\" includes itself");
        }

        inUse.Push(document);
        try
        {
            Apply(plan, Parameters.Apply(document.Body, arguments, plan));
        }
        finally
        {
            inUse.Pop();
        }
    }

    private void Apply(ObjectPlan plan, Mapping body)
    {
        var arguments = body.Where(IsArgument);
        if (body[Use] is { IsNull: false } name)
        {
            ApplyDocument(plan, content.Catalog.Find(name.AsScalar(), typeof(Template)), arguments);
        }
        else if (arguments.Entries is [var (stray, _), ..])
        {
            throw new DataException(stray, "neither a property of an object nor a parameter of its template");
        }

        var properties = body.Where(objectProperties.ContainsKey).Entries
            .Select(property => (property.Key with { Text = objectProperties[property.Key.Text] }, property.Value));
        plan.Properties = plan.Properties.With(new Mapping(body.Source, [.. properties]));

        foreach (var (label, fields) in body.Where(IsComponent).Entries.Where(entry => !entry.Value.Is(None)))
        {
            binder.Attempt(() => ApplyComponent(plan, label, fields));
        }

        if (body[Pieces] is { } pieces)
        {
            ApplyPieces(plan, pieces.AsMapping());
        }

        foreach (var (path, child) in body[Children]?.AsMapping().Entries ?? [])
        {
            binder.Attempt(() => ApplyChild(plan, path, child));
        }
    }

    private void ApplyComponent(ObjectPlan plan, Scalar label, Node value)
    {
        var type = IsUnbound(label.Text) ? typeof(Component) : content.Types.Find(label.Text.Split('#')[0], typeof(Component), label);
        var existing = plan.Components.Find(component => component.Label == label.Text);
        if (value.Is(Remove))
        {
            plan.Components.Remove(existing ?? throw new DataException(label, "there is none to remove"));
        }
        else if (existing is null)
        {
            plan.Components.Add(new ComponentPlan(label.Text, type, Binder.FieldsOf(value, type)));
        }
        else
        {
            existing.Fields = existing.Fields.With(Binder.FieldsOf(value, type));
        }
    }

    private void ApplyChild(ObjectPlan plan, Scalar path, Node value)
    {
        var steps = path.Text.Split('/');
        var parent = steps[..^1].Aggregate(plan, (outer, step) =>
            outer.Child(step) ?? throw new DataException(path, $"there is no object \"{step}\" to put it in"));
        if (value.Is(Remove))
        {
            parent.Children.Remove(parent.Child(steps[^1]) ?? throw new DataException(path, "there is none to remove"));
        }
        else
        {
            Apply(parent.GetOrAddChild(steps[^1], path.Source), value.AsMapping());
        }
    }

    // pieces: { of: ./picture, target: FindingTarget } makes a child of each piece, from the template named for its role.
    private void ApplyPieces(ObjectPlan plan, Mapping roles)
    {
        var key = roles["of"] ?? throw new DataException(roles, "needs \"of\", the drawing");
        if (key is Scalar { Text: var given } && IsUnbound(given))
        {
            return; // The drawing is given at each use, and its pieces laid out there.
        }

        var drawing = (Sprite)binder.Asset(key, typeof(Sprite));
        foreach (var piece in drawing.Pieces)
        {
            if (roles[piece.Role] is { } name)
            {
                var template = content.Catalog.Find(name.AsScalar(), typeof(Template));
                var declared = Parameters.Declared(template.Body);
                var facts = Describe(piece, new Source($"{drawing.Key}.svg", 0, piece.Name))
                    .Where(fact => fact == "at" || (fact == Template.ActiveKey && piece.IsHidden) || declared[fact] is not null);
                ApplyDocument(plan.GetOrAddChild(piece.Name, roles.Source), template, facts);
            }
            else if (piece.Picture is not null)
            {
                throw new DataException(roles, $"names no template for the role \"{piece.Role}\"");
            }
        }
    }

    private static Mapping Describe(SpritePiece piece, Source source)
    {
        return new Mapping(source,
        [
            (Text("at"), Pair(piece.Position)),
            (Text(Template.ActiveKey), Text(!piece.IsHidden)),
            (Text("extent"), Pair(piece.Size)),
            (Text("piece"), Text(piece.Name)),
            (Text("picture"), Text(piece.Picture?.Key ?? "")),
            (Text("icon"), Text(piece.Icon?.Key ?? "")),
        ]);

        Scalar Text(object value) => new(source, Convert.ToString(value, CultureInfo.InvariantCulture)!);

        Sequence Pair(Vector2 value) => new(source, [Text(value.X), Text(value.Y)]);
    }
}
