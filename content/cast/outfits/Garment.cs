namespace Smitten.Content;

/// <summary>One piece of an <see cref="Outfit"/>. Heights are metres on a body of <see cref="Physique.ModelHeight"/>.</summary>
public abstract record Garment(Color Color)
{
    public float Gloss { get; init; }
    public Pattern? Pattern { get; init; }

    /// <summary>How much further out the pieces worn over this one must lie.</summary>
    internal virtual float Thickness => 0.005f;

    /// <summary>Where nothing worn underneath can be seen.</summary>
    internal virtual Region Covers(Anatomy body) => _ => 1;

    internal abstract SoftMesh Sew(Fitting fitting);

    /// <summary>Gives cloth this piece's colour and pattern.</summary>
    private protected SoftMesh Coloured(SoftMesh cloth) =>
        Pattern?.Print(cloth.Paint(Color, Gloss)) ?? cloth.Paint(Color, Gloss);
}

/// <summary>Stripes of a second colour, each so many metres wide: level ones, or zigzags.</summary>
public sealed record Pattern(Color Color, float Width = 0.035f, float Zigzag = 0)
{
    internal SoftMesh Print(SoftMesh cloth) =>
        cloth.Dyed(point => MathF.Sin((point.Y + Zigzag * MathF.Cos(point.X * 60)) / Width * MathF.PI), Color);
}
