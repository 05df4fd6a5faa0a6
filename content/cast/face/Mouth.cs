/*
 * Sculpts the lips, teeth, tongue and hollow of a mouth in one pose. Pose and looks first fix the
 * fullness, half width and pout. Edge turns the pose into the curve where each lip ends, and the
 * inner rings, the teeth and the tongue are placed from that curve, so they move together. Build
 * gathers its nets in one mesh, so an instance serves for a single call, and it starts from the
 * skin's own corners so that the mouth joins the head.
 */
using static Smitten.Content.FaceShape;

namespace Smitten.Content;

/// <summary>The mouth in one pose: lips, and behind them a hollow with teeth and a tongue.</summary>
internal sealed class Mouth(Skull skull, Looks looks, FacePose pose)
{
    private static readonly Color Hollow = 0x4A1222;
    private static readonly Color Enamel = 0xFFFCF6;
    private static readonly Color Pink = 0xF06C80;

    private readonly SoftMesh mesh = new();
    private readonly Color lips = looks.Lipstick ?? looks.Skin * new Color(0.93f, 0.73f, 0.8f);
    /// <summary>
    /// With Lips at 1 this is 0.65 bare and 1 painted at rest, but 1.4 and 1.35 in a pucker, which
    /// swells both to nearly the same size.
    /// </summary>
    private readonly float fullness =
        looks.Lips
            * (looks.Lipstick == null ? 0.65f : 1)
            * (1 - 0.3f * pose[Smile] - 0.3f * pose[Age] - 0.15f * pose[Jaw])
        + (looks.Lipstick == null ? 0.75f : 0.35f) * pose[Pucker];
    /// <summary>
    /// In metres: with MouthWidth 1 and Jaw 0 it is 30 mm at rest, 39.5 mm in a smile and 13.5 mm
    /// in a pucker.
    /// </summary>
    private readonly float halfWidth =
        0.03f * looks.MouthWidth
        + 0.003f * looks.Jaw
        + 0.0095f * pose[Smile]
        + 0.004f * pose[Teeth]
        - 0.0165f * pose[Pucker]
        - 0.002f * (pose[Frown] + pose[Jaw]);
    private readonly float pout = 0.009f * pose[Pucker];

    public SoftMesh Build(Vertex[] frame, Detail detail)
    {
        // Fewer rings may do for an extra, but 0 is needed for the seam with the skin and 7 to
        // shut the hollow.
        var rings = detail.Pick<int[]>([0, 1, 2, 3, 4, 5, 6, 7], [0, 2, 3, 5, 6, 7]);
        mesh.Net(
            frame.Length,
            rings.Length,
            (index, row) => Ring(rings[row], index * MathF.Tau / frame.Length, frame[index]),
            closed: true
        );
        var columns = detail.Pick(13, 5);
        Band(columns, upper: true, 0.005f * pose[Teeth] + 0.002f * pose[Jaw] + 0.0092f * pose[Smile]);
        Band(columns, upper: false, 0.0046f * pose[Teeth]);
        TongueTip(detail.Pick(12, 6));
        return mesh;
    }

    /// <summary>The inner edge of a lip, from -1 to 1 across the mouth.</summary>
    private Vector2 Edge(float across, bool upper)
    {
        // arch is 0 at the corners, so both lips meet there. The floor at 0 keeps the root below
        // from a negative number.
        var (corner, arch) = (across * across, MathF.Max(1 - across * across, 0));
        // The corners rise by 0.7 of this and the middle sinks by 0.3 of it: 5.6 mm and 2.4 mm at
        // rest. A frown makes it -0.0115, which turns the bow over.
        var curve =
            0.008f + 0.0005f * pose[Smile] - 0.0195f * pose[Frown] - 0.0078f * pose[Pucker] - 0.006f * pose[Jaw];
        var lopsided = 0.0065f * pose[Smirk] * MathF.Max(across, 0) * across;
        var sneer = 0.006f * pose[Sneer] * arch * (1 - across);
        // The two lips part by the sum of both values at the middle: 1.5 mm at rest, 18.5 mm with
        // the jaw down.
        var parting = upper
            ? 0.0008f + 0.0042f * pose[Jaw] + 0.003f * pose[Teeth] + 0.001f * pose[Pucker]
            : -(0.0007f + 0.0128f * pose[Jaw] + 0.006f * pose[Teeth] + 0.012f * pose[Smile] + 0.001f * pose[Pucker]);
        var y =
            Skull.MouthY
            + 0.0045f * pose[Smile]
            + curve * (corner - 0.3f)
            + lopsided
            + (upper ? sneer : 0.3f * sneer)
            + parting * MathF.Pow(arch, 0.5f);
        return new Vector2(halfWidth * across + 0.004f * pose[Smirk], y);
    }

