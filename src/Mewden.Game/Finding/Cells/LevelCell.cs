namespace Mewden.Game.Finding;

/// <summary>A level in its list: shows its picture, lock and best stars, and starts it when pressed.</summary>
public abstract class LevelCell : Component
{
    private const float ShakeDegrees = 15;
    private const float ShakeBeat = 0.05f;

    public required Image _thumbImage { get; init; }

    public required Image _mask { get; init; }

    public required SceneObject _lockIcon { get; init; }

    /// <summary>Its first child marks the hammer as found.</summary>
    public SceneObject? hammerIcon { get; init; }

    public required IReadOnlyList<SceneObject> stars { get; init; }

    public required CellEffect cellEffect { get; init; }

    public LevelTitleInfo _titleInfo { get; private set; } = null!;

    protected TweenSequence lockedSeq { get; private set; } = null!;

    protected abstract float LockedMaskAlpha { get; }

    protected virtual bool IsHammerFound => false;

    protected override void OnWake()
    {
        lockedSeq = this.Sequence()
            .Append(_lockIcon.TweenRotation(-ShakeDegrees, ShakeBeat).Eased(Ease.Linear))
            .Append(_lockIcon.TweenRotation(ShakeDegrees, ShakeBeat * 2).Eased(Ease.Linear))
            .Append(_lockIcon.TweenRotation(0, ShakeBeat).Eased(Ease.Linear))
            .Looped(2).Kept().Paused();
        cellEffect.clickedAction += OnPressed;
    }

    protected void Show(LevelTitleInfo title)
    {
        _titleInfo = title;
        _thumbImage.Sprite = title.levelThumb;
        _lockIcon.SetActive(!title.unlocked);
        _mask.Alpha = title.unlocked ? 0 : LockedMaskAlpha;
        hammerIcon?.SetActive(title.isHammerLevel);
        hammerIcon?.Children[0].SetActive(IsHammerFound);
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < title.heighestStar);
        }
    }

    /// <summary>Leads into a level that has no star yet.</summary>
    protected virtual void StartAfresh() => BeforeGameStartPanelScript.Instance.ShowPanel(_titleInfo.EnterLevel);

    protected abstract void ExplainLock();

    private void OnPressed()
    {
        if (!_titleInfo.unlocked)
        {
            ExplainLock();
        }
        else if (_titleInfo.star <= 0)
        {
            StartAfresh();
        }
        else
        {
            MessagePanelScript.Instance.ShowMessage(new MsgContext(
                TextType.CheckTitle_SmallTips.Text(), TextType.CheckMsg_GotStartRestart.Text(_titleInfo.star),
                TextType.CheckOKRestart.Text(), TextType.CheckCancelContinue.Text(), Restart, _titleInfo.EnterLevel));
        }
    }

    private void Restart()
    {
        // An empty list is saved alike whatever it is a list of. The finds and the result go in one step.
        SaveHandler.InOneStep(() =>
        {
            StatsManager.ResetFGItemInfo<object>(_titleInfo.findingType, _titleInfo.LevelAssetName);
            _titleInfo.SetStarCount(0);
        });
        _titleInfo.EnterLevel();
    }
}
