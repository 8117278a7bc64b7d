namespace Mewden.Engine.Ui;

/// <summary>The numbered pictures that a text shows in place of its <c>&lt;sprite=N&gt;</c> tags.</summary>
public sealed class SpriteSheet : DataAsset
{
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>The height of a picture, in font sizes.</summary>
    public float Height { get; init; } = 1.2f;

    /// <summary>How far a picture reaches under its neighbours, in font sizes.</summary>
    public float Overlap { get; init; }
}
