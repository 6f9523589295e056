using System.Globalization;

namespace Tavix.Localization;

/// <summary>Reads the older, comma-separated form of a text table.</summary>
public static class CSVReader
{
    /// <returns>For each row its cells by column title: whole numbers, fractions or texts.</returns>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = data.Split(["\r\n", "\n\r", "\n", "\r"], StringSplitOptions.None);
        var titles = Cells(lines[0]);
        var rows = new List<Dictionary<string, object>>();
        foreach (var cells in lines.Skip(1).Select(Cells).Where(cells => cells[0] != ""))
        {
            rows.Add([]);
            foreach (var (title, cell) in titles.Zip(cells)) rows[^1][title] = Typed(cell.Trim('"').Replace("\\", ""));
        }

        return rows;
    }

    /// <summary>Splits at every comma that has an even number of quotes after it.</summary>
    static List<string> Cells(string line)
    {
        var (cells, start, quotesAhead) = (new List<string>(), 0, line.AsSpan().Count('"'));
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"') quotesAhead--;
            if (line[i] != ',' || quotesAhead % 2 != 0) continue;

            cells.Add(line[start..i]);
            start = i + 1;
        }

        return [.. cells, line[start..]];
    }

    static object Typed(string cell) =>
        int.TryParse(cell, CultureInfo.InvariantCulture, out var whole) ? whole
        : float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) ? (object)fraction
        : cell;
}
