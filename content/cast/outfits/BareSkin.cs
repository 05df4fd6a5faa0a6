namespace Smitten.Content;

/// <summary>The innermost layer of every outfit.</summary>
internal sealed record BareSkin(Color Color) : Garment(Color)
{
    internal override float Thickness => 0;

    internal override SoftMesh Sew(Fitting fitting) =>
        fitting
            .Cut(fitting.Body.Bare, point => -fitting.Covered(point) - 0.04f)
            .Paint(Color, Looks.SkinGloss)
            .Edit(
                (ref vertex) =>
                    vertex.Occlusion = MathF.Max(
                        vertex.Occlusion,
                        0.5f * Scalar.SmoothStep(1.41f, 1.47f, vertex.Position.Y)
                    )
            );
}
