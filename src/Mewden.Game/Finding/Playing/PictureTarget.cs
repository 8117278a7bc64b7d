namespace Mewden.Game.Finding;

/// <summary>One thing to find during a visit to a level, shared by the level's root and its item bar.</summary>
public abstract class PictureTarget
{
    /// <summary>Its icon, which bears its name.</summary>
    public required Sprite sprite { get; init; }

    public bool found { get; set; }

    /// <summary>Where it lies in the world.</summary>
    public Vector2 pos { get; set; }

    public string Name => sprite.Name;

    /// <summary>The name of its object in the picture.</summary>
    public virtual string ObjectName => Name;
}
