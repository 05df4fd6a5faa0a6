namespace Smitten.Content;

/// <summary>Joins the files of text/, one for each screen or stage, into one table of terms.</summary>
public sealed class TermFiles : IAssetSource
{
    private static readonly Lazy<TermTable> Table = new(Read);

    public void AddTo(AssetLibrary library) => library.Add(TermTable.AssetPath, () => Table.Value);

    private static TermTable Read()
    {
        var texts = new Dictionary<string, string>();
        foreach (var path in ContentFiles.In("text"))
        foreach (var (term, text) in ContentFiles.ReadJson<Dictionary<string, string>>(path))
            if (!texts.TryAdd(term, text))
                throw new InvalidDataException($"{path} defines \"{term}\", which another file already has.");
        return new TermTable(texts);
    }
}
