namespace Smitten.Content;

/// <summary>
/// A corkscrew lock: a round strand wound about a line from under the crown to its tip, with light on every turn and
/// shadow between them. Places are on the <see cref="Scalp"/>; measures are metres.
/// </summary>
internal static class Ringlet
{
    /// <remarks>One that lies <paramref name="under"/> others is mostly hidden, and meshed more coarsely.</remarks>
    public static SoftMesh Build(
        Vector3 root,
        Vector3 tip,
        float width,
        float turns,
        float start,
        bool under,
        Detail detail
    )
    {
        var (sides, perTurn) = detail.Pick(under ? (5, 5) : (6, 7), (4, 3));
        var rows = (int)MathF.Ceiling(turns * perTurn) + 2;
        return new SoftMesh()
            .Net(
                sides,
                rows,
                (side, row) =>
                {
                    var along = row / (rows - 1f);
                    var (centre, heading, outward) = Turn(root, tip, width, turns, start, along);
                    var aside = Vector3.Cross(heading, outward);
                    var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                    // Rounded at the root, and rolled shut at the tip.
                    var thick =
                        0.22f * width * MathF.Sqrt(Scalar.Clamp01(MathF.Min(along * 3, 1 - along) * turns * 1.6f));
                    var position = centre + (outward * cos + aside * sin) * thick;
                    // Darker where a turn faces in, towards the turns behind it, and high up under the crown.
                    var inward = Scalar.Clamp01(-cos);
                    var shade = (under ? 0.7f : 0.8f) + 0.2f * Scalar.Clamp01(cos) - 0.1f * inward;
                    var occlusion = 0.45f * inward + 0.35f * Scalar.SmoothStep(0.3f, 0, along);
                    return Hairdresser.Grey(position, shade, occlusion);
                },
                closed: true
            )
            .Smooth();
    }

    /// <summary>Where the strand is at a share of its length, which way it runs, and which way is away from its line.</summary>
    private static (Vector3 Centre, Vector3 Heading, Vector3 Outward) Turn(
        Vector3 root,
        Vector3 tip,
        float width,
        float turns,
        float start,
        float along
    )
    {
        var here = Centre(root, tip, width, turns, start, along, out var outward);
        var next = Centre(root, tip, width, turns, start, along + 0.01f, out _);
        var before = Centre(root, tip, width, turns, start, along - 0.01f, out _);
        var heading = (next - before).Normalized();
        return (here, heading, (outward - heading * Vector3.Dot(outward, heading)).Normalized());
    }

    private static Vector3 Centre(
        Vector3 root,
        Vector3 tip,
        float width,
        float turns,
        float start,
        float along,
        out Vector3 outward
    )
    {
        // It leaves the head steeply and hangs, so that the whole falls in a cone to the shoulders.
        var place = Vector3.Lerp(root, tip, along) with
        {
            Z = float.Lerp(root.Z, tip.Z, 1 - (1 - along) * (1 - along)),
        };
        var line = Scalp.Point(place);
        var down = (
            Scalp.Point(Vector3.Lerp(root, tip, along + 0.01f)) - Scalp.Point(Vector3.Lerp(root, tip, along - 0.01f))
        ).Normalized();
        var away = Scalp.Outward(line);
        away = (away - down * Vector3.Dot(away, down)).Normalized();
        var across = Vector3.Cross(down, away);
        var (sin, cos) = MathF.SinCos(start + along * turns * MathF.Tau);
        outward = away * cos + across * sin;
        var coil = 0.28f * width * Scalar.SmoothStep(0, 0.2f, along);
        return line + outward * coil;
    }
}
