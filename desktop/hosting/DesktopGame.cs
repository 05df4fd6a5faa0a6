using System.Runtime;
using Runtime.Controller.Scene;
using Runtime.Data.ValueObject;
using Smitten.Content;

namespace Smitten.Desktop;

/// <summary>The game in its window, from the first scene until the player closes it.</summary>
internal sealed class DesktopGame(Options options, string dataFolder, int seed)
{
    private readonly LogFile logFile = new(dataFolder);

    public void Play()
    {
        WarmUp();
        var assets = Task.Run(ContentLibrary.Create);
        using var window = new GameWindow();
        World.Start(
            new Host
            {
                WriteLog = WriteLog,
                DataFolder = dataFolder,
                Assets = assets.Result,
                SaveShape = SavedGame.Shape,
                Seed = seed,
                Platform = options.Platform,
                Debug = options.Debug,
                OpenLink = GameWindow.OpenLink,
                Renderer = window.Renderer,
            }
        );
        SceneChange.First(ContentLibrary.FirstScene);
        while (window.WaitForFrame())
            World.Step();
        World.Stop();
    }

    /// <summary>Has other cores compile and read what the splash needs, while this one opens the window.</summary>
    private void WarmUp()
    {
        // The runtime notes what a start compiles, and at the next start compiles it ahead.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("start.profile");
        Task.Run(() => Art.Logo.Rasterise(1, 1));
        Task.Run(() => Typeface.Of(FontWeight.Bold));
    }

    private void WriteLog(LogLevel level, string text)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level.ToString().ToLowerInvariant()} {text}";
        (level == LogLevel.Message ? Console.Out : Console.Error).WriteLine(line);
        logFile.Append(line);
    }
}
