using System.Runtime.InteropServices;
using SDL;

namespace Smitten.Desktop;

/// <summary>What is left behind when an exception reaches the top.</summary>
internal static class CrashLog
{
    public const string Name = "crash.log";

    /// <summary>Whether a crash is told in a box as well as on the terminal. A box waits for a click: not where nobody sees it.</summary>
    public static bool IsToldInBox(string? videoDriver, string? continuousIntegration) =>
        videoDriver is not ("offscreen" or "dummy") && string.IsNullOrEmpty(continuousIntegration);

    /// <summary>Tells the player, who may have no terminal, where the log is, before the window goes.</summary>
    public static unsafe void Tell(string told)
    {
        Console.Error.WriteLine(told);
        if (IsToldInBox(SDL3.SDL_GetCurrentVideoDriver(), Environment.GetEnvironmentVariable("CI")))
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Smitten", told, null);
    }

    /// <summary>Returns what to tell the player.</summary>
    public static string Write(string folder, int seed, object exception)
    {
        var report = $"""
            Smitten {typeof(CrashLog).Assembly.GetName().Version?.ToString(3)} on {RuntimeInformation.OSDescription}
            time: {DateTimeOffset.Now:O}
            scene: {(World.IsRunning ? SceneLoader.Current : "")}
            seed: {seed}

            {exception}

            """;
        var path = Path.Combine(folder, Name);
        try
        {
            File.WriteAllText(path, report);
            return $"Smitten has crashed, so please start it again, and send {path} with any report.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"Smitten has crashed and cannot write {path}, so please send this with any report:\n{report}";
        }
    }
}
