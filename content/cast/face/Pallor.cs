/*
 * Adds a hidden, unlit green veil over the nose and cheeks, laid on the bare Skull surface. Its
 * mesh is shared by looks, and as Looks is a record, equal looks use one veil. Vertex alpha gives
 * the green its soft outline, while Face.Compose shows and fades the visual it holds as Pallor by
 * the weight of Sick.
 */
namespace Smitten.Content;

/// <summary>The green that rises over a queasy face's nose and cheeks: a veil just off the skin.</summary>
internal static class Pallor
{
    private const int Columns = 41;
    private const int Rows = 15;

    private static readonly Color Green = 0x7CBE52;

    /// <summary>Hidden to begin with.</summary>
    public static MeshVisual AddTo(SceneObject onHead, Looks looks)
    {
        onHead.ActiveSelf = false;
        var mesh = Mesh.Shared((typeof(Pallor), looks), () => Veil(new Skull(looks)));
        return onHead.Add(new MeshVisual(mesh) { Material = Material.Unlit });
    }

    private static MeshData Veil(Skull skull) =>
        new SoftMesh()
            .Net(
                Columns,
                Rows,
                (column, row) =>
                {
                    var (across, up) = (2f * column / (Columns - 1) - 1, 2f * row / (Rows - 1) - 1);
                    // Columns crowd round the nose: across 0.5 is only 0.3 radians, while across 1
                    // is 1.5.
                    var vertex = skull.SkinAround(across * (0.3f + 1.2f * across * across), 0.05f + 0.032f * up);
                    var strength = (1 - up * up) * Scalar.SmoothStep(1, 0.7f, MathF.Abs(across));
                    vertex.Position += vertex.Normal * (0.003f + 0.003f * MathF.Abs(across));
                    return vertex with { Color = Green.WithAlpha(0.002f + 0.6f * strength) };
                }
            )
            .Finish();
}
