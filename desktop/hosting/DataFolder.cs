using SDL;

namespace Smitten.Desktop;

/// <summary>The folder of the save file and the logs.</summary>
internal static class DataFolder
{
    /// <summary>
    /// The full path of the chosen folder, or of the per-user one, made if need be. Only a chosen one must be writable:
    /// a player who chose none may have no terminal to read a refusal in, and is told in the game.
    /// </summary>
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
            if (chosen != null)
                File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (IOException) when (File.Exists(folder))
        {
            throw new StartupException($"Smitten cannot keep its data in {folder}, since that is a file, {Advice}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Smitten cannot write to the folder {folder}, {Advice}");
        }
    }

    /// <summary>Keeps other starts of the game out until disposed: two would write over each other's progress.</summary>
    /// <exception cref="StartupException">Another has the folder.</exception>
    /// <returns>Null for a folder that cannot be written, which needs no guard.</returns>
    public static IDisposable? Claim(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException(
                $"Smitten is already running from {folder}, so please close it or choose another with --data-dir DIR."
            );
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            // Else a folder of that name would let any number of starts in.
            throw new StartupException(
                $"Smitten cannot guard its folder, since {path} is a folder, so please remove it or choose another with --data-dir DIR."
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
