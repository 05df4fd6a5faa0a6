/*
 * Meshes an ear from a few blended eggs, shades its hollow darker, and turns and moves it to its
 * place on the head.
 */
using static Smitten.Engine.Fields;

namespace Smitten.Content;

internal static class Ear
{
    /// <summary>
    /// The second egg makes the lobe, and the carved one scoops the hollow out of the +x side.
    /// </summary>
    private static readonly Field Form = Egg(default, new(0.009f, 0.026f, 0.019f))
        .Blend(Egg(new(0.001f, -0.018f, 0.004f), new(0.007f, 0.011f, 0.01f)), 0.006f)
        .Carve(Egg(new(0.009f, 0.002f, 0.002f), new(0.007f, 0.016f, 0.011f)).Distance, 0.005f);

    /// <summary>The right one, in place on the head.</summary>
    public static SoftMesh Build(Looks looks, Detail detail) =>
        FieldMesher
            .Mesh(Form, new Vector3(detail.Pick(0.004f, 0.008f)))
            .Thin(detail.Pick(200, 30), longestEdge: 0.03f)
            .Edit(
                (ref vertex) =>
                {
                    // Falls from 1 within 4 mm of the middle to 0 at 16 mm; the 0.7 stretches that
                    // to about 23 mm up and down.
                    var hollow = Scalar.SmoothStep(
                        0.016f,
                        0.004f,
                        (vertex.Position * new Vector3(0, 0.7f, 1)).Length()
                    );
                    (vertex.Color, vertex.Gloss) = (looks.Crease(0.12f + 0.5f * hollow), Looks.SkinGloss);
                }
            )
            .Transform(
                Matrix4x4.CreateFromQuaternion(Rotations.Euler(-8, -28, -8))
                    * Matrix4x4.CreateTranslation(0.112f, 0.078f, -0.008f)
            );
}
