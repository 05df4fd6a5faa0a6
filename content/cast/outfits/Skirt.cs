namespace Smitten.Content;

/// <summary>Hangs from the waist in soft folds. After a top of its own colour it makes a dress.</summary>
public sealed record Skirt(Color Color, float Hem = Hems.Knee) : Garment(Color)
{
    private const float Waist = 1.075f;
    private const float Seat = 0.89f;
    private const int Folds = 11;

    /// <summary>How far the hem stands out beyond the hips, in metres.</summary>
    public float Flare { get; init; } = 0.085f;
    public Color? Belt { get; init; }

    /// <summary>The colour of a band round the hem.</summary>
    public Color? Border { get; init; }

    /// <summary>Follows the legs, and has a morph that lets it fall on to the lap of someone seated.</summary>
    internal static MeshData Hung(SoftMesh cloth, Anatomy body)
    {
        var data = cloth.Bound(Binding.OfSkirt);
        return data with { Morphs = [new Morph(Array.ConvertAll(data.Vertices, vertex => Fall(vertex.Position)), [])] };

        Vector3 Fall(Vector3 point)
        {
            var slimming = Scalar.SmoothStep(0.8f, 0.5f, point.Y) * (1 - Scalar.SmoothStep(0.48f, 0.36f, point.Y));
            var lap = 0.09f - 0.028f * slimming + 0.02f * body.Physique.Weight;
            var legs = new Vector3(Math.Clamp(point.X, -0.125f, 0.125f), point.Y, 0);
            // A ball gown stays full about a sitter's knees.
            var excess = (point - legs).Normalized() * Math.Clamp(Vector3.Distance(point, legs) - lap, 0, 0.32f);
            return -0.9f * excess * Scalar.SmoothStep(Seat, Seat - 0.12f, point.Y);
        }
    }

    internal override Region Covers(Anatomy body) => Regions.All([body.Below(Waist), point => Hem + 0.09f - point.Y]);

    internal override SoftMesh Sew(Fitting fitting)
    {
        var (columns, rows) = fitting.Detail.Pick((Folds * 6, 20), (Folds * 2, 9));
        var cloth = new SoftMesh()
            .Net(
                columns,
                rows,
                (column, row) => At(fitting, column * MathF.Tau / columns, float.Lerp(Hem, Waist, row / (rows - 1f))),
                closed: true
            )
            .Smooth();
        var skirt = Coloured(cloth.Hemmed(_ => 0.014f));
        if (Border is { } border)
            skirt = skirt.Dyed(point => point.Y - Hem - 0.04f, border);
        skirt.Append(
            fitting.Trim(cloth, Belt ?? Color, Belt == null ? Gloss : 0.4f, point => Waist - 0.034f - point.Y)
        );
        return skirt.Append(Lining(fitting, columns));
    }

    /// <summary>Closes the skirt a little above its hem; the legs pass through.</summary>
    private SoftMesh Lining(Fitting fitting, int columns) =>
        new SoftMesh().Net(
            columns,
            3,
            (column, row) =>
            {
                var edge = At(fitting, column * MathF.Tau / columns, Hem).Position;
                var position = row == 2 ? edge : new Vector3(edge.X * 0.6f * row, Hem + 0.05f, edge.Z * 0.6f * row);
                return new Vertex(position, -Vectors.Up, Color.Darker(0.12f)) { Occlusion = 0.35f };
            },
            closed: true
        );

    private Vertex At(Fitting fitting, float angle, float height)
    {
        var section = fitting.Body.Torso[MathF.Max(height, Seat)];
        var fall = Scalar.InverseLerp(Seat + 0.03f, Hem, height);
        var fold = MathF.Sin(Folds * angle + 0.9f * MathF.Sin(3 * angle)) * fall;
        var ease = fitting.Ease + 0.15f * section.W + Flare * MathF.Pow(fall, 1.25f) + (0.004f + 0.12f * Flare) * fold;
        var thighs = 0.09f * Fields.SoftMax(Seat + 0.02f - height, 0, 0.12f);
        var (sin, cos) = MathF.SinCos(angle);
        var squared = 1 + 0.2f * sin * sin * cos * cos * Scalar.SmoothStep(1, Seat, height);
        var depth = (section.Y + section.Z) / 2 + ((section.Y - section.Z) / 2 + ease) * cos * squared;
        var position = new Vector3((section.X + ease + thighs) * sin * squared, height, depth);
        return new Vertex(position, default, Color) { Occlusion = 0.3f * Scalar.Clamp01(-fold) };
    }
}
