namespace Mewden.Game.Scenes;

/// <summary>What a red dot needs to know of the backpack card that it sits on.</summary>
public interface ICatCard
{
    string CatId { get; }

    bool isDebris { get; }

    /// <summary>The debris that make one such cat.</summary>
    int SynthetizeCount { get; }
}
