using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>A small, rounded part of a mesh that shines by itself, and so is given a halo.</summary>
internal readonly record struct Bulb(Vector3 Centre, float Radius, Color Color)
{
    private const float LeastGlow = 0.75f;

    // Smaller is the glint in an eye, larger a lit wall, and flatter a window or a screen.
    private const float SmallestRadius = 0.012f;
    private const float LargestRadius = 0.45f;
    private const float Flattest = 0.3f;

    /// <summary>Takes each run of glowing triangles that touch one another for one thing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Bulb[] FindIn(MeshData mesh)
    {
        var parts = new List<(Box Bounds, Color Color)>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            ref readonly var corner = ref mesh.Vertices[mesh.Indices[i]];
            if (corner.Glow < LeastGlow)
                continue;
            var triangle = Box.OfTriangle(mesh, i);
            if (parts.Count > 0 && parts[^1].Bounds.Touches(triangle))
                parts[^1] = (parts[^1].Bounds.With(triangle), parts[^1].Color);
            else
                parts.Add((triangle, corner.Color));
        }
        return
        [
            .. from part in parts
            let half = part.Bounds.Half
            let radius = MathF.Max(half.X, MathF.Max(half.Y, half.Z))
            where radius is >= SmallestRadius and <= LargestRadius
            where MathF.Min(half.X, MathF.Min(half.Y, half.Z)) >= radius * Flattest
            select new Bulb(part.Bounds.Centre, radius, part.Color),
        ];
    }
}
