using System.Text.Json;

namespace Tavix.Utility;

/// <summary>Reads the members of small JSON records by hand, which costs nothing at start-up. An absent member is empty.</summary>
static class JsonReading
{
    public static T Parse<T>(string json, Func<JsonElement, T> read)
    {
        using var document = JsonDocument.Parse(json);
        return read(document.RootElement);
    }

    /// <summary>A number reads as its digits.</summary>
    public static string Text(this JsonElement record, string member) =>
        record.TryGetProperty(member, out var value) ? value.ToString() : "";

    public static IEnumerable<JsonElement> Items(this JsonElement record, string member) =>
        record.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.Array ? value.EnumerateArray() : [];
}
