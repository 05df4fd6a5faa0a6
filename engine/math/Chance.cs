namespace Smitten.Engine;

/// <summary>The rules' random source, seeded by the host. Decoration keeps its own, so it never shifts a draw.</summary>
public static class Chance
{
    private static Random Source => World.Service<Draws>().Source;

    /// <summary>A whole number from <paramref name="min"/> up to, but excluding, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number between the two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)Source.NextDouble();

    private sealed class Draws
    {
        public Random Source { get; } = new SeededRandom(World.Host.Seed);
    }
}
