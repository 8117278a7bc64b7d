namespace Mewden.Game.Finding;

/// <summary>The cell of a finding level, which goes by its number and shows its picture dimly while locked.</summary>
public abstract class NumberedLevelCell : LevelCell
{
    private const float ShakeAt = 1;
    private const float FadeAt = 1.4f;
    private const float FadeSeconds = 0.5f;

    private int number;

    public required Text _index { get; init; }

    protected override float LockedMaskAlpha => 0.4f;

    /// <param name="index">Counted from 1.</param>
    public virtual void SetCell(LevelTitleInfo titleInfo, int index)
    {
        Show(titleInfo);
        number = index;
        _index.Value = $"{index}";
    }

    public void UnLockAnim(Action? callback = null) => this.Sequence()
        .Insert(ShakeAt, () => lockedSeq.Restart())
        .Insert(FadeAt, _mask.TweenAlpha(0, FadeSeconds))
        .Insert(FadeAt, _lockIcon.Get<Image>().TweenAlpha(0, FadeSeconds))
        .Then(() => callback?.Invoke());

    protected void PointToLevelBefore(TextType message)
    {
        lockedSeq.Restart();
        MessagePanelScript.Tell(message, number - 1);
    }
}
