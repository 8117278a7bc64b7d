namespace Mewden.Headless;

/// <summary>Knows how to play the levels of one game. Every such class in this project is found by itself.</summary>
internal interface ILevelSolver
{
    bool Plays(FindingType game);

    /// <summary>Makes one more find in the level on the screen, with the player's hands alone.</summary>
    void FindNext(Player player);
}
