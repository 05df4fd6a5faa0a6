using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Smitten.Desktop;

internal readonly record struct GlyphKey(FontWeight Weight, ushort Id)
{
    public static GlyphKey Of(PlacedGlyph glyph) => new(glyph.Style.Weight, glyph.Id);
}

/// <summary>
/// The distance to a glyph's edge, a byte a texel with the bottom row first: a half on the edge, more inside.
/// One field draws its letter sharply at any size and tilt, with an outline of any width.
/// </summary>
internal sealed class GlyphField
{
    public const float TexelsPerEm = 72;

    /// <summary>The ems to either side of the edge that the bytes span.</summary>
    public const float Reach = 0.22f;

    private const int StepsPerCurve = 5;

    private static readonly ConcurrentDictionary<GlyphKey, GlyphField> Known = new();

    // Most letters are traced while the first scenes load, before the code would have been optimised.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private GlyphField(GlyphKey key)
    {
        var edges = Trace(key, out var ink);
        var corner = ink.Min - new Vector2(Reach * TexelsPerEm);
        var size = ink.Size + new Vector2(2 * Reach * TexelsPerEm);
        (Width, Height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        Bounds = new Area(corner / TexelsPerEm, (corner + new Vector2(Width, Height)) / TexelsPerEm);
        Texels = new byte[Width * Height];
        for (var i = 0; i < Texels.Length; i++)
        {
            var depth = DepthIn(edges, corner + new Vector2(i % Width + 0.5f, i / Width + 0.5f)) / TexelsPerEm;
            Texels[i] = (byte)MathF.Round(255 * Scalar.InverseLerp(-Reach, Reach, depth));
        }
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Texels { get; }

    /// <summary>What the texels cover, in ems from the glyph's origin.</summary>
    public Area Bounds { get; }

    /// <summary>May be called from any thread.</summary>
    public static GlyphField Of(GlyphKey key) => Known.GetOrAdd(key, static key => new GlyphField(key));

    private static (Vector2 From, Vector2 To)[] Trace(GlyphKey key, out Area ink)
    {
        using var strokes = Typeface.Of(key.Weight).Outline(key.Id, TexelsPerEm);
        // Strokes that overlap would leave edges inside the letter.
        using var merged = strokes.Simplify();
        var outline = merged ?? strokes;
        var box = outline.TightBounds;
        ink = new Area(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));

        var edges = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        using var verbs = outline.CreateIterator(forceClose: true);
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            var (a, b, c) = (Upright(points[0]), Upright(points[1]), Upright(points[2]));
            Vector2 OnCurve(float share) => Vector2.Lerp(Vector2.Lerp(a, b, share), Vector2.Lerp(b, c, share), share);
            if (verb == SKPathVerb.Line)
                edges.Add((a, b));
            else if (verb == SKPathVerb.Quad)
                for (var step = 0f; step < StepsPerCurve; step++)
                    edges.Add((OnCurve(step / StepsPerCurve), OnCurve((step + 1) / StepsPerCurve)));
        }
        return [.. edges];
    }

    private static Vector2 Upright(SKPoint point) => new(point.X, -point.Y);

    /// <summary>The distance to the nearest edge, negative outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DepthIn((Vector2 From, Vector2 To)[] edges, Vector2 point)
    {
        var (nearest, inside) = (float.MaxValue, false);
        foreach (var (from, to) in edges)
        {
            var (along, offset) = (to - from, point - from);
            var share = Scalar.Clamp01(Vector2.Dot(offset, along) / (along.LengthSquared() + 1e-9f));
            nearest = float.MinNative(nearest, (offset - along * share).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                inside = !inside;
        }
        return inside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
