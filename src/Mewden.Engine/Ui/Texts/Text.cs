using SkiaSharp;

namespace Mewden.Engine.Ui;

/// <summary>Writes a text in its object's rectangle. A side of the rectangle that is 0 sets no limit.</summary>
[Shorthand(nameof(Value))]
public sealed class Text : Graphic, IChecked
{
    // Both in font sizes. Half of the stroke shows.
    private const float OutlineStroke = 0.2f;
    private const float OutlineDrop = 0.07f;

    private static readonly PerApp<SKPaint> outlining = new(() =>
        new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round });

    private Typesetting? typesetting;

    public Text() => TakesHits = false;

    public string Value { get; set; } = "";

    /// <summary>The font size in pixels.</summary>
    public float Size { get; set; } = 26;

    public FontWeight Weight { get; set; }

    /// <summary>The side or corner of the rectangle that it keeps to.</summary>
    public Anchors Align { get; set; } = Anchors.Center;

    public bool Wraps { get; set; }

    /// <summary>Whether it gets smaller rather than leave its rectangle.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.4f;

    /// <summary>The colour of its outline; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Shown in place of <see cref="Outline"/> while it is set.</summary>
    public Color? OverrideOutline { get; set; }

    public SpriteSheet? Sheet { get; set; }

    /// <summary>How many characters show, for typing; the rest keep their room. An inline picture counts as one.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Typeset.Count;

    /// <summary>The room that it needs at its full size: at the rectangle's width, if it wraps.</summary>
    public Vector2 PreferredSize => Typeset.NaturalSize;

    /// <summary>The text as it is broken into lines.</summary>
    public IEnumerable<string> Lines => Typeset.Lines;

    public override Rect? LocalBounds => Owner.Rect.Grown(Vector2.Max(Typeset.Extent - Owner.Size, default) + new Vector2(Size));

    private Typesetting Typeset
    {
        get
        {
            var style = new TextStyle(Value, Weight, Size, Sheet, Owner.Size, Align.Min, Wraps, Shrinks, LineSpacing);
            if (typesetting is null || typesetting.Style != style)
            {
                typesetting?.Dispose();
                typesetting = new Typesetting(style);
            }

            return typesetting;
        }
    }

    public IEnumerable<string> FindMistakes() =>
        Fonts.Missing(Value) is { Length: > 0 } missing ? [$"the font has no \"{missing}\""] : [];

    protected internal override void KeepInMemory() => Typeset.KeepPicturesInMemory();

    protected internal override void Draw(SKCanvas canvas, Color tint)
    {
        var (set, area) = (Typeset, Owner.Rect.ToSkia());
        var count = Math.Clamp(VisibleCharacters, 0, set.Count);
        canvas.Translate(area.Left, area.Top);
        set.DrawPictures(canvas, count, Paints.Tinting(Color.White with { A = tint.A }));
        if (set.Glyphs(count) is not { } glyphs)
        {
            return;
        }

        if (Outline.A > 0)
        {
            // Faded one by one, the outline would show through the letters.
            if (tint.A < 1)
            {
                canvas.SaveLayer(SKRect.Inflate(glyphs.Bounds, Size, Size), Paints.Solid(tint));
                tint = tint with { A = 1 };
            }

            var stroke = outlining.Value;
            (stroke.Color, stroke.StrokeWidth) = ((OverrideOutline ?? Outline).ToSkia(), set.Size * OutlineStroke);
            canvas.DrawText(glyphs, 0, set.Size * OutlineDrop, stroke);
            canvas.DrawText(glyphs, 0, 0, stroke);
        }

        canvas.DrawText(glyphs, 0, 0, Paints.Solid(tint));
    }

    protected override void OnDestroy()
    {
        typesetting?.Dispose();
        typesetting = null;
    }
}
