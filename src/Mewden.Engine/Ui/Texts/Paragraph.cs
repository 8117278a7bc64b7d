/*
 * Breaks letters into lines greedily on construction: EndOfLine finds where each line stops,
 * WidthOf measures it without trailing spaces, and Size follows from the widest line and the line
 * count.
 */
namespace Mewden.Engine.Ui;

/// <summary>Letters broken into lines. All lengths are in font sizes.</summary>
internal sealed class Paragraph
{
    /// <summary>
    /// Keeps float error from wrapping or shrinking a text whose room equals its own measured size.
    /// </summary>
    private const float Rounding = 0.001f;

    private readonly Letter[] letters;

    public Paragraph(Letter[] letters, float room, float lineSpacing)
    {
        this.letters = letters;
        for (var start = 0; start < letters.Length;)
        {
            var end = EndOfLine(start, room + Rounding);
            Lines.Add((start, end, WidthOf(start, end)));
            // The newline belongs to no line, and one at the very end of the text opens no further
            // line.
            start = end < letters.Length && letters[end].IsNewLine ? end + 1 : end;
        }

        Size = Lines.Count == 0 ? default : new Vector2(Lines.Max(line => line.Width), 1 + ((Lines.Count - 1) * lineSpacing));
    }

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public Vector2 Size { get; }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Rounding && Size.Y <= room.Y + Rounding;

    private int EndOfLine(int start, float room)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].IsNewLine)
            {
                return i;
            }

            lastBreak = i > start && letters[i - 1].MayBreakBefore(letters[i]) ? i : lastBreak;
            width += letters[i].Advance;
            if (width > room && i > start && !letters[i].IsSpace)
            {
                // Without an allowed break the word itself is cut. A line holds at least one
                // letter, however narrow the room, so the constructor's loop moves on.
                return lastBreak > start ? lastBreak : i;
            }
        }

        return letters.Length;
    }

    private float WidthOf(int start, int end)
    {
        while (end > start && letters[end - 1].IsSpace)
        {
            end--;
        }

        return letters[start..end].Sum(letter => letter.Advance);
    }
}
