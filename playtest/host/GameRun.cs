using Runtime.Controller.Scene;
using Runtime.Data.ValueObject;
using Smitten.Content;

namespace Smitten.Playtest;

/// <summary>The real game from its first scene on, advanced a frame at a time by whoever plays it.</summary>
public sealed class GameRun : IDisposable
{
    private static readonly DateTime FirstDay = new(2030, 2, 14, 19, 0, 0);

    private readonly List<LogLine> log = [];
    private readonly RunOptions options;
    private readonly AssetLibrary assets;
    private long framesBeforeThisStart;

    public GameRun(RunOptions? options = null)
    {
        this.options = options ?? new RunOptions();
        assets = this.options.Assets ?? ContentLibrary.Create();
        DataFolder = this.options.DataFolder ?? Directory.CreateTempSubdirectory("smitten-").FullName;
        Directory.CreateDirectory(DataFolder);
        Start(this.options.Arrange);
    }

    public event Action? BeforeFrame;
    public event Action? AfterFrame;

    public string DataFolder { get; }
    public IReadOnlyList<LogLine> Log => log;
    public IEnumerable<LogLine> Errors => log.Where(line => line.Level == LogLevel.Error);

    /// <summary>The links that the game asked to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Calendar time that has passed besides the time played.</summary>
    public TimeSpan TimeAway { get; set; }

    /// <summary>Unscaled seconds played, across restarts.</summary>
    public double Seconds => (double)(framesBeforeThisStart + Clock.Frame) / Clock.FramesPerSecond;

    public void Step()
    {
        BeforeFrame?.Invoke();
        World.Step();
        AfterFrame?.Invoke();
    }

    /// <summary>Quits and starts again from whatever was saved.</summary>
    public void Restart()
    {
        var played = Clock.Frame;
        World.Stop();
        framesBeforeThisStart += played;
        Start(arrange: null);
    }

    /// <summary>The lines that contain a text, from line <paramref name="since"/> of the log on.</summary>
    public IEnumerable<LogLine> Logged(string text, int since = 0) =>
        log.Skip(since).Where(line => line.Text.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        World.Stop();
        if (options.DataFolder == null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Start(Action? arrange)
    {
        World.Start(
            new Host
            {
                WriteLog = Record,
                DataFolder = DataFolder,
                Assets = assets,
                SaveShape = SavedGame.Shape,
                Seed = options.Seed,
                Platform = options.Platform,
                Debug = options.Debug,
                Now = () => FirstDay + TimeAway + TimeSpan.FromSeconds(Seconds),
                OpenLink = link =>
                {
                    OpenedLinks.Add(link);
                    return true;
                },
                Renderer = options.Renderer,
            }
        );
        try
        {
            arrange?.Invoke();
        }
        catch
        {
            Dispose();
            throw;
        }
        SceneChange.First(ContentLibrary.FirstScene);
    }

    private void Record(LogLevel level, string text)
    {
        log.Add(new LogLine(Seconds, level, text));
        options.Echo?.Invoke(log[^1]);
    }
}
