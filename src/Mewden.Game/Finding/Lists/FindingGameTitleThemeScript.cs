namespace Mewden.Game.Finding;

/// <summary>The page of the levels on festivals and seasons.</summary>
public sealed class FindingGameTitleThemeScript : NumberedListPage
{
    protected override void OnWake() => Fill(FindingGameLevelTitleInfo.LevelType.Theme);
}
