using System.Diagnostics.CodeAnalysis;

namespace Smitten.Desktop;

/// <summary>Owns what was put on the GPU for a key, for as long as it keeps being asked for.</summary>
/// <param name="dropping">Told of each value that a sweep is about to free.</param>
internal sealed class GpuCache<TKey, TValue>(Action<TKey, TValue>? dropping = null) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public int Count => entries.Count;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        if (entries.TryGetValue(key, out var entry))
            entry.Used = true;
        value = entry?.Value;
        return value != null;
    }

    /// <summary>Frees what the key held before.</summary>
    public TValue Put(TKey key, TValue value)
    {
        entries.GetValueOrDefault(key)?.Value.Dispose();
        entries[key] = new Entry(value);
        return value;
    }

    /// <summary>Frees everything that was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.Used)
            {
                dropping?.Invoke(key, entry.Value);
                entry.Value.Dispose();
                entries.Remove(key);
            }
            entry.Used = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public bool Used { get; set; } = true;
    }
}
