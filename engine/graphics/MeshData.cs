namespace Smitten.Engine;

/// <summary>A corner of a mesh. The finish is per vertex, so that a whole room of mixed things is one draw.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;

    /// <summary>(0, 0) is the bottom left of the texture.</summary>
    public Vector2 Uv;

    /// <summary>0 is matt, 1 is lacquer.</summary>
    public float Gloss;

    /// <summary>0 is lit by the scene, 1 shines with its own colour.</summary>
    public float Glow;

    /// <summary>Baked: 0 lies in the open, 1 in a crease that no light reaches.</summary>
    public float Occlusion;
}

/// <summary>The four bones that carry a vertex, and their shares, which add up to 1.</summary>
public record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares);

/// <summary>What a blend shape adds, at full weight, to each vertex.</summary>
public sealed record Morph(Vector3[] PositionOffsets, Vector3[] NormalOffsets);

/// <summary>Triangles, never changed once made. The front of a, b, c is where cross(b - a, c - a) points.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    /// <summary>One entry a vertex, or null for a rigid mesh.</summary>
    public BoneWeights[]? Weights { get; init; }
    public Morph[] Morphs { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;
}
