namespace Mewden.Game.Finding;

/// <summary>A level in which things are to be found in one picture. Its drawing says which things, and where.</summary>
public abstract class PictureLevelInfo : LevelInfo, IChecked
{
    private const string TargetRole = "target";

    public required Sprite picture { get; init; }

    /// <summary>The picture on the top object, with an object for each target.</summary>
    public required Template levelTemplate { get; init; }

    protected IEnumerable<SpritePiece> DrawnTargets => picture.Pieces.Where(piece => piece.Role == TargetRole);

    public IEnumerable<string> FindMistakes()
    {
        var most = GameSetting.Main.FindingGameMaxItemCount;
        if (TargetCount == 0 || TargetCount > most)
        {
            yield return $"a level has 1 to {most} targets, not {TargetCount}";
        }

        var top = DataCheck.Inspect(levelTemplate);
        foreach (var target in Targets.Where(target => PlacesOf(target.Name, top).Count() != 1))
        {
            yield return $"the picture must have one object for the target \"{target}\"";
        }

        var title = Assets.NamesOf<LevelTitleInfo>().Select(Assets.Read<LevelTitleInfo>).FirstOrDefault(IsMine);
        var mistakes = title is null ? [$"no title's scene is five characters and then \"{Name}\""] : FindMistakes(title);
        foreach (var mistake in mistakes)
        {
            yield return mistake;
        }
    }

    /// <summary>The objects of a placed picture that stand for a target.</summary>
    public abstract IEnumerable<SceneObject> PlacesOf(string targetName, SceneObject top);

    protected static Sprite IconOf(SpritePiece target) =>
        target.Icon ?? throw new InvalidDataException($"the target \"{target.Name}\" draws nothing");

    protected abstract IEnumerable<string> FindMistakes(LevelTitleInfo title);

    private bool IsMine(LevelTitleInfo title) =>
        title.levelSceneName.Length > LevelTitleInfo.ScenePrefixLength && title.LevelAssetName == Name;
}
