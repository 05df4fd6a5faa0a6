/*
 * Plays one scene, or the save as it stands for boot, and returns 1 if the run holds errors. Run
 * first settles the script, bot and route, then the window or photographer, because the seed and
 * renderer in the run's options depend on them. Once the entrance is walked, one of three things
 * drives the player: the script, the bot on its route, or a plain wait.
 */
using System.CommandLine;
using Smitten.Desktop;

namespace Smitten.Playtest;

/// <summary><c>./dev run SCENE</c>: plays one scene by its bot or by a script.</summary>
internal static class RunCommand
{
    private const string Boot = "boot";

    /// <summary>Seconds watched after the outcome, in which a second one or a late error would show.</summary>
    private const float Afterglow = 4;

    private static readonly Argument<string> Scene = new("SCENE")
    {
        Description = $"A name from `list`, or {Boot} to start from the save as it is and touch nothing.",
    };
    private static readonly Option<Ending> Ending = new("--ending") { Description = "Where the bot should end up." };
    private static readonly Option<string> Branch = new("--branch") { Description = "A further route of the bot's." };
    private static readonly Option<FileInfo> Script = new Option<FileInfo>("--script")
    {
        Description = "Steps to play in place of the bot.",
    }.AcceptExistingOnly();
    private static readonly Option<bool> Watch = new("--watch") { Description = "Shows the run at its true speed." };

    public static Command Create()
    {
        var command = new Command("run", "Boots the game on a scene and plays it with the pointer alone.")
        {
            Scene,
            Ending,
            Branch,
            Script,
            CommonOptions.Seed,
            CommonOptions.DataFolder,
            CommonOptions.Shots,
            Watch,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var scene = given.GetRequiredValue(Scene);
        var script = given.GetValue(Script) is { } file ? new Script(File.ReadLines(file.FullName)) : null;
        var bot = scene == Boot ? null : StageBot.For(scene);
        // A script wins over --branch, and --branch over --ending. Boot has no bot, so its route
        // stays null whatever the two options say.
        var route =
            script != null ? null
            : given.GetValue(Branch) is { } branch ? bot?.RouteCalled(branch)
            : bot?.RouteTo(given.GetValue(Ending));
        var shots = given.GetValue(CommonOptions.Shots);
        // A script that takes pictures needs the offscreen display even without --shots, since its
        // steps save through the photographer.
        var needsPictures = shots != null || script?.TakesPictures == true;
        if (needsPictures && given.GetValue(Watch))
            throw new PlaytestFailure("A run is either watched or photographed; leave out --watch or the shots.");

        // Window and photographer are declared before the run, so that the run is disposed first,
        // while its renderer still exists.
        using var window = given.GetValue(Watch) ? new GameWindow { TakesPointer = false } : null;
        using var photographer = needsPictures ? new Photographer() : null;
        // A given --seed wins; otherwise the bot names the seed that suits its route, and a script
        // or boot gets 1. A route exists only where a bot does, hence bot!.
        var options = new RunOptions
        {
            Seed = given.GetValue(CommonOptions.Seed) ?? (route == null ? 1 : bot!.SeedFor(route)),
            DataFolder = given.GetValue(CommonOptions.DataFolder)?.FullName,
            Renderer = window?.Renderer ?? photographer?.Renderer,
            Echo = line => Console.WriteLine(line),
        };
        using var run = new GameRun(bot?.Entrance.Prepare(options) ?? options);
        if (shots != null)
            photographer!.Follow(run, shots);
        // Without a window the test compares null with false, which does not hold, so nothing is
        // thrown.
        run.BeforeFrame += () =>
        {
            if (window?.WaitForFrame() == false)
                throw new PlaytestFailure("The window was closed before the end.");
        };

        var player = new Player(run);
        bot?.Entrance.Walk(player);
        // The script takes over after the bot's entrance; with boot there is no entrance and it
        // begins at once.
        if (script != null)
            script.Play(player, Console.Out, path => photographer!.Save(path));
        else if (route != null)
            bot!.Play(player, route, thenWatch: Afterglow);
        else
            player.Wait(Afterglow);
        return run.Errors.Any() ? 1 : 0;
    }
}
