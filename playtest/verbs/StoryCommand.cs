/*
 * Plays the story through the whole catalogue and LevelsOfSecondPass levels beyond it, with a
 * picture a second if --shots names a folder. A PlaytestFailure on the way is logged and goes no
 * further, so the summary is still printed. The exit code is 1 when the run holds errors.
 */
using System.CommandLine;

namespace Smitten.Playtest;

/// <summary><c>./dev story</c></summary>
internal static class StoryCommand
{
    public static Command Create()
    {
        var command = new Command("story", "Plays every level from an empty save, and on into the second pass.")
        {
            CommonOptions.Seed,
            CommonOptions.Shots,
            CommonOptions.DataFolder,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var shots = given.GetValue(CommonOptions.Shots);
        // Declared before the run so that it is disposed after it: the run draws through its
        // renderer.
        using var photographer = shots == null ? null : new Photographer();
        using var run = new GameRun(
            new RunOptions
            {
                Seed = given.GetValue(CommonOptions.Seed) ?? 1,
                DataFolder = given.GetValue(CommonOptions.DataFolder)?.FullName,
                Renderer = photographer?.Renderer,
                Echo = line => Console.WriteLine(line),
            }
        );
        photographer?.Follow(run, shots!);
        var story = new Story(run);
        try
        {
            story.PlayTo(Catalogue.Levels.Count + Story.LevelsOfSecondPass);
        }
        catch (PlaytestFailure failure)
        {
            Log.Error(failure.Message);
        }
        Console.WriteLine($"story: {story.LevelsWon} levels won, {run.Errors.Count()} errors");
        return run.Errors.Any() ? 1 : 0;
    }
}
