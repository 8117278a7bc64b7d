namespace Mewden.Game.Finding;

/// <summary>A target of a big-scene level, whose object may lie anywhere in the picture's tree and is known by a tag.</summary>
public sealed class BSFindingGameItem : PictureTarget
{
    private const string Tag = "_Item_";

    public override string ObjectName => Tag + Name;

    /// <summary>The name of the target that an object stands for.</summary>
    public static string KeyOf(string objectName) => objectName.Replace(Tag, "", StringComparison.Ordinal);
}
