namespace Smitten.Content;

/// <summary>Joins the files of text/, one for each screen or stage, into one table of terms.</summary>
public sealed class TermFiles : IAssetSource
{
    private static readonly Lazy<TermTable> Table = new(() =>
        Read(ContentFiles.In("text").Select(path => (path, ContentFiles.ReadText(path))))
    );

    public void AddTo(AssetLibrary library) => library.Add(TermTable.AssetPath, () => Table.Value);

    /// <summary>A broken file throws with its path, such as "text/screens.json".</summary>
    public static TermTable Read(IEnumerable<(string Path, string Json)> files)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (path, json) in files)
        foreach (var (term, text) in ContentFiles.ParseJson<Dictionary<string, string>>(path, json))
            if (!texts.TryAdd(term, text))
                throw new InvalidDataException($"{path} defines \"{term}\", which another file already has.");
        return new TermTable(texts);
    }
}
