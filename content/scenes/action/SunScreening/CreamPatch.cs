namespace Smitten.Content;

/// <summary>
/// A patch of her skin that takes sun cream: a grid of cells laid on the body, each shown as a thick dollop that swells
/// out of the skin when the brush covers it.
/// </summary>
internal static class CreamPatch
{
    private const float Spacing = 0.024f;
    private const float Swell = 0.009f;
    private const float Spread = 1.1f * Spacing;
    private const float Above = 0.003f;
    private const int Ring = 10;

    private static readonly Color Cream = 0xFFF9EE;

    /// <summary>
    /// Lays cells where a ray from behind (-z) meets the bare body in the pose in which bodies are modelled, over the given
    /// stretch of x and y of each piece, keeping those whose surface faces back within <paramref name="widest"/>
    /// degrees, and that <paramref name="reaches"/> says the brush can reach, by their place in the world. Each piece
    /// rides on its bone.
    /// </summary>
    public static PaintedSurface Lay(
        Figure her,
        string name,
        float widest,
        Func<Vector3, bool> reaches,
        params (Bone Bone, (float From, float To) X, (float From, float To) Y)[] pieces
    )
    {
        var body = new Anatomy(her.Physique with { Height = Physique.ModelHeight }).Bare;
        var cells = new List<(SceneObject On, Vector3 Place)>();
        var dabs = new List<Action>();
        foreach (var (bone, x, y) in pieces)
        {
            var piece = her[bone].AddChild($"{name} on the {bone}");
            Matrix4x4.Invert(Joints.Modelled(bone, her.Physique), out var intoBone);
            intoBone *= Matrix4x4.CreateScale(her.Physique.Scale);
            var laid = new List<(Vector3 Place, Vector3 Normal)>();
            for (var cy = y.From; cy <= y.To + 1e-4f; cy += Spacing)
            for (var cx = x.From; cx <= x.To + 1e-4f; cx += Spacing)
            {
                var (place, normal) = body.Project(BackOf(body, cx, cy), steps: 3);
                var cell = Vector3.Transform(place, intoBone);
                if (
                    Vector3.Dot(normal, -Vectors.Forward) < MathF.Cos(widest * Scalar.DegreesToRadians)
                    || !reaches(piece.PointToWorld(cell))
                )
                    continue;
                laid.Add((cell, Vector3.TransformNormal(normal, intoBone).Normalized()));
            }
            var weights = new float[laid.Count];
            piece.Add(new MeshVisual(new Mesh(() => Dollops(laid))) { MorphWeights = weights });
            for (var i = 0; i < laid.Count; i++)
            {
                var dollop = i;
                cells.Add((piece, laid[i].Place));
                dabs.Add(() => Tween.Value(piece, 0, 1, 0.18f, weight => weights[dollop] = weight).Eased(Ease.OutBack));
            }
        }
        var surface = her[pieces[0].Bone].AddChild(name).Add(new PaintedSurface(cells));
        surface.Covered += cell => dabs[cell]();
        return surface;
    }

    private static Vector3 BackOf(Field body, float x, float y)
    {
        var z = body.Min.Z;
        for (var step = 0; step < 40; step++)
            z += 0.8f * body.Distance(new Vector3(x, y, z));
        return new Vector3(x, y, z);
    }

    /// <summary>A dome a cell, which lies buried in a point under the skin until its morph swells it.</summary>
    private static MeshData Dollops(List<(Vector3 Place, Vector3 Normal)> cells)
    {
        var perCell = 1 + 2 * Ring;
        var vertices = new Vertex[cells.Count * perCell];
        var indices = new List<int>();
        var morphs = new Morph[cells.Count];
        var still = new Vector3[vertices.Length];
        for (var cell = 0; cell < cells.Count; cell++)
        {
            var (place, normal) = cells[cell];
            var side = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vectors.Up : Vectors.Right).Normalized();
            var other = Vector3.Cross(normal, side);
            var buried = place - normal * 0.006f;
            var offsets = new Vector3[vertices.Length];
            var first = cell * perCell;
            void Put(int at, Vector3 swollen, Vector3 facing)
            {
                vertices[first + at] = new Vertex(buried, facing.Normalized(), Cream) { Gloss = 0.55f };
                offsets[first + at] = swollen - buried;
            }
            Put(0, place + normal * (Above + Swell), normal);
            for (var i = 0; i < Ring; i++)
            {
                var angle = i * MathF.Tau / Ring;
                var round = side * MathF.Cos(angle) + other * MathF.Sin(angle);
                // A little lumpy, as cream is.
                var lump = 1 + 0.12f * MathF.Sin(3 * angle + cell);
                Put(
                    1 + i,
                    place + round * (0.6f * Spread * lump) + normal * (Above + 0.75f * Swell),
                    normal + 0.5f * round
                );
                Put(1 + Ring + i, place + round * (Spread * lump) - normal * 0.002f, normal + 1.4f * round);
            }
            for (var i = 0; i < Ring; i++)
            {
                var next = (i + 1) % Ring;
                indices.AddRange([first, first + 1 + i, first + 1 + next]);
                indices.AddRange([first + 1 + i, first + 1 + Ring + i, first + 1 + next]);
                indices.AddRange([first + 1 + next, first + 1 + Ring + i, first + 1 + Ring + next]);
            }
            morphs[cell] = new Morph(offsets, still);
        }
        return new MeshData(vertices, [.. indices]) { Morphs = morphs };
    }
}
