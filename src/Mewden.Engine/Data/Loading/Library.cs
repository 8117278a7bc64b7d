namespace Mewden.Engine.Data;

/// <summary>
/// Builds each asset once for an application. Records and templates are small and stay for the run; only the pixels and
/// samples behind them come and go.
/// </summary>
internal sealed class Library(Content content)
{
    private static readonly PerApp<Library> current = new(() => new Library(App.Current.Host.Content));

    private readonly Dictionary<Document, LibraryEntry> documents = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, LibraryEntry> baked = [];
    private readonly Lock gate = new();

    public static Library Current => current.Value;

    public Content Content => content;

    /// <summary>Told of every asset, record and component as it is filled from data.</summary>
    public Action<object, Source>? Made { get; set; }

    /// <summary>An asset and every picture and sound that it needs. Any thread may ask.</summary>
    /// <exception cref="DataException">It, or something that it refers to, is missing or has a mistake.</exception>
    public (object Asset, BakedAsset[] Needs) Get(string key, Type type)
    {
        lock (gate)
        {
            var name = new Scalar(new Source("", 0, ""), key);
            var entry = type.IsAssignableTo(typeof(BakedAsset)) ? Baked(name, type) : Named(name, type);
            var closure = entry.Closure();
            return closure.SelectMany(part => part.Errors).Distinct().ToList() is [_, ..] errors
                ? throw new DataException(errors)
                : (entry.Asset, [.. closure.Select(part => part.Asset).OfType<BakedAsset>()]);
        }
    }

    public int CountInMemory<T>() where T : BakedAsset
    {
        lock (gate)
        {
            return baked.Values.Count(entry => entry.Asset is T { IsInMemory: true });
        }
    }

    public LibraryEntry Named(Scalar name, Type type) => Build(content.Catalog.Find(name, type));

    public LibraryEntry Build(Document document)
    {
        if (documents.TryGetValue(document, out var entry))
        {
            return entry;
        }

        // Entered before it is filled, so that assets may refer to each other in a circle.
        var asset = (DataAsset)Activator.CreateInstance(document.Type)!;
        asset.Name = document.Name;
        documents[document] = entry = new LibraryEntry(document.Name, asset);
        var binder = new Binder(this, entry);
        binder.Attempt(() =>
        {
            if (asset is Template template)
            {
                template.Compile(new Planner(content, binder).Plan(document), binder);
            }
            else if (binder.BindFields(document.Body, document.Type) is var fill && entry.Errors.Count == 0)
            {
                fill(asset, Copy.None);
                Finish(asset, entry, document);
            }
        });
        return entry;
    }

    /// <summary>A template as it stands before a use gives it values, and its mistakes: as the check and resolve see it.</summary>
    public (ObjectPlan Plan, IReadOnlyList<DataError> Errors) PlanAlone(Document template)
    {
        var entry = new LibraryEntry(template.Name, new Template());
        var plan = new Planner(content, new Binder(this, entry)).PlanAlone(template);
        return (plan, entry.Errors);
    }

    public LibraryEntry Baked(Scalar key, Type type)
    {
        if (!baked.TryGetValue(key.Text, out var entry) && Create(key) is { } created)
        {
            baked[key.Text] = entry = created;
        }

        return type.IsInstanceOfType(entry?.Asset) ? entry : throw new DataException(key, $"there is no {type.Name} \"{key.Text}\"");
    }

    private static void Finish(DataAsset asset, LibraryEntry entry, Document document)
    {
        try
        {
            if (entry.Closure().All(part => part.Errors.Count == 0))
            {
                asset.OnLoaded();
            }
        }
        catch (InvalidDataException mistake)
        {
            throw new DataException(document.Body, mistake.Message);
        }
    }

    private LibraryEntry? Create(Scalar key)
    {
        if (!content.Pictures.TryGetValue(key.Text, out var info))
        {
            return AudioClip.Exists(key.Text, content.BakedFolder)
                ? new LibraryEntry(key.Text, new AudioClip(key.Text, content.BakedFolder))
                : null;
        }

        var pieces = new List<LibraryEntry>();
        var entry = new LibraryEntry(key.Text, new Sprite(key.Text, info, piece =>
        {
            pieces.Add(Baked(key with { Text = piece }, typeof(Sprite)));
            return (Sprite)pieces[^1].Asset;
        }));
        pieces.ForEach(piece => entry.Refer(piece));
        return entry;
    }
}
