using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>
/// Morphs and skins one mesh on the processor. Done once, that serves every pass and camera, sets no limit to bones
/// or morphs, and is much faster than a software driver's vertex shader.
/// </summary>
internal sealed class Deformer
{
    private const float SlightestWeight = 0.002f;

    /// <summary>How close corners may lie and still be one corner of the coarse form that casts the shadow.</summary>
    private const float CasterCell = 0.02f;

    private readonly VertexForm[] rest;
    private readonly BoneWeights[]? weights;
    private readonly Nudge[][] morphs;
    private readonly Box[] carriedByBone;

    public Deformer(MeshData mesh)
    {
        rest = Array.ConvertAll(mesh.Vertices, vertex => new VertexForm(vertex.Position, vertex.Normal));
        weights = mesh.Weights;
        morphs = Array.ConvertAll(mesh.Morphs, NudgesOf);
        var reach = Array.ConvertAll(rest, form => Box.Empty.With(form.Position));
        foreach (var nudge in morphs.SelectMany(morph => morph))
            reach[nudge.Vertex] = reach[nudge.Vertex].With(rest[nudge.Vertex].Position + nudge.Position);
        Whole = Patch.Of(mesh, 0, mesh.Indices.Length) with
        {
            Bounds = reach.Aggregate(Box.Empty, (all, one) => all.With(one)),
        };
        carriedByBone = weights == null ? [] : BoundsByBone(weights, reach);
        Casters = CoarseForm(mesh);
    }

    /// <summary>
    /// The mesh's triangles with its corners drawn together into a few: a shadow is blurred over more than that, and a
    /// software driver pays for every triangle that it draws into the light's map.
    /// </summary>
    public int[] Casters { get; }

    public int VertexCount => rest.Length;
    public bool HasWeights => weights != null;

    /// <summary>All of the mesh before skinning, with room for its morphs.</summary>
    public Patch Whole { get; }

    public Box SkinnedBounds(ReadOnlySpan<Matrix4x4> bones)
    {
        var bounds = Box.Empty;
        for (var bone = 0; bone < bones.Length; bone++)
            if (carriedByBone[bone] != Box.Empty)
                bounds = bounds.With(carriedByBone[bone].Transformed(bones[bone]));
        return bounds;
    }

    /// <param name="bones">Empty for a mesh that is only morphed.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Deform(ReadOnlySpan<float> morphWeights, ReadOnlySpan<Matrix4x4> bones, Span<VertexForm> result)
    {
        rest.CopyTo(result);
        for (var i = 0; i < Math.Min(morphs.Length, morphWeights.Length); i++)
        {
            var weight = morphWeights[i];
            if (MathF.Abs(weight) < SlightestWeight)
                continue;
            foreach (ref readonly var nudge in morphs[i].AsSpan())
            {
                result[nudge.Vertex].Position += nudge.Position * weight;
                result[nudge.Vertex].Normal += nudge.Normal * weight;
            }
        }
        if (!bones.IsEmpty)
            Skin(weights, bones, result);
    }

    // Unoptimised, as code is at first, this would slow the first second of play to a crawl.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Skin(ReadOnlySpan<BoneWeights> weights, ReadOnlySpan<Matrix4x4> bones, Span<VertexForm> forms)
    {
        for (var i = 0; i < weights.Length; i++)
        {
            var (bone0, bone1, bone2, bone3, shares) = weights[i];
            var blend = bones[bone0] * shares.X + bones[bone1] * shares.Y;
            if (shares.Z + shares.W > 0)
                blend += bones[bone2] * shares.Z + bones[bone3] * shares.W;
            ref var form = ref forms[i];
            form = new VertexForm(Vector3.Transform(form.Position, blend), Vector3.TransformNormal(form.Normal, blend));
        }
    }

    /// <summary>
    /// Keeps one corner of each small cell of the resting mesh, among those that the same bone carries most, so that
    /// nothing is joined that moves apart; the triangles that then shrink to a line or a point are left out.
    /// </summary>
    private static int[] CoarseForm(MeshData mesh)
    {
        var (vertices, weights) = (mesh.Vertices, mesh.Weights);
        var kept = new Dictionary<(int X, int Y, int Z, int Bone), int>();
        var standIn = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var cell = vertices[i].Position / CasterCell;
            var key = (
                (int)MathF.Floor(cell.X),
                (int)MathF.Floor(cell.Y),
                (int)MathF.Floor(cell.Z),
                weights == null ? -1 : MainBone(weights[i])
            );
            if (!kept.TryGetValue(key, out standIn[i]))
                kept[key] = standIn[i] = i;
        }
        var indices = mesh.Indices;
        var coarse = new List<int>(indices.Length / 3);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (standIn[indices[i]], standIn[indices[i + 1]], standIn[indices[i + 2]]);
            if (a != b && b != c && c != a)
                coarse.AddRange([a, b, c]);
        }
        return [.. coarse];
    }

    private static int MainBone(in BoneWeights weights)
    {
        var (bone, share) = (weights.Bone0, weights.Shares.X);
        if (weights.Shares.Y > share)
            (bone, share) = (weights.Bone1, weights.Shares.Y);
        if (weights.Shares.Z > share)
            (bone, share) = (weights.Bone2, weights.Shares.Z);
        return weights.Shares.W > share ? weights.Bone3 : bone;
    }

    private static Box[] BoundsByBone(BoneWeights[] weights, Box[] reach)
    {
        var bounds = new Box[byte.MaxValue + 1];
        Array.Fill(bounds, Box.Empty);
        for (var i = 0; i < weights.Length; i++)
        {
            var (bone0, bone1, bone2, bone3, shares) = weights[i];
            ReadOnlySpan<byte> bones = [bone0, bone1, bone2, bone3];
            for (var slot = 0; slot < bones.Length; slot++)
                if (shares[slot] > 0)
                    bounds[bones[slot]] = bounds[bones[slot]].With(reach[i]);
        }
        return bounds;
    }

    // A morph leaves most of its mesh alone, so only what it moves is kept.
    private static Nudge[] NudgesOf(Morph morph) =>
        [
            .. morph
                .PositionOffsets.Select((offset, vertex) => new Nudge(vertex, offset, morph.NormalOffsets[vertex]))
                .Where(nudge => nudge.Position != Vector3.Zero || nudge.Normal != Vector3.Zero),
        ];

    private readonly record struct Nudge(int Vertex, Vector3 Position, Vector3 Normal);
}
