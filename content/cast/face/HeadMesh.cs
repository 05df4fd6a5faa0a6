/*
 * Builds the mesh of a head and, for each FaceShape, the offsets that carry it from rest to that
 * movement. The constructor prepares what is laid alike for every pose: the mirrored skin with its
 * ears, and the skin corners round the eye and mouth windows. Build then sculpts the head once at
 * rest and once per shape, and Difference subtracts them vertex by vertex. A pose may therefore
 * move vertices, but must not add, drop or reorder them.
 */
namespace Smitten.Content;

/// <summary>
/// A whole head with a morph for every <see cref="FaceShape"/>. The skin is a net of rows and columns with three
/// windows in it, into whose frames the eyelids and the lips are stitched.
/// </summary>
internal sealed class HeadMesh
{
    // Heights in millimetres and angles from the nose in hundredths of a radian. An extra uses every other one.
    // csharpier-ignore
    private static readonly float[] Rows =
    [
        -42, -41, -38, -34, -28, -20, -12, -4, 4, 12, 20, 27, 33, 37, 40, 43, 46, 49, 52, 56, 61, 67, 74, 82, 91, 100,
        108, 116, 124, 136, 152, 174, 200, 230, 250,
    ];

    // csharpier-ignore
    private static readonly float[] HalfColumns =
        [0, 3, 6, 9, 12, 16, 21, 28, 36, 45, 55, 65, 76, 87, 98, 113, 130, 150, 175, 205, 240, 277, 314];

    /// <summary>
    /// Indexes into HalfColumns and Rows, not sizes. The bounds and the middle row must stay even,
    /// or Frame would step past them when step is 2.
    /// </summary>
    private static readonly Window EyeWindow = new(Left: 4, Right: 14, Bottom: 20, Top: 28);
    private static readonly Window MouthWindow = new(Left: -12, Right: 12, Bottom: 4, Top: 12);

    private readonly Looks looks;
    private readonly Detail detail;
    private readonly Skull skull;
    private readonly int step;
    private readonly SoftMesh fixedParts;
    private readonly Vertex[] eyeFrame;
    private readonly Vertex[] mouthFrame;

    public HeadMesh(Looks looks, Detail detail)
    {
        (this.looks, this.detail, skull, step) = (looks, detail, new Skull(looks), detail.Pick(1, 2));
        // HalfSkin and Frame read skull and step, so the assignment above has to come first.
        fixedParts = HalfSkin().Append(Ear.Build(looks, detail)).Pair();
        (eyeFrame, mouthFrame) = (Frame(EyeWindow), Frame(MouthWindow));
    }

    public MeshData Build()
    {
        var rest = Sculpt(default).Finish();
        var morphs = new Morph[(int)FaceShape.Age + 1];
        // Each shape sculpts into a new mesh and fills its own slot. The skull, the frames and
        // fixedParts are shared between threads and must not be changed meanwhile.
        Parallel.For(
            0,
            morphs.Length,
            shape => morphs[shape] = Difference(rest.Vertices, Sculpt(new((FaceShape)shape)).Vertices)
        );
        return rest with { Morphs = morphs };
    }

    private static Morph Difference(Vertex[] rest, Span<Vertex> moved)
    {
        var morph = new Morph(new Vector3[rest.Length], new Vector3[rest.Length]);
        for (var i = 0; i < rest.Length; i++)
        {
            // Pairs by index: too few moved vertices would throw here, while surplus ones would go
            // unnoticed.
            morph.PositionOffsets[i] = moved[i].Position - rest[i].Position;
            morph.NormalOffsets[i] = moved[i].Normal - rest[i].Normal;
        }
        return morph;
    }

    private SoftMesh Sculpt(FacePose pose)
    {
        var head = new SoftMesh(detail.Pick(3400, 1100))
            .Append(fixedParts)
            .Append(new Mouth(skull, looks, pose).Build(mouthFrame, detail));
        head.Append(Side(pose, 1)).Append(Side(pose, -1).Mirror());
        // Only these four have terms in MoveFlesh. It runs over the joined head, so the skin and
        // the parts stitched to it shift alike.
        return pose.Moved is FaceShape.Jaw or FaceShape.Teeth or FaceShape.Smile or FaceShape.Age
            ? head.Edit((ref vertex) => MoveFlesh(ref vertex, pose))
            : head;
    }

