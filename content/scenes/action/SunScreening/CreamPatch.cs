namespace Smitten.Content;

/// <summary>How the cream of a patch lies: how thick, how wet it shines, how long a dab takes to spread, and its colour.</summary>
internal sealed record Cream(float Swell, float Gloss, float Grow, Color Color, bool Coat)
{
    /// <summary>Thick cartoon dollops, as it comes out of the bottle.</summary>
    public static Cream Dollops { get; } = new(0.008f, 0.6f, 0.18f, 0xFFF9EE, Coat: false);

    /// <summary>
    /// A thin, wet sheet that follows the limb: a covered cell lifts it out of the skin in a smear, and smears that meet
    /// run together into one coat.
    /// </summary>
    public static Cream Smears { get; } = new(0.0045f, 1, 0.3f, 0xE2DCD6, Coat: true);
}

/// <summary>
/// A patch of her skin that takes sun cream: a grid of cells laid on the bare body, each shown as a dab that swells out
/// of the skin when the brush covers it.
/// </summary>
internal static class CreamPatch
{
    private const float Spacing = 0.024f;
    private const float Spread = 1.1f * Spacing;
    private const float Above = 0.003f;
    private const int Ring = 10;

    /// <summary>How far from the edge of her clothes a cell keeps, so that no dab lies on cloth.</summary>
    private const float ClearOfCloth = 0.008f;

    private static readonly Color White = 0xFFF9EE;

