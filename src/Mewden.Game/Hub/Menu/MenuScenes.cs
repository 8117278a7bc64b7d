namespace Mewden.Game.Hub;

/// <summary>The names of the scenes that the main menu leads to.</summary>
public static class MenuScenes
{
    public const string House = "Mewden";
    public const string FindingHome = "Main_FindingGameRoot";
    public const string Daily = "Main_Finding_Daily";
    public const string Challenge = "Main_Finding_Challenge";
    public const string Normal = "Main_Finding_Normal";
    public const string Theme = "Main_Finding_Theme";
    public const string BigScenes = "Main_大场景寻物";
    public const string TargetHome = "Main_大找茬";
    public const string PuzzleHome = "Main_解谜";
    public const string DiffHome = "Main_找不同";

    /// <summary>Until a further mode has opened, the Normal list stands in for the home page and its tabs.</summary>
    public static bool IsHomePageOpen => GameSetting.Main.unlockGamePlayTable.unlockedUnDefaultGamePlayCount > 0;
}
