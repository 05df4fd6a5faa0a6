using Runtime.Stages.CinemaHoldHand;
using ReachingArm = Runtime.Stages.CinemaHoldHand.Arm;

namespace Smitten.Content;

/// <summary>The path of Theo's left hand over the tray. The rules move a marker, and a rig keeps his own arm on it.</summary>
internal sealed class RovingHand
{
    private const float Reach = Auditorium.TrayReach;
    private const float Hover = 0.095f;

    private static readonly Vector3 AboveHerHand = new(0, Auditorium.ArmrestHeight + 0.065f + Hover, 0.35f);
    private static readonly Vector3 OnHisKnee = new(0.03f, 0.66f, 0.28f);

    private readonly SceneObject sway;

    public RovingHand(Scene scene, Figure theo)
    {
        var arm = scene.Root.AddChild("arm");
        sway = arm.AddChild("sway");
        var palm = sway.AddChild("palm");
        (arm.LocalPosition, sway.LocalPosition) = (OnHisKnee, new Vector3(Reach, 0, 0));
        // A left hand's thumb is its z axis, and its wrist its y axis.
        palm.LocalRotation = Rotations.Euler(0, -24, 0) * Rotations.Looking(Vectors.Right, -Vectors.Forward);

        var reach = theo.ArmRig(Side.Left, palm, weight: 0);
        reach.RotationWeight = 1;
        var grip = theo.PoseRig(new Pose().Fingers(Side.Left, HandShape.Cup with { Thumb = 0.5f }), weight: 0);

        var handover = new Clip("Handover", 0.5f).Driving(weight => reach.Weight = weight, (0, 0), (0.5f, 1));
        Handover = scene.Add(new ClipPlayer(handover.At(0, () => theo.Animator.Play(CoupleInSeats.Reaching)).Held()));
        var swing = new Clip("Swing", 1).Moving(
            sway,
            (0, new Vector3(Reach, 0, 0.02f)),
            (0.5f, Vector3.Zero, Ease.InSine),
            (1, new Vector3(-Reach, 0.02f, 0.02f), Ease.OutSine)
        );
        var grab = new Clip("Grab", 0.2f) { Fade = 0 }
            .Moving(palm, (0, Vector3.Zero), (0.12f, -Hover * Vectors.Up, Ease.InQuad))
            .Driving(weight => grip.Weight = weight, (0.06f, 0), (0.2f, 1));
        Arm = arm.Add(
            new ReachingArm
            {
                armAnimator = sway.Add(new Animator(new Controller().Scrub("MoveTime", swing))),
                handAnimator = palm.Add(new Animator(new Controller().Trigger("Grab", grab.Held()).Trigger("LetGo"))),
                outOfViewPos = OnHisKnee,
                inViewPos = AboveHerHand,
            }
        );
    }

    public ReachingArm Arm { get; }

    /// <summary>Takes his arm from the body's clips and gives it to the rig.</summary>
    public ClipPlayer Handover { get; }

    public bool IsOnHerSide => sway.LocalPosition.X < 0;

    /// <summary>He keeps hold of whatever he has caught until the swing goes on: after the last grab, for good.</summary>
    public void LetGoWhenMoving(HoldHandArmView swing) =>
        swing.IsInHandRange.AddListener(_ =>
        {
            if (swing.State == HoldHandArmView.EArmState.Moving && Arm.handAnimator.StateOf() == "Grab")
                Arm.handAnimator.SetTrigger("LetGo");
        });
}
