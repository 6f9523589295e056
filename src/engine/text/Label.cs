namespace Machines.Engine;

/// <summary>Text. On a node with a <see cref="Frame"/> it wraps inside the frame; otherwise it stands about the node's origin.</summary>
/// <param name="size">The height of the type, in units.</param>
public sealed class Label(string text = "", float size = 0.4f) : Visual
{
    const float LineSpacing = 1.2f;

    /// <summary>From a line's top to its baseline; like the spacing, in heights of the type.</summary>
    const float BaselineDepth = 0.95f;

    /// <summary>The height, in units, at which <see cref="BestFit"/> stops shrinking.</summary>
    const float SmallestSize = 0.12f;

    readonly List<ShapedLine> lines = [];
    readonly List<(int Line, float Indent, ShapedLine Words, Color Color)> highlights = [];
    (string Text, float Size, Vector2 Room)? laidOutFor;
    float fittedSize;

    public string Text { get; set; } = text;

    public float Size { get; set; } = size;

    public Color Color { get; set; } = Color.Black;

    /// <summary>The width of a rim around the letters, in units.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the text sits in its room: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Shrinks the type until the text fits the frame.</summary>
    public bool BestFit { get; set; }

    /// <summary>Reads the tags of <see cref="Markup"/>.</summary>
    public bool RichText { get; init; }

    public override Rect LocalBounds
    {
        get
        {
            LayOut();
            var block = Block;
            var corner = Room.At(Alignment) - block * Alignment;
            return new(corner, corner + block);
        }
    }

    Rect Room => Node.Find<Frame>()?.Rect ?? default;

    Vector2 Block
    {
        get
        {
            var widest = 0f;
            foreach (var line in lines) widest = MathF.Max(widest, line.Width);
            return fittedSize * new Vector2(widest, lines.Count * LineSpacing);
        }
    }

    protected override void OnDestroy() => Clear();

    protected internal override void Draw(Painter painter)
    {
        var block = LocalBounds;
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Glyphs is not { } glyphs) continue;

            var start = new Vector2(
                block.Min.X + (block.Width - lines[i].Width * fittedSize) * Alignment.X,
                block.Max.Y - (i * LineSpacing + BaselineDepth) * fittedSize);
            if (Outline > 0) painter.Text(glyphs, start, fittedSize, OutlineColor, 2 * Outline);
            painter.Text(glyphs, start, fittedSize, Color);
            foreach (var (line, indent, words, color) in highlights)
                if (line == i && words.Glyphs is { } marked)
                    painter.Text(marked, start + new Vector2(indent * fittedSize, 0), fittedSize, color);
        }
    }

    void LayOut()
    {
        var room = Room.Size;
        if (laidOutFor == (Text, Size, room)) return;

        laidOutFor = (Text, Size, room);
        for (fittedSize = Size; ; fittedSize *= 0.9f)
        {
            Clear();
            foreach (var paragraph in Text.Split('\n'))
                Wrap(RichText ? Markup.Read(paragraph) : new(paragraph, []), 0, room.X > 0 ? room.X / fittedSize : float.MaxValue);
            if (!BestFit || fittedSize <= SmallestSize || room == default || (Block.X <= room.X && Block.Y <= room.Y)) return;
        }
    }

    void Wrap(Markup source, int from, float width)
    {
        var paragraph = source.Text[from..];
        var line = new ShapedLine(paragraph);
        var end = paragraph.Length;
        while (line.Width > width && paragraph.LastIndexOf(' ', end - 1) is > 0 and var space)
        {
            line.Dispose();
            line = new(paragraph[..(end = space)]);
        }

        Highlight(source, from, from + end);
        lines.Add(line);
        if (end < paragraph.Length) Wrap(source, from + end + 1, width);
    }

    void Highlight(Markup source, int lineStart, int lineEnd)
    {
        foreach (var span in source.Spans)
        {
            var (start, end) = (Math.Max(span.Start, lineStart), Math.Min(span.End, lineEnd));
            if (start >= end) continue;

            using var before = new ShapedLine(source.Text[lineStart..start]);
            highlights.Add((lines.Count, before.Width, new(source.Text[start..end]), span.Color));
        }
    }

    void Clear()
    {
        lines.ForEach(static line => line.Dispose());
        lines.Clear();
        highlights.ForEach(static highlight => highlight.Words.Dispose());
        highlights.Clear();
    }
}