    /// <summary>
    /// Rings run from the skin inward over the lip and back into the hollow. Rings 2 and 3 lie 0.8
    /// mm apart, so skin turns to lip colour within a narrow band. The last ring takes the mean of
    /// both edges, so the upper and lower halves meet and close the back.
    /// </summary>
    private Vertex Ring(int ring, float angle, Vertex frame)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var (upper, edge) = (sin > 0, Edge(cos, sin > 0));
        var bow = 1 - 0.26f * Scalar.SmoothStep(0.26f, 0, MathF.Abs(cos));
        var swell = MathF.Pow(MathF.Abs(sin), 1.5f) * fullness;
        var lip = new Vector2(0.0012f * cos, upper ? 0.0066f * swell * bow : -0.0088f * swell);
        var around = edge + lip + new Vector2(cos, sin) * 0.0008f;
        var color = upper ? lips.Darker(0.08f) : lips;
        return ring switch
        {
            0 => frame,
            1 => skull.At(Vector2.Lerp(frame.Position.AsVector2(), around, 0.55f), 0.3f * pout),
            2 => skull.At(around, 0.8f * pout),
            3 => Lip(edge + lip, 0.0005f + (upper ? 0.002f * swell : 0), color, 0.45f * sin),
            4 => Lip(edge + lip * 0.5f, 0.0048f * swell, upper ? color : color.Lighter(0.1f), 0.1f * sin),
            5 => Lip(edge, 0.0012f * swell, Color.Lerp(lips, Hollow, 0.25f + 0.45f * cos * cos), -0.5f * sin),
            6 => skull.At(edge, -0.001f + 0.9f * pout, Hollow),
            _ => skull.At(
                edge with
                {
                    Y = (edge.Y + Edge(cos, !upper).Y) / 2,
                    X = edge.X * 1.1f,
                },
                -0.03f,
                Hollow.Darker(0.3f)
            ),
        };
    }

    private Vertex Lip(Vector2 place, float lift, Color color, float tilt)
    {
        var vertex = skull.At(place, lift + pout, color);
        // Bends the shading without moving the vertex: a lip's outer rim is lit as facing away
        // from the gap, its inner edge as facing into it.
        vertex.Normal = (vertex.Normal + Vectors.Up * tilt).Normalized();
        return vertex with { Gloss = looks.Lipstick == null ? 0.15f : 0.45f };
    }

    /// <summary>A row of teeth, which follows its lip and shows by so much.</summary>
    private void Band(int columns, bool upper, float shown) =>
        mesh.Net(
            columns,
            2,
            (column, row) =>
            {
                var across = -0.97f * MathF.Cos(MathF.PI * column / (columns - 1));
                // In both bands row 0 is the lower edge, which keeps the triangles facing the same
                // way. The other edge of the teeth reaches 1.5 mm behind the lip.
                var inward = upper == (row == 0) ? shown * (1 - 0.5f * MathF.Pow(across, 4)) : -0.0015f;
                var place = Edge(across, upper) + Vector2.UnitY * (upper ? -inward : inward);
                var color = Color.Lerp(Enamel, 0xCDB8C0, MathF.Pow(across, 4) * 0.6f + (upper ? 0 : 0.2f));
                return skull.At(place, upper ? -0.0016f : -0.0026f, color) with { Glow = 0.7f };
            }
        );

    private void TongueTip(int sides)
    {
        var stuckOut = pose[Tongue];
        var centre = Edge(0, false) + new Vector2(0, -0.0035f + 0.0045f * pose[Jaw] - 0.003f * stuckOut);
        var radii = new Vector2(
            0.009f + 0.006f * pose[Jaw] + 0.002f * stuckOut,
            0.003f + 0.003f * pose[Jaw] + 0.008f * stuckOut
        );
        mesh.Net(
            sides,
            3,
            (index, ring) =>
            {
                var (sin, cos) = MathF.SinCos(index * MathF.Tau / sides);
                // Gives 1, 0.75 and 0 for the three rings, so the last shrinks to the centre and
                // fills the disc.
                var reach = 1 - ring * ring / 4f;
                // Stuck out, the lower rim comes 9 mm in front of the skin while the upper rim
                // stays 3 mm behind it, so the tongue leans out over the lip.
                var lift = -0.005f + 0.0007f * ring + stuckOut * (0.008f - 0.006f * sin * reach + 0.001f * ring);
                return skull.At(
                    centre + new Vector2(cos, sin) * radii * reach,
                    lift,
                    Pink.Darker(ring == 0 ? 0.12f : 0)
                ) with
                {
                    Glow = 0.2f,
                };
            },
            closed: true
        );
    }
}
