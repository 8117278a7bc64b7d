namespace Mewden.Game.Levels;

/// <summary>One line of the target-finding ranking.</summary>
public sealed class RankRow : Component
{
    public required Text nameText { get; init; }

    public required Text scoreText { get; init; }

    public required Text rankText { get; init; }

    public required Image face { get; init; }

    /// <summary>Sets the player's line apart.</summary>
    public required SceneObject ownMark { get; init; }

    /// <param name="portrait">None leaves the face that the row was made with.</param>
    public void Show(string rank, string name, int score, Sprite? portrait, bool isOwn)
    {
        (rankText.Value, nameText.Value, scoreText.Value, face.OverrideSprite) = (rank, name, $"{score}", portrait);
        ownMark.SetActive(isOwn);
    }
}
