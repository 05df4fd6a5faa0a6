/*
 * Times a winning run frame by frame and reduces the samples to one row of figures. Of hooks
 * BeginFrame and EndFrame to the run before the bot walks to the scene, so that the load is seen
 * too. EndFrame sorts frames by phase: CountLoading until the scene's first picture is drawn,
 * CountPlay once isPlaying is set, and neither in between. Figures comes last, since it needs a
 * finished load and samples of play.
 */
using System.Diagnostics;
using Smitten.Desktop;

namespace Smitten.Playtest;

/// <summary>What a scene's winning run costs.</summary>
public sealed record BenchFigures(
    string Scene,
    double LogicP99Ms,
    double DrawMedianMs,
    int TrianglesMax,
    int DrawCallsMax,
    long AllocMedianBytes,
    double LoadMs,
    long RssMb
);

/// <summary>Measures a scene from the request to load it until its outcome. The bot's own looking is not counted.</summary>
internal sealed class Benchmark(OffscreenDisplay display, string scene)
{
    /// <summary>Every frame is timed, but drawing them all would take minutes a scene.</summary>
    private const int FramesPerPicture = 5;

    private readonly List<double> logic = [];
    private readonly List<double> drawing = [];
    private readonly List<long> allocations = [];
    private (int Triangles, int DrawCalls) most;
    private (long Time, long Bytes) frameStart;
    private double loading;
    /// <summary>
    /// Null until the scene's first picture is done; setting it is what ends the loading phase in
    /// EndFrame.
    /// </summary>
    private double? loaded;
    private bool isPlaying;

    public static BenchFigures Of(StageBot bot, OffscreenDisplay display)
    {
        var route = bot.RouteTo(Ending.Win);
        var benchmark = new Benchmark(display, bot.Scene);
        using var run = new GameRun(
            bot.Entrance.Prepare(new RunOptions { Seed = bot.SeedFor(route), Renderer = display })
        );
        run.BeforeFrame += benchmark.BeginFrame;
        run.AfterFrame += benchmark.EndFrame;
        var player = new Player(run);
        bot.Entrance.Walk(player);
        benchmark.isPlaying = true;
        bot.Play(player, route);
        if (run.Errors.Any())
            throw new PlaytestFailure($"{bot.Scene} logged an error: {run.Errors.First().Text}");
        return benchmark.Figures();
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>
    /// Takes the sample at the rank rounded down, without interpolation: of 200 samples, a share of
    /// 0.99 gives index 197 (0.99 * 199 = 197.01). An empty list throws.
    /// </summary>
    private static T Percentile<T>(List<T> samples, double share) =>
        samples.Order().ElementAt((int)(share * (samples.Count - 1)));

    private void BeginFrame() => frameStart = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void EndFrame()
    {
        var stepped = MillisecondsSince(frameStart.Time);
        if (loaded == null)
            CountLoading(stepped);
        else if (isPlaying)
            CountPlay(stepped);
    }

    /// <summary>A load lasts for the frames in which it is under way, and until the scene's first picture is done.</summary>
    private void CountLoading(double stepped)
    {
        if (SceneLoader.Current != scene)
        {
            // Falls back to zero while no load is under way, so a load that ended earlier on the
            // way is dropped.
            loading = SceneLoader.IsLoading ? loading + stepped : 0;
            if (!SceneLoader.IsLoading && Clock.Frame % Clock.FramesPerSecond == 1)
                display.Draw();
            return;
        }
        display.Draw();
        // Reads the clock again instead of adding stepped, so that the picture just drawn is
        // included.
        loaded = loading + MillisecondsSince(frameStart.Time);
    }

    private void CountPlay(double stepped)
    {
        if (Clock.Frame % FramesPerPicture == 0)
        {
            var began = Stopwatch.GetTimestamp();
            display.Draw();
            // The bytes run from the start of the frame and so cover step and picture, while
            // stepped was taken before the drawing.
            var (drawn, allocated) = (
                MillisecondsSince(began),
                GC.GetAllocatedBytesForCurrentThread() - frameStart.Bytes
            );
            drawing.Add(drawn);
            allocations.Add(allocated);
            var cost = display.LastPicture;
            // Each maximum is kept by itself, so the two may come from different pictures.
            most = (Math.Max(most.Triangles, cost.Triangles), Math.Max(most.DrawCalls, cost.DrawCalls));
        }
        logic.Add(stepped);
    }

    private BenchFigures Figures() =>
        new(
            scene,
            Math.Round(Percentile(logic, 0.99), 2),
            Math.Round(Percentile(drawing, 0.5), 1),
            most.Triangles,
            most.DrawCalls,
            Percentile(allocations, 0.5),
            Math.Round(loaded!.Value),
            Environment.WorkingSet >> 20
        );
}
