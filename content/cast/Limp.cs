namespace Smitten.Content;

public static class Limp
{
    private static readonly (Bone Bone, Bone Tip, float Radius, float Mass)[] Limbs =
    [
        (Bone.Hips, Bone.Chest, 0.14f, 16),
        (Bone.Chest, Bone.Neck, 0.14f, 14),
        (Bone.Head, Bone.Head, 0.14f, 5),
        (Bone.RightUpperArm, Bone.RightForearm, 0.05f, 2),
        (Bone.RightForearm, Bone.RightHand, 0.05f, 2),
        (Bone.RightThigh, Bone.RightShin, 0.08f, 5),
        (Bone.RightShin, Bone.RightFoot, 0.07f, 3),
    ];

    /// <summary>
    /// Gives the figure a rag doll of its trunk, head and limbs, for a slapstick fall, and returns the body of its
    /// hips, which a push should go to. Build it in the pose that the figure is meant to fall from.
    /// </summary>
    public static Body Ragdoll(this Figure figure)
    {
        var doll = figure.Object.Add(new Ragdoll());
        foreach (var (bone, tip, radius, mass) in Limbs)
        {
            AddLimb(bone, tip);
            if (bone.IsRight())
                AddLimb(bone.Mirrored(), tip.Mirrored());

            void AddLimb(Bone from, Bone to)
            {
                var end = from == to ? figure.Eyes : figure[to];
                doll.AddLimb(figure[from], figure[from].PointToLocal(end.Position), radius, mass);
            }
        }
        return figure[Bone.Hips].Require<Body>();
    }
}
