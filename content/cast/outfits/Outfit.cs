namespace Smitten.Content;

/// <summary>
/// Clothes from the skin outward: a top listed before the trousers is tucked in, and one listed after hangs loose.
/// The name is that of the figure's object for it.
/// </summary>
public sealed class Outfit(string name, params Garment[] pieces)
{
    /// <summary>A hidden layer reaches this far under what covers it, so that no gap opens in motion.</summary>
    private const float Underlap = 0.012f;

    /// <summary>Where a body dressed only from the waist up ends: well below the lowest edge of any portrait.</summary>
    private const float WaistUpFrom = 0.95f;

    public string Name => name;

    /// <summary>A hat, glasses or earrings, about the head's bone. See <see cref="Accessories"/>.</summary>
    public Shape? Headwear { get; init; }

    /// <summary>Negative where one of its pieces covers the body as modelled.</summary>
    internal Region Covers(Anatomy body) => Regions.Any(Array.ConvertAll(pieces, piece => piece.Covers(body)));

    /// <summary>The bare skin and each piece, to be meshed side by side and shared with everyone dressed alike.</summary>
    internal Mesh Mesh(Physique physique, Color skin, Detail detail, bool waistUp = false)
    {
        var build = physique with { Height = Physique.ModelHeight };
        var key = pieces.Aggregate((object)(build, skin, detail, waistUp), (earlier, piece) => (earlier, piece));
        return Engine.Mesh.Shared(key, () => Sew(new Anatomy(build), skin, detail, waistUp ? WaistUpFrom : 0));
    }

    /// <summary>Carried by the head's bone from wherever it is in the tree, so it comes and goes with its outfit.</summary>
    internal static Mesh BoundToHead(Shape headwear) =>
        Engine.Mesh.Shared(
            (typeof(Outfit), headwear),
            () =>
                SoftMesh
                    .From(headwear.Mesh.Data)
                    .Transform(Person.HeadToFigure)
                    .Bound(_ => Binding.Between(Bone.Head, Bone.Head, 0))
        );

    private MeshData Sew(Anatomy body, Color skin, Detail detail, float lowest)
    {
        Garment[] layers = [new BareSkin(skin), .. pieces];
        var covers = Array.ConvertAll(layers, layer => layer.Covers(body));
        var sewn = new MeshData[layers.Length];
        Parallel.For(
            0,
            layers.Length,
            i =>
            {
                var covered = Regions.Any(covers[(i + 1)..]);
                var fitting = new Fitting(
                    body,
                    skin,
                    detail,
                    layers[..(i + 1)].Sum(layer => layer.Thickness) * detail.Pick(1, 1.6f),
                    covered
                )
                {
                    Lowest = lowest,
                };
                var cloth = layers[i].Sew(fitting).Without(point => covered(point) + Underlap);
                cloth.Edit(
                    (ref vertex) =>
                        vertex.Occlusion +=
                            (1 - vertex.Occlusion) * 0.4f * Scalar.SmoothStep(0.025f, -0.005f, covered(vertex.Position))
                );
                sewn[i] = layers[i] is Skirt ? Skirt.Hung(cloth, body) : cloth.Bound(point => Binding.At(body, point));
            }
        );
        // The one morph is whatever the parts do when their wearer sits; the parts without one stay put.
        var seated = new Vector3[sewn.Sum(part => part.Vertices.Length)];
        var first = 0;
        foreach (var part in sewn)
        {
            if (part.Morphs is [var morph])
                morph.PositionOffsets.CopyTo(seated, first);
            first += part.Vertices.Length;
        }
        return Binding.Join(sewn) with { Morphs = [new Morph(seated, new Vector3[seated.Length])] };
    }
}
