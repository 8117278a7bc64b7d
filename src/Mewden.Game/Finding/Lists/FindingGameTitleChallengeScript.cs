namespace Mewden.Game.Finding;

/// <summary>The page of the challenge levels, which are bought with keys.</summary>
public sealed class FindingGameTitleChallengeScript : NumberedListPage
{
    protected override void OnWake() => Fill(FindingGameLevelTitleInfo.LevelType.MustVideo);
}
