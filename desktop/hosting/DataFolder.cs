using SDL;

namespace Smitten.Desktop;

/// <summary>The folder of the save file and the logs.</summary>
internal static class DataFolder
{
    /// <summary>The full path of the chosen folder, or of the per-user one, made if need be and proved writable.</summary>
    /// <exception cref="StartupException">It cannot be used.</exception>
    public static string Open(string? chosen)
    {
        const string Advice = "so please choose another with --data-dir DIR.";
        var folder =
            chosen
            ?? SDL3.SDL_GetPrefPath("", "Smitten")
            ?? throw new StartupException($"Smitten cannot make its folder in your home, {Advice}");
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Smitten cannot write to the folder {folder}, {Advice}");
        }
    }

    /// <summary>Keeps other starts of the game out until disposed: two would write over each other's progress.</summary>
    /// <exception cref="StartupException">Another has the folder.</exception>
    public static IDisposable Claim(string folder)
    {
        try
        {
            return File.Open(
                Path.Combine(folder, "running.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Smitten is already running from {folder}, so please close it or choose another with --data-dir DIR."
            );
        }
    }
}
