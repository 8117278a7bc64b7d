namespace Mewden.Engine.Drawing;

/// <summary>What an object hands down to its children for drawing and hitting.</summary>
internal record struct Surroundings()
{
    public const int NoGroup = -1;

    /// <summary>The index of the sorting group's item.</summary>
    public int Group { get; set; } = NoGroup;

    /// <summary>How many groups deep it lies.</summary>
    public int Depth { get; set; }

    public float Alpha { get; set; } = 1;

    public bool TakesHits { get; set; } = true;

    public bool IsInterface { get; set; }

    /// <summary>The part of the screen that it is confined to.</summary>
    public Rect Clip { get; set; } = Screen.Rect;

    public float ClipRadius { get; set; }
}
