using SkiaSharp;

namespace Mewden.Headless;

// An object is asked for by its name or by the end of its path, such as "Frame/Close".
public sealed partial class Player
{
    private const int SpotsAcross = 7;

    /// <summary>Every active object of that name.</summary>
    public IEnumerable<SceneObject> FindAll(string name)
    {
        App.MakeCurrent();
        var last = name[(name.LastIndexOf('/') + 1)..];
        return Scene.AllObjects.Where(candidate => candidate.IsActiveInTree && candidate.Name == last
            && $"/{candidate.Path}".EndsWith($"/{name}", StringComparison.Ordinal));
    }

    public bool Sees(string name) => FindAll(name).Any();

    /// <summary>The first active object of that name, once there is one.</summary>
    public SceneObject Find(string name)
    {
        WaitUntil(() => Sees(name), description: $"an active \"{name}\"");
        return FindAll(name).First();
    }

    /// <summary>Every component of that kind on an active object.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        App.MakeCurrent();
        return Scene.AllObjects.Where(candidate => candidate.IsActiveInTree).SelectMany(candidate => candidate.GetAll<T>());
    }

    /// <summary>The first component of that kind on an active object, once there is one.</summary>
    public T Find<T>() where T : class
    {
        WaitUntil(() => FindAll<T>().Any(), description: $"an active {typeof(T).Name}");
        return FindAll<T>().First();
    }

    /// <summary>Whether a tap could land on an object of that name right now.</summary>
    public bool CanReach(string name) => FindAll(name).Any(candidate => SpotOn(candidate) is not null);

    /// <summary>A point of the screen at which a press lands on the object or on a child of it, as near its middle as can be.</summary>
    public Vector2? SpotOn(SceneObject target) => SpotsOver(target)
        .Where(spot => Screen.Rect.Contains(spot) && HitTest.Top(spot)?.IsWithin(target) == true)
        .Select(spot => (Vector2?)spot)
        .FirstOrDefault();

    /// <summary>The screen as the player sees it now.</summary>
    public SKBitmap Look(float scale = 1)
    {
        App.MakeCurrent();
        var picture = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(picture);
        Painter.Paint(canvas, picture.Info.Rect);
        ThrowLoggedErrors();
        return picture;
    }

    public void SavePicture(string file, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var picture = Look(scale);
        using var png = File.Create(file);
        picture.Encode(png, SKEncodedImageFormat.Png, 100);
    }

    private static IEnumerable<Vector2> SpotsOver(SceneObject target) =>
        from part in target.SelfAndDescendants().Where(part => part.IsActiveInTree)
        from shape in part.GetAll<IHitTarget>().Where(shape => shape.TakesHits)
        from cell in Enumerable.Range(0, SpotsAcross * SpotsAcross)
            .Select(i => new Vector2((i % SpotsAcross) - (SpotsAcross / 2), (i / SpotsAcross) - (SpotsAcross / 2)))
            .OrderBy(cell => cell.LengthSquared())
        select Camera.WorldToScreen(part.LocalToWorld(shape.HitBounds.Center + (shape.HitBounds.Size * cell / SpotsAcross)));
}
