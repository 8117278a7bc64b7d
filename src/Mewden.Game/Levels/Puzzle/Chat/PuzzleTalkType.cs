namespace Mewden.Game.Levels;

/// <summary>When a talking spot speaks: by itself as the level opens, or when its bubble is tapped.</summary>
public enum PuzzleTalkType
{
    Auto,
    Click,
}