    /// <summary>The jaw drops, cheeks lift in a smile, and jowls sag with the years.</summary>
    private static void MoveFlesh(ref Vertex vertex, FacePose pose)
    {
        var (x, y) = (vertex.Position.X, vertex.Position.Y);
        // The step runs backwards: nothing drops above 22 mm, and all of it does below -25 mm. A
        // full Jaw takes the chin 17 mm down and a quarter of that back.
        var drop =
            (0.017f * pose[FaceShape.Jaw] + 0.003f * pose[FaceShape.Teeth]) * Scalar.SmoothStep(0.022f, -0.025f, y);
        var sag =
            pose[FaceShape.Age] * Scalar.SmoothStep(0.06f, -0.01f, y) * Scalar.SmoothStep(0.015f, 0.07f, MathF.Abs(x));
        // Measured from a cheek centre 66 mm out and 40 mm up. The 0.7 stretches the reach from 36
        // mm in height to about 51 mm in width.
        var fromCheek = new Vector2((MathF.Abs(x) - 0.066f) * 0.7f, y - 0.04f);
        var lift = vertex.Position.Z > 0 ? pose[FaceShape.Smile] * Scalar.SmoothStep(0.036f, 0, fromCheek.Length()) : 0;
        vertex.Position += new Vector3(0.05f * x, -0.008f, 0) * sag - new Vector3(0, 1, 0.25f) * drop;
        vertex.Position += new Vector3(0.05f * x, 0.005f, 0.003f) * lift;
        vertex.Normal = (vertex.Normal + Vectors.Up * 24 * fromCheek.Y * lift).Normalized();
    }

    /// <summary>Either side is sculpted as the right one.</summary>
    private SoftMesh Side(FacePose pose, int side) =>
        new Eye(skull, looks, pose, side)
            .Build(eyeFrame, detail)
            .Append(new FaceLines(skull, looks, pose, side).Build(detail));

    /// <summary>
    /// The last column is 314, so dividing by 314 puts it at exactly half a turn and the two halves
    /// meet at the back.
    /// </summary>
    private Vertex Corner(int column, int row) =>
        skull.SkinAround(MathF.CopySign(HalfColumns[Math.Abs(column)], column) / 314 * MathF.PI, Rows[row] / 1000);

    private SoftMesh HalfSkin()
    {
        var columns = (HalfColumns.Length - 1) / step + 1;
        var skin = new SoftMesh().Net(
            columns,
            (Rows.Length - 1) / step + 1,
            (column, row) => Corner(column * step, row * step)
        );
        skin.Triangles.RemoveAll(triangle =>
        {
            // Takes A as the low corner of the triangle's cell, with vertices stored row by row.
            // Only triangles are removed, so vertex indexes keep their meaning.
            var (column, row) = (triangle.A % columns * step, triangle.A / columns * step);
            return EyeWindow.Holds(column, row) || MouthWindow.Holds(column, row);
        });
        return skin;
    }

    /// <summary>The corners round a window, from the middle of its +x side, upward.</summary>
    private Vertex[] Frame(Window window)
    {
        List<Vertex> frame = [];
        // Starting half way up the side lets index / length match the angle in Mouth.Ring: of a
        // lead's 64 mouth corners, number 16 is right above the middle, at a quarter turn.
        var start = (Column: window.Right, Row: (window.Bottom + window.Top) / 2);
        var (column, row) = start;
        do
        {
            frame.Add(Corner(column, row));
            if (column == window.Right && row < window.Top)
                row += step;
            else if (row == window.Top && column > window.Left)
                column -= step;
            else if (row > window.Bottom)
                row -= step;
            else
                column += step;
        } while ((column, row) != start);
        return [.. frame];
    }

    private readonly record struct Window(int Left, int Right, int Bottom, int Top)
    {
        public bool Holds(int column, int row) => column >= Left && column < Right && row >= Bottom && row < Top;
    }
}
