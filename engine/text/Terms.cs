namespace Smitten.Engine;

/// <summary>The text of every term, in the game's language.</summary>
public sealed record TermTable(IReadOnlyDictionary<string, string> Texts)
{
    public const string AssetPath = "Text/Terms";
}

/// <summary>Looks terms up in the run's <see cref="TermTable"/>.</summary>
public static class Terms
{
    /// <summary>
    /// The text of a term. One that has none, or a blank one, shows as itself, and is logged as an error once a run.
    /// "" is no term: it stays empty. A world without a table, such as a test's, shows every term as itself.
    /// </summary>
    public static string Text(string term)
    {
        if (term.Length == 0)
            return term;
        if (Table?.Texts.GetValueOrDefault(term) is { } text && !string.IsNullOrWhiteSpace(text))
            return text;
        if (Table != null && World.Service<Missing>().Terms.Add(term))
            Log.Error($"The term \"{term}\" has no text, and shows as itself in \"{SceneLoader.InHand}\".");
        return term;
    }

    /// <summary>The same, with {0}, {1} and so on filled in.</summary>
    public static string Text(string term, params ReadOnlySpan<object?> values) => string.Format(Text(term), values);

    /// <summary>How many terms a numbered set has: "line_1", "line_2" and so on, up to the first that is missing.</summary>
    public static int CountOf(string stem)
    {
        var count = 0;
        while (Has($"{stem}_{count + 1}"))
            count++;
        return count;
    }

    /// <summary>The term of a numbered set for a turn counted from 0, which comes round again after the last.</summary>
    public static string InTurn(string stem, int turn)
    {
        var count = int.Max(CountOf(stem), 1);
        return $"{stem}_{(turn % count + count) % count + 1}";
    }

    /// <summary>
    /// The text of a term, or <paramref name="fallback"/> when it has none or the table cannot be read: for the words
    /// of the screen that tells that the content is broken, which may be the terms.
    /// </summary>
    public static string TextOr(string term, string fallback)
    {
        try
        {
            return Has(term) ? Text(term) : fallback;
        }
        catch (InvalidDataException)
        {
            return fallback;
        }
    }

    /// <summary>Whether a term has a text, for words that may or may not be written, such as the next of a set.</summary>
    public static bool Has(string term) => !string.IsNullOrWhiteSpace(Table?.Texts.GetValueOrDefault(term));

    private static TermTable? Table => Assets.Load<TermTable>(TermTable.AssetPath);

    private sealed class Missing
    {
        public HashSet<string> Terms { get; } = [];
    }
}
