namespace Smitten.Engine;

/// <summary>The player's progress, in the host's data folder; see <see cref="KeyValueFile"/>.</summary>
public static class SaveFile
{
    public const string FileName = "save.json";

    /// <summary>Whether some progress has not reached the disk, which the player should be told.</summary>
    public static bool HasFailedToWrite => Values.HasFailedToWrite;

    /// <summary>Whether some of what was saved could not be read, which the player should be told too.</summary>
    public static bool WasDamaged => Values.WasDamaged;

    private static KeyValueFile Values => World.Service<Opened>().Values;

    public static bool Has(string key) => Values.Has(key);

    public static T Load<T>(string key, T fallback) => Values.Load(key, fallback);

    public static void Save<T>(string key, T value) => Values.Save(key, value);

    private sealed class Opened
    {
        public KeyValueFile Values { get; } = new(Path.Combine(World.Host.DataFolder, FileName), World.Host.SaveShape);
    }
}
