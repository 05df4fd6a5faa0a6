namespace Smitten.Content;

/// <summary>Everything that says how somebody looks. Keep one in a static field, and vary it with <c>with</c>.</summary>
public sealed record Person(string Name, Physique Physique, Looks Looks, Hair[] Hairs, Outfit[] Outfits)
{
    /// <summary>Heads are modelled about their bone, and worn a little larger than life.</summary>
    internal const float HeadSize = 1.06f;

    internal static Matrix4x4 HeadToFigure { get; } =
        Matrix4x4.CreateScale(HeadSize) * Joints.Modelled(Bone.Head, Physique.Man);

    public float Age { get; init; } = 27;
    public Detail Detail { get; init; }

    /// <summary>Dressed only above the waist: enough for a picture of head and shoulders, at a fraction of the meshing.</summary>
    public bool WaistUp { get; init; }

    /// <summary>Worn with every outfit, about the head's bone: glasses, a moustache.</summary>
    public Shape? Headwear { get; init; }

    /// <summary>A new figure of this person, outside the world.</summary>
    public Figure Enter() => new(this);
}
