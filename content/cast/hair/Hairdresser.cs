namespace Smitten.Content;

/// <summary>Lays out a haircut as rows of tapering locks over a close cap. Guides are places on the <see cref="Scalp"/>.</summary>
public sealed class Hairdresser
{
    private const float Gloss = 0.3f;

    private readonly SoftMesh hair = new();
    private readonly Random whim = new(7);
    private readonly Detail detail;

    internal Hairdresser(Detail detail) => this.detail = detail;

    /// <summary>A point of a sheet of hair: across it, along it, and so many metres above it.</summary>
    private delegate Vector3 Sheet(float across, float along, float above);

    /// <summary>For the locks still to be laid: 2 keeps them wide almost to the tip, 0.5 makes spikes.</summary>
    public float Bluntness { get; set; } = 1.5f;

    /// <summary>Short hair all over, down to the hairline.</summary>
    public void Cap(float millimetres = 5, float shade = 0.62f)
    {
        var (columns, rows) = detail.Pick((44, 9), (18, 5));
        var cap = new SoftMesh().Net(
            columns,
            rows,
            (column, row) =>
            {
                var share = row == 0 ? 0 : 0.025f + 0.975f * (row - 1) / (rows - 2);
                var lift = row == 0 ? -0.002f : (millimetres + detail.Pick(0, 5)) / 1000 * (row == 1 ? 0.7f : 1);
                return Grey(Scalp.UnderHair(column * 360f / columns - 180, share, lift), shade, 0);
            },
            closed: true
        );
        hair.Append(cap.Smooth());
    }

    /// <summary>Locks side by side, from the first guide through the others to the last. Each guide runs from root to tip.</summary>
    public void Locks(int count, float thickness, params (float Bearing, float Level, float Lift)[][] guides)
    {
        var columns = Array.ConvertAll(
            guides,
            guide => Through([.. guide.Select(place => new Vector3(place.Bearing, place.Level, place.Lift))])
        );
        Dictionary<float, Vector3[]> rows = [];
        Row(
            count,
            thickness / 1000,
            guides[0].Length,
            (across, along, above) =>
            {
                if (!rows.TryGetValue(along, out var row))
                    rows[along] = row = Array.ConvertAll(columns, column => column[along].AsVector3());
                return Scalp.Point(Across(row, across) + new Vector3(0, 0, above * 1000));
            }
        );
    }

    /// <summary>The same locks on both sides of the head.</summary>
    public void PairedLocks(int count, float thickness, params (float Bearing, float Level, float Lift)[][] guides)
    {
        Locks(count, thickness, guides);
        Locks(
            count,
            thickness,
            Array.ConvertAll(guides, guide => Array.ConvertAll(guide, place => place with { Bearing = -place.Bearing }))
        );
    }

    /// <summary>A bunch of locks that twists round a path, in millimetres about the head's bone: a tail, a bun.</summary>
    public void Bunch(int count, float turns, params (float X, float Y, float Z, float Radius)[] path)
    {
        var spine = new Profile([
            .. path.Select(
                (knot, i) => (i / (path.Length - 1f), new Vector4(knot.X, knot.Y, knot.Z, knot.Radius) / 1000)
            ),
        ]);
        Row(
            count,
            0.011f,
            path.Length,
            (across, along, above) =>
            {
                var heading = (spine[along + 0.02f] - spine[along - 0.02f]).AsVector3().Normalized();
                var aside = (Vectors.Right - heading * heading.X).Normalized();
                var (sin, cos) = MathF.SinCos((across + turns * along) * MathF.Tau);
                return spine[along].AsVector3()
                    + (aside * cos + Vector3.Cross(heading, aside) * sin) * (spine[along].W + above);
            }
        );
    }

    /// <summary>A mass of tight coils over all of the scalp that lies above a level. Measures are millimetres.</summary>
    public void Curls(int count, float radius, float lift, float downTo) =>
        hair.Append(new Coils(radius / 1000, lift, downTo).Build(count, detail));

