namespace Smitten.Desktop;

/// <summary>The log on disk: two files of bounded size, the newer lines in one and those before in the other.</summary>
internal sealed class LogFile(string folder, int mostBytes = 512 * 1024)
{
    public const string Name = "smitten.log";
    public const string OlderName = "smitten.old.log";

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, Name);

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= mostBytes)
                    file.MoveTo(Path.Combine(folder, OlderName), overwrite: true);
                File.AppendAllLines(path, [line]);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and the terminal still has the line.
            }
        }
    }
}
