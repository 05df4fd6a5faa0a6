namespace Smitten.Content;

/// <summary>
/// A figure's bones, as objects. With every local rotation at identity the figure stands straight, facing +z, arms
/// hanging, palms to the thighs, thumbs forward and fingers straight, and every bone's axes are the figure's.
/// </summary>
public sealed class Skeleton
{
    // The skin has bones that nobody poses, numbered after the others.
    internal const int FirstSkirtPanel = Bones.Count;
    internal const int FirstDeltoid = FirstSkirtPanel + SkirtPanels.BoneCount;
    internal const int SkinBoneCount = FirstDeltoid + 2;

    private readonly SceneObject[] bones = new SceneObject[Bones.Count];
    private readonly SkirtPanels skirt;
    private readonly Deltoids deltoids;

    public Skeleton(Physique physique, SceneObject root)
    {
        Physique = physique;
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = (Bone)i;
            bones[i] = (bone.Parent() is { } parent ? this[parent] : root).AddChild(bone.ToString());
            bones[i].LocalPosition = RestPosition(bone);
        }
        (skirt, deltoids) = (new SkirtPanels(this), new Deltoids(this));
        Skin = new Skin(
            [.. bones, .. skirt.Bones, .. deltoids.Bones],
            Array.ConvertAll([.. Enum.GetValues<Bone>(), .. SkirtPanels.ModelledOn, .. Deltoids.ModelledOn], IntoBone)
        );
    }

    public Physique Physique { get; }
    public Skin Skin { get; }

    public SceneObject this[Bone bone] => bones[(int)bone];

    /// <summary>A bone's local position when standing straight, in metres.</summary>
    public Vector3 RestPosition(Bone bone) => Joints.Offset(bone, Physique) * Physique.Scale;

    /// <summary>Turns the bones that nobody poses to suit the others.</summary>
    internal void FollowPose()
    {
        skirt.FollowLegs();
        deltoids.FollowArms();
    }

    private Matrix4x4 IntoBone(Bone bone)
    {
        Matrix4x4.Invert(Joints.Modelled(bone, Physique), out var unposed);
        return unposed * Matrix4x4.CreateScale(Physique.Scale);
    }
}
