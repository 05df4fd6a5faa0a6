// There is one world a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Smitten.Tests;

/// <summary>A test in an empty, headless world. It fails on any logged error that it has not taken.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> log = [];

    protected WorldTest() => Start();

    protected AssetLibrary Library { get; } = new();
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("smitten-test-").FullName;

    public virtual void Dispose()
    {
        World.Stop();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(TakeLog(LogLevel.Error));
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected static void Play(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    protected static SceneObject Spawn(string name = "object") => World.Add(new SceneObject(name));

    /// <summary>Quits and starts again with the same data folder.</summary>
    protected void Restart()
    {
        World.Stop();
        Start();
    }

    /// <summary>The lines of one level that were logged since they were last taken.</summary>
    protected List<string> TakeLog(LogLevel level)
    {
        var lines = log.Where(line => line.Level == level).Select(line => line.Text).ToList();
        log.RemoveAll(line => line.Level == level);
        return lines;
    }

    private void Start() =>
        World.Start(
            new Host
            {
                WriteLog = (level, text) => log.Add((level, text)),
                DataFolder = DataFolder,
                Assets = Library,
            }
        );
}
