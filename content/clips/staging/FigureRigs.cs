namespace Smitten.Content;

/// <summary>Rigs on a figure, for a stage to weigh.</summary>
public static class FigureRigs
{
    /// <summary>Turns head and eyes to a target, or without one to the camera.</summary>
    public static Gaze HeadRig(this Figure figure, SceneObject? target = null, float weight = 1) =>
        figure.Object.Add(
            new Gaze(figure)
            {
                Target = target,
                AtCamera = target == null,
                Weight = weight,
            }
        );

    /// <summary>Puts the middle of a palm on a target. The hand and the elbow keep the manner of the clip.</summary>
    public static TwoBoneRig ArmRig(this Figure figure, Side side, SceneObject target, float weight = 1)
    {
        var root = side == Side.Left ? Bone.LeftUpperArm : Bone.RightUpperArm;
        return figure.Object.Add(
            new TwoBoneRig(figure[root], figure[root + 1], figure[root + 2])
            {
                Target = target,
                Weight = weight,
                Tip = ArmSolver.Palm(figure.Physique) * figure.Physique.Scale,
            }
        );
    }

    /// <summary>Puts the middle of the sole on a target, turned as the target is: its z is where the toes point.</summary>
    public static TwoBoneRig LegRig(this Figure figure, Side side, SceneObject target, float weight = 1)
    {
        var root = side == Side.Left ? Bone.LeftThigh : Bone.RightThigh;
        return figure.Object.Add(
            new TwoBoneRig(figure[root], figure[root + 1], figure[root + 2])
            {
                Target = target,
                Weight = weight,
                Tip = new Vector3(0, -Joints.AnkleHeight, 0.05f) * figure.Physique.Scale,
                RotationWeight = 1,
            }
        );
    }

    /// <summary>Lays the pelvis on a target, and with it all above; the limbs then reach from there.</summary>
    public static PlaceRig HipRig(this Figure figure, SceneObject target, float weight = 1) =>
        figure.Object.Add(new PlaceRig(figure[Bone.Hips]) { Target = target, Weight = weight });

    /// <summary>Holds the torso, head and arms that a pose mentions, as they lie over the figure's present stance.</summary>
    public static StoredPoseRig PoseRig(this Figure figure, Pose pose, float weight = 1)
    {
        var model = (Leads.Hero with { Physique = figure.Physique })
            .Enter()
            .OnSeatsOf(figure.Poser.SeatHeight)
            .Idling(figure.Animator.Stance)
            .Striking(pose);
        var stored = Enum.GetValues<Bone>()
            .Where(bone => (pose.Parts & PartOf(bone)) != 0)
            .Select(bone => (figure[bone], model[bone].LocalRotation));
        return figure.Object.Add(new StoredPoseRig(stored) { Weight = weight });
    }

    /// <summary>One weight for several rigs.</summary>
    public static RigGroup Rigs(this Figure figure, float weight, params Rig[] members) =>
        figure.Object.Add(new RigGroup(members) { Weight = weight });

    private static BodyParts PartOf(Bone bone) =>
        bone switch
        {
            _ when bone.IsLeft() => PartOf(bone.Mirrored()).Mirrored(),
            Bone.Spine or Bone.Chest => BodyParts.Torso,
            Bone.Neck or Bone.Head => BodyParts.Head,
            >= Bone.RightShoulder and <= Bone.RightHand => BodyParts.RightArm,
            >= Bone.RightThumb1 and <= Bone.RightLittle2 => BodyParts.RightFingers,
            _ => 0,
        };
}
