/*
 * Holds what a spot says, for how long and what comes next, and leaves the playing to
 * PuzzleGameChattingCtrl. Auto cells form a chain through talkNext, while a tapped cell hands
 * itself to the controller, which shows one of its lines picked at random.
 */
namespace Mewden.Game.Levels;

/// <summary>A spot in a puzzle's scene from which someone talks.</summary>
[Requires(typeof(BoxCollider))]
public sealed class PuzzleGameChatCell : Component, IClickHandler, IChecked
{
    private const float ClickLineSeconds = 2;

    public PuzzleTalkType talkType { get; init; }

    /// <summary>The line of an automatic spot.</summary>
    public ComponentWithLanguageHolder? talkInfol { get; init; }

    /// <summary>The lines of a spot that is tapped.</summary>
    public ComponentWithMultiLanguageHolder? talkInfols { get; init; }

    public PuzzleGameChatCell? talkNext { get; init; }

    public float talkAutoShowTime { get; init; } = 2;

    public float talkAutoDelay { get; init; }

    public bool isRight { get; init; } = true;

    public bool isDown { get; init; }

    public bool IsAuto => talkType == PuzzleTalkType.Auto;

    public float ShowSeconds => IsAuto ? talkAutoShowTime : ClickLineSeconds;

    /// <summary>
    /// A missing line, or a list that is missing or empty, gives an empty text.
    /// </summary>
    public string PickLine() => IsAuto
        ? talkInfol?.languageHolder.holderValue ?? ""
        : talkInfols?.holders is [_, ..] lines ? Dice.Pick(lines).languageHolder.holderValue : "";

    public void OnClick(Pointer pointer)
    {
        if (!IsAuto)
        {
            PuzzleGameChattingCtrl.Instance.Show(this);
        }
    }

    public IEnumerable<string> FindMistakes()
    {
        var heard = new HashSet<PuzzleGameChatCell>();
        // Follows the chain as the controller does, up to the first cell that is not Auto. If A
        // leads to B and B to A, the set refuses the second A, which also ends this loop.
        for (var spot = this; spot is { IsAuto: true }; spot = spot.talkNext)
        {
            if (!heard.Add(spot))
            {
                return ["the opening talk goes round in a circle"];
            }
        }

        return [];
    }
}
