using MVC.Base.Runtime.Concrete.Root;
using Smitten.Playtest;

namespace Smitten.Tests;

/// <summary>The real game, played up to the start of one scene. It fails the test on any logged error.</summary>
public sealed class StageUnderTest : IDisposable
{
    private readonly StageBot bot;
    private readonly int startLine;
    private readonly double startTime;

    /// <param name="arrange">Writes what the save should hold besides the level.</param>
    /// <param name="assets">The game's assets with some replaced, such as a stage's dialogue.</param>
    public StageUnderTest(
        string scene,
        Action? arrange = null,
        int seed = 1,
        Platform platform = Platform.Android,
        AssetLibrary? assets = null
    )
    {
        bot = StageBot.For(scene);
        Run = new GameRun(
            bot.Entrance.Prepare(
                new RunOptions
                {
                    Arrange = arrange,
                    Seed = seed,
                    Platform = platform,
                    Assets = assets,
                }
            )
        );
        Player = new Player(Run);
        try
        {
            bot.Entrance.Walk(Player);
        }
        catch
        {
            Dispose();
            throw;
        }
        startLine = Run.Log.Count;
        startTime = Run.Logged(Playtest.Outcomes.Start).Select(line => line.Seconds).LastOrDefault(Run.Seconds);
    }

    /// <summary>The context of the stage that is running now: its hub, its model and what else it has bound.</summary>
    public static MVCContext Context =>
        (MVCContext)World.All<MVCContextRoot>().First(root => root.IsRunning && IsStageRoot(root.GetType())).context!;

    public GameRun Run { get; }
    public Player Player { get; }

    /// <summary>Seconds since the stage started.</summary>
    public double Seconds => Run.Seconds - startTime;

    /// <summary>The log lines of the outcomes since the stage started.</summary>
    public IEnumerable<string> Outcomes => Playtest.Outcomes.Since(Run, startLine).Select(line => line.Text);

    public void Play(string route, float thenWatch = 0) => bot.Play(Player, bot.RouteCalled(route), thenWatch);

    /// <summary>Plays on until something is so, and says how many seconds that took.</summary>
    public double TimeUntil(Func<bool> condition)
    {
        var before = Run.Seconds;
        Player.Until(condition);
        return Run.Seconds - before;
    }

    public double TimeUntilOutcome() => TimeUntil(() => Outcomes.Any());

    public void Dispose()
    {
        Run.Dispose();
        Assert.Empty(Run.Errors);
    }

    private static bool IsStageRoot(Type? type) =>
        type != null
        && (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(StageRoot<>) || IsStageRoot(type.BaseType));
}
