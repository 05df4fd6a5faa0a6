/*
 * Builds an eye as layers of one mesh: lids that run from the surrounding face to the eye's edge,
 * a white patch, an iris with highlights, and lashes. Margin is the shared outline: it turns looks
 * and pose into the lid's edge, which both Lids and Lashes follow. Points are laid out flat and
 * set on the skull at a small lift or depth, which decides what covers what. Either eye is laid
 * out with the nose at -x, and side picks its pose weights and flips the sideways offsets.
 */
using static Smitten.Content.FaceShape;

namespace Smitten.Content;

/// <summary>One eye in one pose: lids that open on an eyeball lying just under the skin, and lashes.</summary>
internal sealed class Eye(Skull skull, Looks looks, FacePose pose, int side)
{
    private const float EyeballDepth = -0.0036f;

    private static readonly Vector2 Middle = new(Skull.EyeX, Skull.EyeY);
    private static readonly Color Ink = 0x24121C;

    private readonly float size = looks.EyeSize;
    private readonly SoftMesh mesh = new();

    /// <summary>
    /// Each step adds to the same mesh, so an instance is meant for one Build.
    /// </summary>
    public SoftMesh Build(Vertex[] frame, Detail detail)
    {
        Lids(frame, detail.Pick<int[]>([0, 1, 2, 3, 4], [0, 1, 3, 4]));
        White(detail.Pick(9, 5), detail.Pick(7, 4));
        Iris(detail);
        Lashes(detail);
        return mesh;
    }

    /// <summary>The edge of a lid, from -1 at the nose to 1 at the temple.</summary>
    private Vector2 Margin(float across, bool upper)
    {
        // The arch is 1 in the middle and 0 at the corners. The clamp matters because a fractional
        // power of a negative number is NaN, and 0.93 + 0.07 from Lashes may round past 1.
        var arch = MathF.Max(1 - across * across, 0);
        var top = 0.0198f * MathF.Pow(arch, 0.58f) * (1 - 0.1f * across);
        var bottom = -0.0132f * MathF.Pow(arch, 0.66f) * (1 + 0.14f * across);
        // Upper and lower edge share this line, 8.5 mm down at the middle, so they meet when a
        // closing weight reaches 1.
        var shut = -0.0085f * arch;
        top = float.Lerp(top, shut, 0.02f + looks.Lids);
        // Anger lowers the upper lid mostly towards the nose, sadness mostly towards the temple. A
        // squint works chiefly from below: at 1 it takes 55% off the lower lid and 4% off the
        // upper.
        var open = upper
            ? top * (1 + 0.3f * pose[Widen] - 0.04f * pose[Squint] - 0.1f * pose[LookDown] + 0.08f * pose[LookUp])
                - top
                    * (
                        0.14f * pose[Age]
                        + 0.3f * pose[BrowsAngry] * (1 - 0.9f * across)
                        + 0.14f * pose[BrowsSad] * (1 + across)
                    )
            : bottom * (1 + 0.3f * pose[Widen] - 0.55f * pose[Squint]);
        var height = float.Lerp(open, shut, pose[side > 0 ? CloseRight : CloseLeft]);
        // A happy close or a wink bends both edges to an upward arch instead; only the eye with a
        // negative side winks.
        height = float.Lerp(height, 0.0095f * arch - 0.002f, pose[CloseHappy] + (side < 0 ? pose[Wink] : 0));
        var tilt = (0.0008f + 0.0024f * looks.EyeTilt - 0.0015f * pose[Age]) * across;
        return Middle + new Vector2(0.0262f * across, height + tilt - 0.002f) * size;
    }

    private void Lids(Vertex[] frame, int[] rings) =>
        mesh.Net(
            frame.Length,
            rings.Length,
            (index, row) =>
            {
                // The angle pairs frame points with the margin, so the frame must start at the
                // temple and go round over the top.
                var (sin, cos) = MathF.SinCos(index * MathF.Tau / frame.Length);
                var (margin, outer) = (Margin(cos, sin > 0), frame[index].Position.AsVector2());
                var lid = Color.Lerp(
                    looks.Crease(0.3f),
                    looks.EyeShadow ?? looks.Crease(0.6f),
                    0.6f * Scalar.Clamp01(2 * sin)
                );
                // Ring 0 reuses the frame's own vertices, so the lids join the face without a
                // seam. Ring 4 tucks the edge 1 mm below the eyeball, which closes the gap behind
                // it. The coarser net leaves out ring 2.
                return rings[row] switch
                {
                    0 => frame[index],
                    1 => skull.At(Vector2.Lerp(outer, margin, 0.4f), 0.0004f),
                    2 => sin > 0
                        ? skull.At(Vector2.Lerp(outer, margin, 0.72f), 0.001f, lid)
                        : skull.At(Vector2.Lerp(outer, margin, 0.85f), 0.0006f),
                    3 => skull.At(margin, 0.0008f, sin > 0 ? lid : looks.Crease(0.55f + 0.45f * looks.Lashes)),
                    _ => skull.At(margin, EyeballDepth - 0.001f, looks.Crease(1)),
                };
            },
            closed: true
        );

