/*
 * Keeps the linked cell's collider enabled only while the bubble shows. The controller calls
 * SetBubble before Show, and either the timer or a tap on the cell leads to Hide.
 */
namespace Mewden.Game.Levels;

/// <summary>Shows over a talking spot for as long as that can be tapped.</summary>
public sealed class ChatBubble : Component
{
    private IDisposable? hideTimer;

    public PuzzleGameChatCell linkedCell { get; private set; } = null!;

    public void SetBubble(PuzzleGameChatCell cell)
    {
        linkedCell = cell;
        SetShown(false);
    }

    public void Show(float showTime)
    {
        if (!Owner.IsActive)
        {
            SetShown(true);
            hideTimer = this.After(showTime, Hide);
        }
    }

    public void Hide()
    {
        // Without this, a bubble hidden by a tap would be hidden again by its timer and free a
        // second place in the queue.
        hideTimer?.Dispose();
        SetShown(false);
        PuzzleGameChattingCtrl.Instance.DequeueShowingBubble();
    }

    private void SetShown(bool isShown)
    {
        Owner.SetActive(isShown);
        linkedCell.Owner.Get<BoxCollider>().Enabled = isShown;
    }
}
