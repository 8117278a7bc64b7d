namespace Mewden.Game.Foundation;

/// <summary>The tutorials, one for each mode. A member's name is part of its saved key.</summary>
public enum TutorialType
{
    FindingGame,
    DiffGame,
    PuzzleGame,
    TargetGame,
    MewdenGame,
    BSFindingGame,
}