    private void White(int columns, int rows) =>
        mesh.Net(
            columns,
            rows,
            (column, row) =>
            {
                var offset = new Vector2(2f * column / (columns - 1) - 1, 2f * row / (rows - 1) - 1);
                var shade = Scalar.SmoothStep(0, 0.75f, offset.Y) * 0.8f + 0.3f * offset.X * offset.X;
                // The patch reaches beyond the lids, which hide its edges: 28 mm sideways against
                // 26.2, and 25.5 mm up against about 23 for a fully widened lid.
                var place = Middle + (offset * new Vector2(0.028f, 0.0235f) + new Vector2(0, 0.002f)) * size;
                return skull.At(place, EyeballDepth, Color.Lerp(0xFFFFFF, 0xC4B4CC, shade)) with { Glow = 0.45f };
            }
        );

    private void Iris(Detail detail)
    {
        var glance = new Vector2(
            0.0105f * side * (pose[LookRight] - pose[LookLeft]),
            0.006f * (pose[LookUp] - pose[LookDown])
        );
        var centre = Middle + (glance + new Vector2(-0.0018f, 0.0012f)) * size;
        var radius = 0.0166f * size * (1 - 0.2f * pose[Widen]);
        // Rings from rim to centre. Colours blend between rings, so the close pair 0.55 and 0.5
        // gives the pupil a crisp edge.
        var reaches = detail.Pick<float[]>([1, 0.9f, 0.8f, 0.55f, 0.5f, 0], [1, 0.6f, 0]);
        Disc(centre, radius, 0.0009f, detail.Pick(20, 10), reaches, IrisColor, 0.35f);
        // Both eyes catch the same lamp.
        Disc(
            centre + new Vector2(0.36f * side, 0.36f) * radius,
            0.0037f,
            0.0016f,
            detail.Pick(10, 5),
            [1, 0],
            (_, _) => Color.White,
            1
        );
        if (detail == Detail.Lead)
            Disc(
                centre - new Vector2(0.38f * side, 0.4f) * radius,
                0.0016f,
                0.0016f,
                6,
                [1, 0],
                (_, _) => looks.Iris.Lighter(0.75f),
                0.8f
            );
    }

    /// <summary>
    /// The pupil fills the inner half, and the rim darkens in two steps. Between them the upper
    /// part is shaded and the lower part brightened, by the height of the point on its ring.
    /// </summary>
    private Color IrisColor(float reach, float up) =>
        reach switch
        {
            <= 0.5f => Ink,
            > 0.85f => Color.Lerp(looks.Iris, Ink, reach > 0.95f ? 0.7f : 0.5f),
            _ => up > 0
                ? Color.Lerp(looks.Iris, Ink, 0.55f * up)
                : Color.Lerp(looks.Iris, looks.Iris * new Color(1.35f, 1.35f, 1.2f), -up),
        };

    private void Disc(
        Vector2 centre,
        float radius,
        float lift,
        int sides,
        float[] reaches,
        Func<float, float, Color> colorAt,
        float glow
    ) =>
        mesh.Net(
            sides,
            reaches.Length,
            (index, ring) =>
            {
                var (sin, cos) = MathF.SinCos(index * MathF.Tau / sides);
                var place = centre + new Vector2(cos, sin * 1.04f) * radius * reaches[ring];
                // The iris is lifted 0.9 mm and the highlights 1.6 mm, so the highlights lie on
                // top.
                return skull.At(place, EyeballDepth + lift, colorAt(reaches[ring], sin)) with { Glow = glow };
            },
            closed: true
        );

    private void Lashes(Detail detail)
    {
        var columns = detail.Pick(19, 10);
        mesh.Net(
            columns,
            2,
            (column, row) =>
            {
                // Runs from the nose at column 0 to the temple at the last, with column 9 of 19 in
                // the middle.
                var (sin, cos) = MathF.SinCos(MathF.PI * (1 - column / (columns - 1f)));
                var weight =
                    Scalar.Lerp(0.001f, 0.0034f, 2 * sin)
                    + 0.0034f * looks.Lashes * Scalar.SmoothStep(-0.9f, 0.9f, cos);
                // Points up by at least 0.45, so lashes at the corners do not lie flat.
                var outward = new Vector2(0.8f * cos, MathF.Max(sin, 0.45f));
                return skull.At(
                    Margin(cos, true) + outward * (row == 0 ? -0.0006f : weight),
                    0.0016f + 0.001f * row,
                    Ink
                );
            }
        );
        // Without lashes only the dark line along the lid remains.
        if (looks.Lashes == 0)
            return;
        foreach (
            var (across, flick) in (ReadOnlySpan<(float, Vector2)>)
                [(0.93f, new(0.0115f, 0.0045f)), (0.74f, new(0.0105f, 0.0075f))]
        )
        {
            // The first flick starts at the very corner, 0.93 + 0.07 = 1, and spans back to 0.73;
            // the second runs from 0.81 to 0.54.
            var (low, high) = (Margin(across + 0.07f, true), Margin(across - 0.2f, true) + new Vector2(0, 0.002f));
            var tip = Margin(across, true) + flick * looks.Lashes;
            mesh.Triangles.Add(
                (
                    mesh.Add(skull.At(low, 0.002f, Ink)),
                    mesh.Add(skull.At(tip, 0.005f, Ink)),
                    mesh.Add(skull.At(high, 0.002f, Ink))
                )
            );
        }
    }
}
