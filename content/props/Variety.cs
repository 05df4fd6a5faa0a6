namespace Smitten.Content;

/// <summary>Repeatable irregularity for props: the same seed always gives the same bookshelf.</summary>
public sealed class Variety(int seed)
{
    private readonly Random source = new(seed);

    public double Between(double low, double high) => low + (high - low) * source.NextDouble();

    public bool OneIn(int count) => source.Next(count) == 0;

    public T Of<T>(params ReadOnlySpan<T> choices) => choices[source.Next(choices.Length)];

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Near(Color color, double spread = 0.08) =>
        OneIn(2) ? color.Lighter((float)Between(0, spread)) : color.Darker((float)Between(0, spread));
}
