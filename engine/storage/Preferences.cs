/*
 * Keeps keyed values in preferences.json in the host's data folder, through one KeyValueFile that
 * the world's Opened service holds, so every call shares it.
 */
namespace Smitten.Engine;

/// <summary>What this device remembers apart from the player's progress.</summary>
public static class Preferences
{
    private static KeyValueFile Values => World.Service<Opened>().Values;

    public static T Load<T>(string key, T fallback) => Values.Load(key, fallback);

    public static void Save<T>(string key, T value) => Values.Save(key, value);

    private sealed class Opened
    {
        public KeyValueFile Values { get; } = new(Path.Combine(World.Host.DataFolder, "preferences.json"));
    }
}
