namespace Mewden.Game.Scenes;

/// <summary>Marks the puzzle game as new.</summary>
public sealed class RedDotPuzzleFGUnlocked() : NewModeDot(GamePlayType.PuzzleGame, TutorialType.PuzzleGame);
