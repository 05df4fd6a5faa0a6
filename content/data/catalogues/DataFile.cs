namespace Smitten.Content;

/// <summary>A data file while it is read. It gathers what is wrong, so that all of it is reported at once.</summary>
public sealed class DataFile(string name, string json)
{
    private readonly List<string> problems = [];

    public static DataFile Named(string path) => new(path, ContentFiles.ReadText(path));

    public T Parse<T>() => ContentFiles.ParseJson<T>(name, json);

    /// <summary>Notes the problem unless all is well, and says whether it is.</summary>
    public bool Expect(bool isWell, string problem)
    {
        if (!isWell)
            problems.Add(problem);
        return isWell;
    }

    /// <summary>The entries of a list that are really there.</summary>
    public IEnumerable<T> Entries<T>(T?[] list)
        where T : class =>
        list.Where(entry => Expect(entry != null, "a list has a null entry")).Select(entry => entry!);

    /// <summary>Hands on what was read, or throws with the file's name and every problem.</summary>
    public T Checked<T>(T result) =>
        problems.Count == 0
            ? result
            : throw new InvalidDataException($"{name} is broken: {string.Join("; ", problems)}.");
}
