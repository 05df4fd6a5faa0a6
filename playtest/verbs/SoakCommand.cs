/*
 * Measures speed and memory over the story in two separate runs. TimeHeadless plays at most one
 * pass without a renderer and sets the time played against real time. WatchMemory then plays the
 * full number of levels, draws offscreen once a second and prints its figures after each pass, so
 * that growth from pass to pass can be read off.
 */
using System.CommandLine;
using System.Diagnostics;
using Smitten.Desktop;

namespace Smitten.Playtest;

/// <summary><c>./dev soak</c></summary>
internal static class SoakCommand
{
    private const int Passes = 3;

    private static readonly Option<int?> Levels = new("--levels") { Description = "Stops after so many levels." };

    public static Command Create()
    {
        var command = new Command(
            "soak",
            "Times the story headless, then plays it three times drawn and watches the memory."
        )
        {
            Levels,
        };
        command.SetAction(given =>
        {
            // A --levels above three passes is not cut down: WatchMemory goes on for as many
            // passes as it takes.
            var levels = given.GetValue(Levels) ?? Passes * Catalogue.Levels.Count;
            TimeHeadless(Math.Min(levels, Catalogue.Levels.Count));
            WatchMemory(levels);
        });
        return command;
    }

    private static void TimeHeadless(int levels)
    {
        var watch = Stopwatch.StartNew();
        using var run = new GameRun();
        new Story(run).PlayTo(levels);
        // The watch was started before the GameRun, so the game's start counts too.
        var taken = watch.Elapsed.TotalSeconds;
        Console.WriteLine(
            $"headless: {run.Seconds:F0} s played in {taken:F1} s, {run.Seconds / taken:F0} times faster"
        );
    }

    /// <summary>One picture a second is enough to make everything that is shown take its memory.</summary>
    private static void WatchMemory(int levels)
    {
        using var display = new OffscreenDisplay(Photographer.Width, Photographer.Height);
        using var run = new GameRun(new RunOptions { Renderer = display });
        var (story, most) = (new Story(run), 0L);
        run.AfterFrame += () =>
        {
            // Counts frames of the game and not real time, so the number of pictures does not
            // depend on how fast the run goes.
            if (Clock.Frame % Clock.FramesPerSecond != 0)
                return;
            display.Draw();
            most = Math.Max(most, Environment.WorkingSet);
        };
        // PlayTo takes a running total: with 10 levels in the catalogue and 25 asked for, the
        // passes end at 10, 20 and 25. Resetting most gives each pass its own peak.
        for (var pass = 1; story.LevelsWon < levels; pass++, most = 0)
        {
            story.PlayTo(Math.Min(levels, pass * Catalogue.Levels.Count));
            // Shifting by 20 turns bytes into whole MB. No collection is forced, so the reading
            // does not change what it measures.
            Console.WriteLine(
                $"pass {pass}: at most {most >> 20} MB, at its end {Environment.WorkingSet >> 20} MB, "
                    + $"{GC.GetTotalMemory(forceFullCollection: false) >> 20} MB of objects, "
                    + $"{display.ResourceCount} meshes and textures"
            );
        }
    }
}
