/*
 * Meshes the body's bare surface, dropping skin that later garments hide by more than 16 mm, since
 * a margin must remain under their edges.
 */
namespace Smitten.Content;

/// <summary>The innermost layer of every outfit.</summary>
internal sealed record BareSkin(Color Color) : Garment(Color)
{
    internal override float Thickness => 0;

    internal override SoftMesh Sew(Fitting fitting) =>
        fitting
            .Cut(fitting.Body.Bare, point => -fitting.Covered(point) - 0.016f)
            .Paint(Color, Looks.SkinGloss)
            .Edit((ref vertex) => vertex.Occlusion = 0.45f * Scalar.SmoothStep(1.4f, 1.48f, vertex.Position.Y));
}
