namespace Smitten.Engine;

/// <summary>How one <see cref="Engine.Channel"/> changes in a clip.</summary>
public abstract class Track(Channel channel)
{
    public Channel Channel => channel;

    /// <summary>
    /// Adds <c>(value - below) * weight</c> to <paramref name="result"/> for each number that it drives. Being sums,
    /// the shares of clips that cross-fade can be added in any order.
    /// </summary>
    public abstract void Mix(float time, float weight, ReadOnlySpan<float> below, Span<float> result);
}

/// <summary>Something that clips drive, as a row of numbers. Equal channels are mixed with each other.</summary>
public abstract record Channel
{
    /// <summary>Finds what is driven. A channel of a shared clip looks for it from the object that plays the clip.</summary>
    public abstract Outlet Open(SceneObject player);
}

/// <summary>An opened channel: its numbers when no clip drives it, and the way to set them.</summary>
public sealed record Outlet(float[] Rest, Action<ReadOnlySpan<float>> Write);
