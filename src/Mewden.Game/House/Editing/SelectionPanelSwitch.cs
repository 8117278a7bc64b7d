namespace Mewden.Game.House;

/// <summary>Slides a selection panel in and out, and out and in again when its subject changes.</summary>
internal sealed class SelectionPanelSwitch(string showGroup, string hideGroup)
{
    private bool isShown;

    /// <summary>Stands for the pending return of a panel that is on its way out.</summary>
    private object? comeback;

    public bool IsMoving => comeback is not null
        || SequenceController.Instance.IsPlaying(showGroup) || SequenceController.Instance.IsPlaying(hideGroup);

    public void Show()
    {
        if (!isShown)
        {
            SlideIn();
        }
        else if (comeback is null)
        {
            var mine = comeback = new();
            SequenceController.Instance.Overtake(hideGroup, showGroup, () =>
            {
                if (comeback == mine)
                {
                    SlideIn();
                }
            });
        }
    }

    public void Hide()
    {
        if (isShown && comeback is null)
        {
            SequenceController.Instance.Overtake(hideGroup, showGroup);
        }

        (isShown, comeback) = (false, null);
    }

    private void SlideIn()
    {
        (isShown, comeback) = (true, null);
        SequenceController.Instance.Overtake(showGroup, hideGroup);
    }
}
