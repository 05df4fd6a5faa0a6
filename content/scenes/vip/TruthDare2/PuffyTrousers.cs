namespace Smitten.Content;

/// <summary>Gives the outfit that a figure wears a blend shape 0, which blows both legs up from ankle to hip.</summary>
internal static class PuffyTrousers
{
    private const float Ankle = 0.12f;
    private const float Hip = 0.9f;
    private const float Girth = 0.13f;

    /// <summary>A tween is this far along before the ice has got there.</summary>
    private const float Onset = 0.7f;

    public static BlendShapes On(Figure figure)
    {
        var outfit = figure.Outfits.First(outfit => outfit.ActiveSelf);
        var plain = outfit.Require<MeshVisual>();
        var puffy = outfit.Add(
            new MeshVisual(Inflated(plain.Mesh, figure.Physique)) { Skin = plain.Skin, MorphWeights = new float[1] }
        );
        plain.Enabled = false;
        return outfit
            .Add(new BlendShapes())
            .Map(0, share => puffy.MorphWeights[0] = Scalar.SmoothStep(Onset, 1, share));
    }

    /// <summary>The process keeps the recipe, so it must capture nothing of the scene.</summary>
    private static Mesh Inflated(Mesh outfit, Physique physique) =>
        Mesh.Shared((typeof(PuffyTrousers), outfit), () => Inflatable(outfit.Data, physique));

    private static MeshData Inflatable(MeshData outfit, Physique physique)
    {
        var hip = Joints.Modelled(Bone.RightThigh, physique).Translation;
        var ankle = Joints.Modelled(Bone.RightFoot, physique).Translation;
        var offsets = Array.ConvertAll(outfit.Vertices, vertex => Swell(vertex.Position));
        return outfit with { Morphs = [new Morph(offsets, new Vector3[offsets.Length])] };

        Vector3 Swell(Vector3 point)
        {
            if (point.Y is < Ankle or > Hip || MathF.Abs(point.X) > 0.3f)
                return Vector3.Zero;
            var axis = float.Lerp(ankle.X, hip.X, Scalar.InverseLerp(ankle.Y, hip.Y, point.Y)) * MathF.Sign(point.X);
            var outward = new Vector3(point.X - axis, 0, point.Z).Normalized();
            var fullness = MathF.Sqrt(MathF.Max(0, MathF.Sin(Scalar.InverseLerp(Ankle, Hip, point.Y) * MathF.PI)));
            // Where the legs meet there is no room to swell.
            return outward * Girth * fullness * Scalar.SmoothStep(0, 0.14f, MathF.Abs(point.X));
        }
    }
}
