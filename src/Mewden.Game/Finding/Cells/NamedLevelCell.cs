namespace Mewden.Game.Finding;

/// <summary>The cell of a level that goes by its name and keeps its picture secret while locked.</summary>
public abstract class NamedLevelCell : LevelCell
{
    public required Text _title { get; init; }

    protected override float LockedMaskAlpha => 1;

    public void SetCell(LevelTitleInfo? titleInfo)
    {
        Owner.SetActive(titleInfo is not null);
        if (titleInfo is not null)
        {
            Show(titleInfo);
            _title.Value = $"—— {titleInfo.levelName.holderValue} ——";
        }
    }

    protected override void ExplainLock()
    {
        lockedSeq.Restart();
        if (_titleInfo.PreviousLevel is { } before)
        {
            MessagePanelScript.Tell(TextType.CheckMsg_UnlockBeforeFinishLevelName, before.levelName.holderValue);
        }
    }
}
