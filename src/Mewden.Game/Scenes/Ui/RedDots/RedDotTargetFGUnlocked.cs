namespace Mewden.Game.Scenes;

/// <summary>Marks the target-finding game as new.</summary>
public sealed class RedDotTargetFGUnlocked() : NewModeDot(GamePlayType.TargetFindingGame, TutorialType.TargetGame);
