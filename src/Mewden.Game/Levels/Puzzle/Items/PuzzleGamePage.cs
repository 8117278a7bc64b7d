namespace Mewden.Game.Levels;

/// <summary>A page to look at, such as a note, which puts the puzzle's talk out of sight while it is open.</summary>
public sealed class PuzzleGamePage : Component
{
    protected override void OnEnable() => PuzzleGameChattingCtrl.InstanceOrNull?.SetAside(true);

    protected override void OnDisable() => PuzzleGameChattingCtrl.InstanceOrNull?.SetAside(false);
}