    /// <summary>
    /// A corkscrew lock from under the crown to its tip, so many millimetres across. One laid under others is coarser,
    /// and left out of a crowd.
    /// </summary>
    public void Ringlet(
        (float Bearing, float Level, float Lift) root,
        (float Bearing, float Level, float Lift) tip,
        float width,
        float turns,
        bool under = false
    )
    {
        if (under && detail != Detail.Lead)
            return;
        var start = whim.NextSingle() * MathF.Tau;
        hair.Append(
            Content.Ringlet.Build(
                new(root.Bearing, root.Level, root.Lift),
                new(tip.Bearing, tip.Level, tip.Lift),
                width / 1000,
                turns,
                start,
                under,
                detail
            )
        );
    }

    /// <summary>What hangs below the jaw rests on the shoulders, and turns less with the head.</summary>
    internal MeshData Finish()
    {
        var bound = hair.Transform(Person.HeadToFigure)
            .Bound(point => Binding.Between(Bone.Head, Bone.Chest, 0.85f * Scalar.SmoothStep(1.52f, 1.33f, point.Y)));
        return bound with { Morphs = HairSway.Morphs(bound.Vertices) };
    }

    private static Profile Through(Vector3[] points) =>
        new([.. points.Select((point, i) => (i / (points.Length - 1f), new Vector4(point, 0)))]);

    /// <summary>Straight on past either end, where the outer locks overhang.</summary>
    private static Vector3 Across(Vector3[] row, float share)
    {
        var span = Math.Clamp((int)(share * (row.Length - 1)), 0, row.Length - 2);
        return Vector3.Lerp(row[span], row[span + 1], share * (row.Length - 1) - span);
    }

    internal static Vertex Grey(Vector3 position, float shade, float occlusion) =>
        new(position, Vectors.Up, new Color(shade, shade, shade)) { Gloss = Gloss, Occlusion = occlusion };

    private void Row(int count, float thickness, int knots, Sheet sheet)
    {
        count = detail.Pick(count, (count + 1) / 2);
        for (var i = 0; i < count; i++)
            hair.Append(
                Lock(sheet, (i + 0.5f) / count, 0.78f / count, thickness * (0.85f + 0.3f * whim.NextSingle()), knots)
            );
    }

    /// <summary>A lens in section, which lies in its sheet and comes to a point.</summary>
    private SoftMesh Lock(Sheet sheet, float middle, float halfWidth, float thickness, int knots)
    {
        var section = detail.Pick<Vector2[]>(
            [new(-1, 0), new(-0.68f, 0.68f), new(-0.1f, 1), new(0.55f, 0.8f), new(1, 0), new(0, -0.7f)],
            [new(-1, 0), new(0, 1), new(1, 0), new(0, -0.7f)]
        );
        var rows = detail.Pick(Math.Max(3, knots / 2) * knots, knots + 2);
        var (length, shade) = (1 - 0.07f * whim.NextSingle(), 0.88f + 0.12f * whim.NextSingle());
        var here = sheet(middle, 0.5f, 0);
        var front = Vector3.Cross(sheet(middle + 0.01f, 0.5f, 0) - here, sheet(middle, 0.51f, 0) - here);
        var winding = Vector3.Dot(front, sheet(middle, 0.5f, 0.01f) - here) > 0 ? 1 : -1;
        return new SoftMesh()
            .Net(
                section.Length,
                rows,
                (column, row) =>
                {
                    var (along, corner) = (row / (rows - 1f), section[column]);
                    var taper = 1 - MathF.Pow(along, Bluntness * knots);
                    var body = MathF.Sqrt(taper * Scalar.Clamp01(along * knots * 1.5f));
                    var position = sheet(
                        middle + winding * corner.X * halfWidth * taper,
                        along * length,
                        corner.Y * thickness * body
                    );
                    var lit = 0.74f + 0.26f * Scalar.Clamp01(corner.Y) * Scalar.SmoothStep(-0.15f, 0.3f, along);
                    return Grey(position, shade * lit, corner.Y < 0 ? 0.6f : 0.25f * (1 - corner.Y));
                },
                closed: true
            )
            .Smooth();
    }
}
