namespace Mewden.Game.Finding;

/// <summary>The page of the ordinary hidden-object levels.</summary>
public sealed class FindingGameTitleNormalScript : NumberedListPage
{
    protected override void OnWake() => Fill(FindingGameLevelTitleInfo.LevelType.Normal);
}
