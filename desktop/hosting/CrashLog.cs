using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>What is left behind when an exception reaches the top.</summary>
internal static class CrashLog
{
    public const string Name = "crash.log";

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