    /// <summary>
    /// Lays cells where a ray from behind (-z) meets the bare body in the pose in which bodies are modelled, over the given
    /// stretch of x and y of each piece, keeping those whose surface faces back within <paramref name="widest"/>
    /// degrees, that lie on skin her outfit leaves bare, and that <paramref name="reaches"/> says the brush can reach, by
    /// their place in the world. Each piece rides on its bone.
    /// </summary>
    public static PaintedSurface Lay(
        Figure her,
        string name,
        Cream cream,
        float widest,
        Func<Vector3, bool> reaches,
        params (Bone Bone, (float From, float To) X, (float From, float To) Y)[] pieces
    )
    {
        var anatomy = new Anatomy(her.Physique with { Height = Physique.ModelHeight });
        var (body, clothed) = (anatomy.Bare, her.Clothed(anatomy));
        var cells = new List<(SceneObject On, Vector3 Place)>();
        var dabs = new List<Action>();
        foreach (var (bone, x, y) in pieces)
        {
            var piece = her[bone].AddChild($"{name} on the {bone}");
            Matrix4x4.Invert(Joints.Modelled(bone, her.Physique), out var intoBone);
            intoBone *= Matrix4x4.CreateScale(her.Physique.Scale);
            var laid = new List<Cell>();
            for (var (cy, row) = (y.From, 0); cy <= y.To + 1e-4f; cy += Spacing, row++)
            for (var (cx, column) = (x.From, 0); cx <= x.To + 1e-4f; cx += Spacing, column++)
            {
                var (place, normal) = body.Project(BackOf(body, cx, cy), steps: 3);
                var cell = Vector3.Transform(place, intoBone);
                if (
                    Vector3.Dot(normal, -Vectors.Forward) < MathF.Cos(widest * Scalar.DegreesToRadians)
                    || clothed(place) < ClearOfCloth
                    || !reaches(piece.PointToWorld(cell))
                )
                    continue;
                laid.Add(new(cell, Vector3.TransformNormal(normal, intoBone).Normalized(), column, row));
            }
            var weights = new float[laid.Count];
            piece.Add(
                new MeshVisual(new Mesh(() => cream.Coat ? Sheet(laid, cream) : Dabs(laid, cream)))
                {
                    MorphWeights = weights,
                }
            );
            for (var i = 0; i < laid.Count; i++)
            {
                var dollop = i;
                cells.Add((piece, laid[i].Place));
                dabs.Add(() =>
                    Tween.Value(piece, 0, 1, cream.Grow, weight => weights[dollop] = weight).Eased(Ease.OutBack)
                );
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

    /// <summary>
    /// A vertex a cell, joined to its neighbours on the grid, each buried just under the skin until its morph lifts it
    /// out.
    /// </summary>
    private static MeshData Sheet(List<Cell> cells, Cream cream)
    {
        var vertices = new Vertex[cells.Count];
        var morphs = new Morph[cells.Count];
        var still = new Vector3[vertices.Length];
        var at = new Dictionary<(int, int), int>();
        for (var i = 0; i < cells.Count; i++)
        {
            var (place, normal) = (cells[i].Place, cells[i].Normal);
            // Rubbed in by hand, it ripples, and the ripples catch the light.
            var across = Vector3.Cross(normal, Vectors.Up).Normalized();
            var ripple = across * (0.7f * MathF.Sin(1.9f * cells[i].Row + 1.3f * cells[i].Column));
            vertices[i] = new Vertex(place - normal * 0.002f, (normal + ripple).Normalized(), cream.Color)
            {
                Gloss = cream.Gloss,
            };
            var offsets = new Vector3[vertices.Length];
            offsets[i] = normal * (0.002f + Above + cream.Swell);
            morphs[i] = new Morph(offsets, still);
            at[(cells[i].Column, cells[i].Row)] = i;
        }
        var indices = new List<int>();
        void Triangle(int a, int b, int c)
        {
            var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var outward = vertices[a].Normal + vertices[b].Normal + vertices[c].Normal;
            indices.AddRange(Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), outward) > 0 ? [a, b, c] : [a, c, b]);
        }
        foreach (var ((column, row), a) in at)
        {
            var right = at.GetValueOrDefault((column + 1, row), -1);
            var up = at.GetValueOrDefault((column, row + 1), -1);
            var corner = at.GetValueOrDefault((column + 1, row + 1), -1);
            if (right >= 0 && corner >= 0)
                Triangle(a, right, corner);
            if (up >= 0 && corner >= 0)
                Triangle(a, corner, up);
            else if (right >= 0 && up >= 0 && corner < 0)
                Triangle(a, right, up);
        }
        return new MeshData(vertices, [.. indices]) { Morphs = morphs };
    }

    /// <summary>A dome a cell, which lies buried in a point under the skin until its morph swells it.</summary>
    private static MeshData Dabs(List<Cell> cells, Cream cream)
    {
        var perCell = 1 + 2 * Ring;
        var vertices = new Vertex[cells.Count * perCell];
        var indices = new List<int>();
        var morphs = new Morph[cells.Count];
        var still = new Vector3[vertices.Length];
        for (var cell = 0; cell < cells.Count; cell++)
        {
            var (place, normal) = (cells[cell].Place, cells[cell].Normal);
            var side = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vectors.Up : Vectors.Right).Normalized();
            var other = Vector3.Cross(normal, side);
            var buried = place - normal * 0.006f;
            var offsets = new Vector3[vertices.Length];
            var first = cell * perCell;
            void Put(int at, Vector3 swollen, Vector3 facing, Color color)
            {
                vertices[first + at] = new Vertex(buried, facing.Normalized(), color) { Gloss = cream.Gloss };
                offsets[first + at] = swollen - buried;
            }
            var swell = cream.Swell;
            Put(0, place + normal * (Above + swell), normal, cream.Color);
            for (var i = 0; i < Ring; i++)
            {
                var angle = i * MathF.Tau / Ring;
                var round = side * MathF.Cos(angle) + other * MathF.Sin(angle);
                // A little lumpy, as cream is.
                var lump = 1 + 0.12f * MathF.Sin(3 * angle + cell);
                Put(
                    1 + i,
                    place + round * (0.6f * Spread * lump) + normal * (Above + 0.75f * swell),
                    normal + 0.5f * round,
                    cream.Color
                );
                Put(
                    1 + Ring + i,
                    place + round * (Spread * lump) - normal * 0.002f,
                    normal + 1.4f * round,
                    cream.Color
                );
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

    /// <summary>A cell's place and normal about its bone, and where it lies on its piece's grid.</summary>
    private readonly record struct Cell(Vector3 Place, Vector3 Normal, int Column, int Row);
}
