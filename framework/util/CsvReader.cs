using System.Globalization;
using System.Text.RegularExpressions;

namespace MVC.Base.Runtime.Utility;

/// <summary>
/// Reads comma-separated text into rows of ints, floats and strings. A line whose first cell is empty is skipped, and
/// a text of fewer than two lines gives null.
/// </summary>
public static class CsvReader
{
    /// <summary>A comma that an even number of quotes follow, and that is thus outside any quoted section.</summary>
    private const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    private const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    public static List<Dictionary<string, object>>? ReadCSV(string path) => ReadCSVText(File.ReadAllText(path));

    /// <summary>The first line names the columns.</summary>
    public static List<Dictionary<string, object>>? ReadCSVText(string text) =>
        Split(text) is [var header, _, ..] lines ? Rows(lines[1..], header) : null;

    public static List<Dictionary<int, object>>? ReadCSVRaw(string path) => ReadCSVRawText(File.ReadAllText(path));

    /// <summary>Every line is a row, and the columns are numbered from 0.</summary>
    public static List<Dictionary<int, object>>? ReadCSVRawText(string text) =>
        Split(text) is [_, _, ..] lines ? Rows(lines, Enumerable.Range(0, int.MaxValue)) : null;

    private static string[][] Split(string text) =>
        [.. Regex.Split(text, LINE_SPLIT_RE).Select(line => Regex.Split(line, SPLIT_RE))];

    private static List<Dictionary<TKey, object>> Rows<TKey>(string[][] lines, IEnumerable<TKey> columns)
        where TKey : notnull
    {
        var rows = new List<Dictionary<TKey, object>>();
        foreach (var cells in lines.Where(cells => cells[0] != ""))
        {
            rows.Add([]);
            foreach (var (column, cell) in columns.Zip(cells))
                rows[^1][column] = Typed(Cleaned(cell));
        }
        return rows;
    }

    private static string Cleaned(string cell)
    {
        var merged = cell.Replace("\"\"", "\"");
        return merged is ['"', .. var quoted, '"'] ? quoted : merged;
    }

    private static object Typed(string cell)
    {
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : cell;
    }
}
