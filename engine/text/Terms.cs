namespace Smitten.Engine;

/// <summary>The text of every term, in the game's language.</summary>
public sealed record TermTable(IReadOnlyDictionary<string, string> Texts)
{
    public const string AssetPath = "Text/Terms";
}

/// <summary>Looks terms up in the run's <see cref="TermTable"/>.</summary>
public static class Terms
{
    /// <summary>The text of a term, or the term itself when it has none or a blank one.</summary>
    public static string Text(string term) =>
        Assets.Load<TermTable>(TermTable.AssetPath)?.Texts.GetValueOrDefault(term) is { } text
        && !string.IsNullOrWhiteSpace(text)
            ? text
            : term;

    /// <summary>The same, with {0}, {1} and so on filled in.</summary>
    public static string Text(string term, params ReadOnlySpan<object?> values) => string.Format(Text(term), values);

    /// <summary>How many terms a numbered set has: "line_1", "line_2" and so on, up to the first that is missing.</summary>
    public static int CountOf(string stem)
    {
        var count = 0;
        while (Text($"{stem}_{count + 1}") != $"{stem}_{count + 1}")
            count++;
        return count;
    }

    /// <summary>The term of a numbered set for a turn counted from 0, which comes round again after the last.</summary>
    public static string InTurn(string stem, int turn)
    {
        var count = int.Max(CountOf(stem), 1);
        return $"{stem}_{(turn % count + count) % count + 1}";
    }
}
