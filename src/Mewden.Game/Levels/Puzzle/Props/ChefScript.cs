namespace Mewden.Game.Levels;

/// <summary>Makes those changes whose flag is showing at the moment it is asked.</summary>
[Shorthand(nameof(infos))]
public sealed class ChefScript : Component
{
    public required IReadOnlyList<ChefLinkInfo> infos { get; init; }

    public void UpdateItemStatus()
    {
        foreach (var link in infos.Where(link => link.flag.IsActiveInTree))
        {
            link.normalStatus.ChangeStatus();
        }
    }

    /// <summary>A change, and the object that must be showing for it.</summary>
    public sealed record ChefLinkInfo(SceneObject flag, PuzzleGameNormalItem normalStatus);
}
