namespace Smitten.Engine;

/// <summary>A value at a time, and the ease with which it is approached. Write it as a pair or a triple.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Keys in order of time. Before the first and after the last, those hold.</summary>
public sealed class Timeline<T>
{
    private readonly Key<T>[] keys;

    public Timeline(IEnumerable<Key<T>> keys)
    {
        this.keys = [.. keys];
        if (this.keys.Length == 0 || this.keys.Zip(this.keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException("A timeline needs at least one key, and its keys in order of time.");
    }

    public IReadOnlyList<Key<T>> Keys => keys;

    /// <summary>The values on either side of a time, and the eased share of the way between them.</summary>
    public (T From, T To, float Share) At(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return (from.Value, to.Value, time >= to.Time ? 1 : to.Ease.At(Scalar.InverseLerp(from.Time, to.Time, time)));
    }
}
