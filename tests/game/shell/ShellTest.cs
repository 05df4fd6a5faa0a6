/*
 * Boots the game on practice stages, drives it through a Player and reads the outcome from the
 * log, the world and the save. A test calls Boot, Win or Lose first, because Run and Player are
 * null until then. The test framework calls Dispose after the test, which closes the run and turns
 * unexpected errors in its log into a failure.
 */
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

/// <summary>Plays the real shell by pointer over <see cref="PracticeStages"/>. It fails on any error that it does not expect.</summary>
public abstract class ShellTest : IDisposable
{
    protected const string OneStage = """[[{ "scene": "A", "tutorial": "Hint", "overlay": "Hint" }]]""";

    /// <summary>
    /// Handed to the run as its renderer by Boot, and kept here so that WhileLoading can hold back
    /// a load.
    /// </summary>
    private readonly SlowDisk disk = new();

    protected GameRun Run { get; private set; } = null!;
    protected Player Player { get; private set; } = null!;
    /// <summary>
    /// Part of the text of an error that the test provokes. While it is null, no logged error is
    /// let pass.
    /// </summary>
    protected string? ExpectedError { get; set; }

    /// <summary>
    /// Loaded at each access, so it shows what the game has saved by then.
    /// </summary>
    protected static PlayerVo Saved => SaveFile.Load(RD_PlayerData.SaveKey, new PlayerVo());

    /// <summary>The identifiers of the stages started so far.</summary>
    protected List<int> Starts =>
        [.. Run.Logged("Level Start => ").Select(line => int.Parse(line.Text.Split(' ')[^1]))];

    public void Dispose()
    {
        // The run is closed before its errors are read, so that errors logged while closing count
        // too.
        Run.Dispose();
        Assert.DoesNotContain(Run.Errors, error => ExpectedError == null || !error.Text.Contains(ExpectedError));
    }

    protected static T Shared<T>() => Player.Watch<GameRoot>().typedContext.injectionBinder.GetInstance<T>();

    /// <summary>
    /// The whole text must match, and labels that are not running are passed over.
    /// </summary>
    protected static bool Reads(string text) =>
        World.All<Label>().Any(label => label.IsRunning && label.PlainText == text);

    protected void Boot(RunOptions options)
    {
        // The slow disk takes the place of any renderer in the options, while assets that the
        // caller chose are kept.
        Run = new GameRun(options with { Renderer = disk, Assets = options.Assets ?? PracticeStages.Library() });
        Player = new Player(Run);
    }

    /// <summary>
    /// Starts from a save with the given level, stage and bonus index. The caller's arrange is
    /// joined after that save, so it can add to it or overwrite it; a null one adds nothing.
    /// </summary>
    protected void Boot(
        int level = 1,
        string? levels = OneStage,
        int stage = 1,
        int bonus = 0,
        Action? arrange = null,
        bool debug = false
    ) =>
        Boot(
            new RunOptions
            {
                Assets = PracticeStages.Library(levels),
                Debug = debug,
                Arrange =
                    (
                        () =>
                            SaveFile.Save(
                                RD_PlayerData.SaveKey,
                                new PlayerVo
                                {
                                    CurrentLevel = level,
                                    CurrentStage = stage,
                                    VipIndexToLoad = bonus,
                                }
                            )
                    ) + arrange,
            }
        );

    /// <summary>Taps one thing after another, each as soon as it can be reached.</summary>
    protected void Tap(params string[] names)
    {
        foreach (var name in names)
            Player.Tap(name);
    }

    protected void Win(int level, int bonus = 0, Action? arrange = null)
    {
        Boot(level, bonus: bonus, arrange: arrange);
        Tap("btnTapToStart", "win");
    }

    protected void Lose(int level)
    {
        Boot(level);
        Tap("btnTapToStart", "lose");
    }

    protected void SitOutAdvert()
    {
        // The card must be up already. Without this check the wait below would end at once and
        // pass with no advert shown.
        Assert.True(Player.Sees(nameof(AdvertCard)));
        Player.Until(() => !Player.Sees(nameof(AdvertCard)));
    }

    /// <summary>Keeps whichever load begins meanwhile from finishing, then lets it through.</summary>
    protected void WhileLoading(Action act)
    {
        var loaded = new TaskCompletionSource();
        // Set before the act, because Prepare hands out whatever task is here when a load asks.
        // Afterwards the finished task stays, so later loads are not held.
        disk.Loading = loaded.Task;
        act();
        // Proves that the act did begin a load; otherwise nothing would have been held back.
        Assert.True(SceneLoader.IsLoading);
        loaded.SetResult();
        Player.Wait(5);
    }

    /// <summary>
    /// A renderer that draws nothing. Its one effect is the task that Prepare returns, which is
    /// complete unless a test puts in another.
    /// </summary>
    private sealed class SlowDisk : IRenderer
    {
        public Task Loading { get; set; } = Task.CompletedTask;

        public Task Prepare(SceneObject tree) => Loading;

        public void PrepareAhead(Func<SceneObject> build) { }

        public void SceneUnloaded() { }

        public void FilmEnding(Camera camera) { }

        /// <summary>
        /// Fails loudly, since there are no pixels here that a test could read.
        /// </summary>
        public PixelTexture ReadBack(FilmTexture film) => throw new NotSupportedException();
    }
}
