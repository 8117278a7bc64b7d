/*
 * Takes the chat cells from the puzzle's FGStart event, makes a hidden bubble for each tapped cell
 * and one talk box for all, and starts the first Auto cell. AutoTalk and GoOnWith then call each
 * other through the box's callback until the chain meets null or a tapped cell. Only then does
 * Show accept taps and, if there are bubbles, RandomShowBubble begin to run. ChatBubble.Hide
 * reports back so that the next bubble can come out.
 */
namespace Mewden.Game.Levels;

/// <summary>Plays a puzzle's opening talk, and afterwards lets small bubbles invite the player to chat.</summary>
public sealed class PuzzleGameChattingCtrl : Component, ISingleton
{
    private const int maxShowBubbleCount = 2;
    private const float generateBubbleShowTime = 30;

    private static readonly PerApp<bool> isAutoTalkFinished = new();

    private readonly List<ChatBubble> bubbles = [];
    private readonly Queue<ChatBubble> showingBubbles = [];
    private PuzzleGameChatCell[] chatCells = [];
    private TalkingInfoBubble talkBox = null!;

    public static bool IsAutoTalkFinished
    {
        get => isAutoTalkFinished.Value;
        private set => isAutoTalkFinished.Value = value;
    }

    public required Template smallBubbleTemplate { get; init; }

    public required Template talkingBubbleTemplate { get; init; }

    public required SceneObject chattingRoot { get; init; }

    public float generateBubbleInterval { get; init; } = 5;

    public void Show(PuzzleGameChatCell cell)
    {
        if (IsAutoTalkFinished && chatCells.Contains(cell))
        {
            // No callback is passed, so a tapped line stands alone and its talkNext is not
            // followed.
            talkBox.Show(cell, null);
            bubbles.Find(bubble => bubble.linkedCell == cell)?.Hide();
        }
    }

    public void StartTalk()
    {
        IsAutoTalkFinished = false;
        // Without an Auto cell Find gives null, and GoOnWith ends the opening talk at once.
        GoOnWith(Array.Find(chatCells, cell => cell.IsAuto));
    }

    public void AutoTalk(PuzzleGameChatCell cell) =>
        this.After(cell.talkAutoDelay, () => talkBox.Show(cell, () => GoOnWith(cell.talkNext)));

    public IEnumerator<Wait> RandomShowBubble()
    {
        showingBubbles.Clear();
        var curGenerateTime = 0f;
        while (true)
        {
            // Time adds up only while fewer than two bubbles are out. If the pick belongs to the
            // spot that talked last, the time is kept and the next frame picks again; if the pick
            // is already showing, the whole interval starts over.
            if (showingBubbles.Count < maxShowBubbleCount && (curGenerateTime += Time.Delta) >= generateBubbleInterval
                && Dice.Pick(bubbles) is var bubble && bubble.linkedCell != talkBox.currentChatCell)
            {
                curGenerateTime = 0;

                // A bubble hides only once, so a second place in the queue would never be given back.
                if (!bubble.Owner.IsActive)
                {
                    bubble.Show(generateBubbleShowTime);
                    showingBubbles.Enqueue(bubble);
                }
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Removes the oldest entry, whichever bubble was hidden, as only the number of entries is
    /// used.
    /// </summary>
    public void DequeueShowingBubble() => showingBubbles.TryDequeue(out _);

    /// <summary>Hides every bubble while a page is open, without stopping the talk.</summary>
    public void SetAside(bool isAside) => Owner.Get<CanvasGroup>().Alpha = isAside ? 0 : 1;

    protected override void OnWake()
    {
        this.BecomeInstance();
        this.On(EventType.FGStart, start =>
        {
            if (start is { FGType: FindingType.PuzzleItem, passingObject: PuzzleGameChatCell[] cells })
            {
                Begin(cells);
            }
        });
    }

    private void Begin(PuzzleGameChatCell[] cells)
    {
        chatCells = cells;
        foreach (var cell in cells.Where(cell => !cell.IsAuto))
        {
            var bubble = smallBubbleTemplate.Instantiate<ChatBubble>(chattingRoot, cell.Owner.Position);
            bubble.SetBubble(cell);
            bubbles.Add(bubble);
        }

        talkBox = talkingBubbleTemplate.Instantiate<TalkingInfoBubble>(chattingRoot);
        talkBox.Owner.SetActive(false);
        StartTalk();
    }

    private void GoOnWith(PuzzleGameChatCell? next)
    {
        if (next is { IsAuto: true })
        {
            AutoTalk(next);
            return;
        }

        IsAutoTalkFinished = true;
        // RandomShowBubble picks from this list, so it is not started when no cell can be tapped.
        if (bubbles.Count > 0)
        {
            StartRoutine(RandomShowBubble());
        }
    }
}
