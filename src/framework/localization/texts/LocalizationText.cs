/*
 * Turns the content of a text table into pairs of key and text, and looks texts up in them.
 * TryParse picks a reader by format, and the array which that reader returns becomes the data of a
 * new instance. A reader gives null when the content lacks the expected shape, and TryParse then
 * answers false. The indexer scans the array at each lookup.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Tavix.Localization;

public sealed record LocalTextData(string key, string text);

/// <summary>The texts of one language, by key.</summary>
public sealed class LocalizationText(LocalTextData[] entries)
{
    public LocalTextData[] data => entries;

    public Languages.Language loaded_lang { get; set; }

    /// <summary>Of equal keys the first wins. A missing key with no default is an error.</summary>
    public string this[string key, string defVal = ""]
    {
        get
        {
            // The comparison is case-sensitive. An entry whose text is empty still counts as
            // found, so defVal isn't used for it.
            if (Array.Find(data, entry => entry.key == key) is { } found) return found.text;
            if (!string.IsNullOrEmpty(defVal)) return defVal;

            Log.Error($"{LocalizationManager.LogPrefix}Text with key '{key}'  does not exist .");
            return LocalizationManager.MissingText;
        }
    }

    /// <param name="lang_key">The column to take from the comma-separated form.</param>
    public static bool TryParse(string content, TextFormat format, [NotNullWhen(true)] out LocalizationText? result, string lang_key = "")
    {
        try
        {
            var entries = format switch
            {
                TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => FromJson(content),
                TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => FromXml(content),
                TextFormat.Obsolete => FromRows(CSVReader.Read(content), lang_key),
                _ => null,
            };
            result = entries is null ? null : new(entries);
        }
        catch (Exception failure) when (failure is JsonException or XmlException or InvalidOperationException)
        {
            // Only the failures named in the filter become a false answer; others reach the
            // caller.
            Log.Error($"{LocalizationManager.LogPrefix}A text table can't be read: {failure.Message}");
            result = null;
        }

        return result is not null;
    }

    static LocalTextData[] FromJson(string content) =>
        JsonReading.Parse(content,
            root => root.Items("data").Select(entry => new LocalTextData(entry.Text("key"), entry.Text("text"))).ToArray());

    static LocalTextData[]? FromXml(string content)
    {
        // A document with a DTD raises XmlException here, which TryParse logs and turns into
        // false.
        using var reader = XmlReader.Create(new StringReader(content), new() { DtdProcessing = DtdProcessing.Prohibit });
        var root = XElement.Load(reader);
        if (root.Name != nameof(LocalizationText)) return null;

        var entries = root.Elements("data").Elements("String");
        return [.. entries.Select(entry => new LocalTextData(entry.Attribute("key")?.Value ?? "", entry.Attribute("text")?.Value ?? ""))];
    }

    static LocalTextData[]? FromRows(List<Dictionary<string, object>> rows, string column)
    {
        // Only the first row decides whether the column exists. A later row without it gets an
        // empty text, and a table without rows gives null.
        return rows is [var first, ..] && first.ContainsKey(column)
            ? [.. rows.Select(row => new LocalTextData(Cell(row, "Keys"), Cell(row, column)))] : null;

        // CSVReader may have made a number of the cell, so it is turned back independently of the
        // device's culture: 1.5 keeps its point, but 007 comes back as 7.
        static string Cell(Dictionary<string, object> row, string title) =>
            Convert.ToString(row.GetValueOrDefault(title), CultureInfo.InvariantCulture)?.Trim() ?? "";
    }
}
