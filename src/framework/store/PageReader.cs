using System.Text;

namespace Tavix.AppStore;

/// <summary>Walks forward through a store page from marker to marker.</summary>
sealed class PageReader(string text)
{
    public const string VersionMarker = ">Current Version<";

    int position;

    public string Text => text;

    /// <summary>The part of a body that matters. A body too short for it reads as empty.</summary>
    public static PageReader Window(byte[] body, int start, int bytesLeftOut) =>
        new(body.Length > bytesLeftOut ? Encoding.UTF8.GetString(body, start, body.Length - bytesLeftOut) : "");

    /// <summary>Moves to just after the last of several markers in a row; stays where it is unless all are found.</summary>
    public bool Pass(params ReadOnlySpan<string> markers)
    {
        var at = position;
        foreach (var marker in markers)
        {
            // A page never begins with a marker; what does is something else.
            if (text.IndexOf(marker, at, StringComparison.Ordinal) is not (> 0 and var found)) return false;
            at = found + marker.Length;
        }

        position = at;
        return true;
    }

    /// <summary>The text from here to the nearest of some endings; null when none follows.</summary>
    public string? Until(params string[] endings) =>
        endings.Select(ending => text.IndexOf(ending, position, StringComparison.Ordinal))
            .Where(end => end >= 0).Order().ToArray() is [var nearest, ..]
            ? text[position..nearest]
            : null;

    public string Next(int atMost) => text.Substring(position, Math.Min(atMost, text.Length - position));

    /// <summary>Goes back from just after a full stop to the start of the number that holds it.</summary>
    public void BackToStartOfNumber()
    {
        do position--;
        while (position > 0 && char.IsAsciiDigit(text[position - 1]));
    }
}
