using System.Text;

namespace Machines.Engine;

/// <summary>
/// A paragraph with its tags taken out: <c>b</c>, <c>color=red</c> and <c>color=orange</c>, which don't nest.
/// The game's type is bold already, so bold words are set off by colour.
/// </summary>
public sealed record Markup(string Text, List<(int Start, int End, Color Color)> Spans)
{
    static readonly (string Tag, Color? Color)[] Tags =
    [
        ("<b>", Color.Hex(0xFFF09A)), ("<color=red>", Color.Hex(0xFF4B40)), ("<color=orange>", Color.Hex(0xFFA02B)),
        ("</b>", null), ("</color>", null),
    ];

    public static Markup Read(string paragraph)
    {
        var (text, spans) = (new StringBuilder(), new List<(int, int, Color)>());
        (int Start, Color? Color) open = default;
        for (var at = 0; at < paragraph.Length;)
        {
            var found = Array.Find(Tags, known => paragraph.AsSpan(at).StartsWith(known.Tag));
            if (found.Tag is null)
            {
                text.Append(paragraph[at++]);
                continue;
            }

            if (open.Color is { } color) spans.Add((open.Start, text.Length, color));
            (open, at) = ((text.Length, found.Color), at + found.Tag.Length);
        }

        return new(text.ToString(), spans);
    }
}
