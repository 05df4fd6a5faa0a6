/*
 * Lays the brow, wrinkles and freckles of one half of a face over the Skull surface as thin
 * strips. Build draws the brow first and adds the lines for a lead only, all into one mesh, so an
 * instance serves for a single call. The pose moves or widens the strips but leaves their vertex
 * count alone, which HeadMesh needs to subtract one pose from another. Both sides are laid at
 * positive x, and HeadMesh mirrors the one built with side -1.
 */
using static Smitten.Content.FaceShape;

namespace Smitten.Content;

/// <summary>What is drawn on one side of a face: the brow, freckles, and lines that have no width until they are due.</summary>
internal sealed class FaceLines(Skull skull, Looks looks, FacePose pose, int side)
{
    private static readonly Vector2[] Freckles =
    [
        new(27, 61),
        new(38, 56),
        new(47, 62),
        new(51, 52),
        new(61, 58),
        new(35, 65),
    ];

    private readonly SoftMesh mesh = new();

    public SoftMesh Build(Detail detail)
    {
        Brow(detail.Pick(13, 6));
        if (detail != Detail.Lead)
            return mesh;
        var age = pose[Age];
        Line(new(22, 47), new(42, 36), new(44, 8), 1.3f * age);
        Line(new(28, 73), new(48, 63), new(70, 73), age);
        Line(new(81, 87), new(85, 86), new(90, 82), age);
        Line(new(80, 82), new(84, 79), new(87, 74), age);
        Line(new(-12, 160), new(20, 163), new(50, 157), age);
        Line(new(-12, 171), new(15, 174), new(40, 169), age);
        // This line also widens with BrowsAngry. A pose moves one shape, so the width is 0.7 from
        // Age or 1 from anger, not their sum.
        Line(new(7, 116), new(6, 124), new(9, 134), 0.7f * age + pose[BrowsAngry]);
        if (looks.Freckles)
            foreach (var spot in Freckles)
                Line(spot - new Vector2(1.5f, 0), spot, spot + new Vector2(1.5f, 0), 1.2f);
        return mesh;
    }

    private void Brow(int columns) =>
        mesh.Net(
            columns,
            3,
            (column, row) =>
            {
                // The cosine packs the columns towards both ends, where the brow tapers: of 13
                // columns, column 3 lies at 0.146 rather than 0.25.
                var along = 0.5f - 0.5f * MathF.Cos(MathF.PI * column / (columns - 1));
                var (inner, arch) = (
                    1 - along,
                    MathF.Sin(MathF.PI * MathF.Pow(along, 0.95f + 0.25f * looks.Lashes) * 0.92f)
                );
                // The one term that depends on the side: side 1 rises by 5 to 13 mm while the
                // other sinks by 2 to 7 mm.
                var cocked = pose[BrowCocked] * (side > 0 ? 0.005f + 0.008f * arch : -0.005f * arch - 0.002f);
                var y =
                    0.1305f
                    - 0.005f * along * along
                    + (0.0085f + 0.0005f * looks.Lashes) * arch
                    + cocked
                    - 0.003f * pose[Age] * along
                    + pose[BrowsUp] * (0.011f + 0.003f * arch)
                    + pose[BrowsAngry] * (0.005f - 0.021f * inner - 0.005f * arch)
                    + pose[BrowsSad] * (0.018f * inner * inner - 0.005f - 0.005f * arch);
                var x = 0.02f + 0.06f * along - 0.005f * inner * (pose[BrowsAngry] + 0.5f * pose[BrowsSad]);
                var taper = MathF.Sqrt(Scalar.Clamp01(along * 16 + 0.2f)) * MathF.Pow(1.01f - along * along, 0.6f);
                var vertex = skull.At(
                    new(x, y + (row - 1) * 0.004f * looks.BrowWeight * taper),
                    row == 1 ? 0.0036f : 0.002f,
                    looks.Brows
                );
                return vertex with { Normal = (vertex.Normal + Vectors.Up * 0.4f * (row - 1)).Normalized() };
            }
        );

    /// <summary>A curve that is pulled towards its middle point, in millimetres.</summary>
    private void Line(Vector2 from, Vector2 via, Vector2 to, float width) =>
        mesh.Net(
            6,
            2,
            (column, row) =>
            {
                var along = column / 5f;
                // Blending these two again gives a quadratic Bézier curve, and late - early is its
                // direction. The sine below closes the strip to a point at both ends, so width is
                // the half width at the middle.
                var (early, late) = (Vector2.Lerp(from, via, along), Vector2.Lerp(via, to, along));
                var heading = Vector2.Normalize(late - early);
                var aside = new Vector2(-heading.Y, heading.X) * (2 * row - 1) * width * MathF.Sin(MathF.PI * along);
                return skull.At((Vector2.Lerp(early, late, along) + aside) / 1000, 0.001f, looks.Crease(0.55f));
            }
        );
}
