namespace Mewden.Engine.Ui;

/// <summary>Everything that decides where a text's letters go.</summary>
/// <param name="Room">The rectangle's size; a side of 0 sets no limit.</param>
internal readonly record struct TextStyle(
    string Value, FontWeight Weight, float Size, SpriteSheet? Sheet, Vector2 Room, Vector2 Align, bool Wraps, bool Shrinks,
    float LineSpacing);
