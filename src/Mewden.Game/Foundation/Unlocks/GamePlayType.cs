namespace Mewden.Game.Foundation;

/// <summary>The modes of the game. A member's name is part of its saved keys.</summary>
public enum GamePlayType
{
    DiffGame,
    PuzzleGame,
    FindingGame,
    BSFindingGame,
    TargetFindingGame,
    Mewden,
}
