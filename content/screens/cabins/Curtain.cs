using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A cabin's pair of curtains, hanging from the origin. Blend shape 0 draws them aside.</summary>
internal static class Curtain
{
    private const double HalfWidth = 0.84;
    private const double DrawnWidth = 0.3;
    private const int Folds = 6;

    private static readonly Mesh Cloth = new(() =>
    {
        // A trace of gathering gives the shut pair the same rows of vertices as the drawn one.
        var (shut, drawn) = (Pair(HalfWidth + 0.01, 0.001).Mesh.Data, Pair(DrawnWidth, 0.55).Mesh.Data);
        var pairs = shut.Vertices.Zip(drawn.Vertices).ToArray();
        var opening = new Morph(
            [.. pairs.Select(pair => pair.Second.Position - pair.First.Position)],
            [.. pairs.Select(pair => pair.Second.Normal - pair.First.Normal)]
        );
        return shut with { Morphs = [opening] };
    });

    public static BlendShapes Create(Color dye)
    {
        var curtain = new SceneObject("curtain");
        var visual = curtain.Add(new MeshVisual(Cloth) { Tint = dye, MorphWeights = [0] });
        return curtain.Add(new BlendShapes().Map(0, visual));
    }

    private static Shape Pair(double width, double gather) =>
        Drape(width, CabinPier.CurtainHeight, Folds, gather)
            .At(HalfWidth - width / 2)
            .Paired()
            .Painted(FoldShade)
            .Glossy(0.25);

    /// <summary>Light from the front leaves folds flat, so their depths are painted in.</summary>
    private static Color FoldShade(Vector3 point) =>
        Color.White.Darker(0.3f * Scalar.InverseLerp(0.025f, -0.035f, point.Z));
}
