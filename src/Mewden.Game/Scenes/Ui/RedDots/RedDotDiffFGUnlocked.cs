namespace Mewden.Game.Scenes;

/// <summary>Marks the spot-the-difference game as new.</summary>
public sealed class RedDotDiffFGUnlocked() : NewModeDot(GamePlayType.DiffGame, TutorialType.DiffGame);
