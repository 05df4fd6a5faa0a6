public static class Localization
{
    /// <summary>The text of a term, or the term itself when it has none.</summary>
    public static string GetTranslation(string key) => Terms.Text(key);
}
