namespace Smitten.Content;

/// <summary>
/// A figure's bones, as objects. With every local rotation at identity the figure stands straight, facing +z, arms
/// hanging, palms to the thighs, thumbs forward and fingers straight, and every bone's axes are the figure's.
/// </summary>
public sealed class Skeleton
{
    private readonly SceneObject[] bones = new SceneObject[Bones.Count];

    public Skeleton(Physique physique, SceneObject root)
    {
        Physique = physique;
        var toBone = new Matrix4x4[Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = (Bone)i;
            bones[i] = (bone.Parent() is { } parent ? this[parent] : root).AddChild(bone.ToString());
            bones[i].LocalPosition = RestPosition(bone);
            Matrix4x4.Invert(Joints.Modelled(bone, physique), out var unposed);
            toBone[i] = unposed * Matrix4x4.CreateScale(physique.Scale);
        }
        Skin = new Skin(bones, toBone);
    }

    public Physique Physique { get; }
    public Skin Skin { get; }

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>A bone's local position when standing straight, in metres.</summary>
    public Vector3 RestPosition(Bone bone) => Joints.Offset(bone, Physique) * Physique.Scale;
}
