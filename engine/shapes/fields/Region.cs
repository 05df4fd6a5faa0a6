using System.Runtime.CompilerServices;

namespace Smitten.Engine;

/// <summary>A part of space: roughly the distance to its border, negative inside.</summary>
public delegate float Region(Vector3 point);

public static class Regions
{
    /// <summary>What lies in every one of them.</summary>
    public static Region All(params Region[] regions) => point => Furthest(regions, point, 1);

    /// <summary>What lies in at least one of them.</summary>
    public static Region Any(params Region[] regions) => point => -Furthest(regions, point, -1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Furthest(Region[] regions, Vector3 point, float sign)
    {
        var furthest = float.MinValue;
        foreach (var region in regions)
            furthest = float.MaxNative(furthest, sign * region(point));
        return furthest;
    }
}
