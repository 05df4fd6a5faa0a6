namespace Smitten.Engine;

/// <summary>The rules' random source, seeded by the host. Decoration keeps its own, so it never shifts a draw.</summary>
public static class Chance
{
    private static Random source = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but excluding, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A number between the two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)source.NextDouble();

    internal static void Seed(int seed) => source = new Random(seed);
}
