/*
 * Stages Roxy's half of the visit: her figure, the gifts in her hand, one controller for her face,
 * one for her body, and the view that ties them together. Some face clips call React, which fires
 * a gesture on the body and a burst of particles. The ending runs from the cues of
 * RoxyClips.Finish, in the order toss, grab, haul, and StepOut, Toss and Haul also call on Theo so
 * that the two move in time.
 */
using Runtime.Stages.ToughDate;

namespace Smitten.Content;

/// <summary>She comes to the door, takes the gift and hears him out. Then she throws it away and hauls him in.</summary>
internal sealed class RoxyAtHome
{
    private const string Approve = "Approve";
    private const string Scold = "Scold";

    private readonly Figure roxy = Cast.ToughGirl();
    private readonly TheoCalling theo;
    private readonly HeldGifts gifts;
    private readonly Stroll stroll;

    public RoxyAtHome(Scene scene, TheoCalling theo, SceneObject hisEyes)
    {
        this.theo = theo;
        scene.Add(roxy).Object.Placed(-1.85, 0, -0.9, yaw: -95);
        gifts = new HeldGifts(roxy, Side.Right);
        stroll = roxy.Object.Add(new Stroll());
        Balloon = Widgets.Balloon(roxy).In(scene.Hud);
        var hearts = roxy.Crown.Emits(Particles.Hearts.Scaled(0.55f) with { Burst = 3, Rate = 3 });
        var fumes = roxy.Crown.Emits(Particles.Anger.Scaled(0.7f), at: new(0.17f, -0.1f, 0.05f));
        // Doubt lasts 1.1 seconds and starts her walk at 0.3. The walk takes 0.85, so she arrives
        // at 1.15, just after the laughing face has come up.
        var face = new Controller()
            .State(
                "FemaleLaughUnending",
                Expression.Doubt.AsClip(1.1).At(0.3f, ComeToTheDoor),
                Expression.Laugh.AsClip(1.3),
                Expression.Smug.AsClip()
            )
            .Trigger(
                "Laugh1",
                Expression.Laugh.AsClip(1.5).At(0, () => React(Approve, hearts)),
                Expression.Smug.AsClip()
            )
            .Trigger("Angry0", Expression.Angry.AsClip().At(0, () => React(Scold, fumes)))
            .Trigger("Smell", Expression.EyesClosed.AsClip(0.9), Expression.Sick.AsClip(1.4), Expression.Smug.AsClip());
        View = roxy.Object.Add(
            new ToughDateFemaleView
            {
                rig = roxy.HeadRig(hisEyes),
                femaleAnimator = roxy.Animator,
                faceAnimator = roxy.FaceAnimator(face),
                flower = gifts[EGiftType.Rose],
                coco = gifts[EGiftType.Chocolate],
                necklace = gifts[EGiftType.Necklace],
                underwear = gifts[EGiftType.Underwear],
                pearl = gifts[EGiftType.Pearl],
                inRoomPoint = scene.Mark("back inside", new(-0.65f, 0, -1.1f)),
                inRoomWalkDuration = ToughDateScene.HaulSeconds,
                girlBalloon = Balloon.Object,
            }
        );
        // Body has to come after View is set, because it binds View.TakeInToRoomEvent while it
        // builds the finish clip.
        roxy.Idling(Clips.IdleArmsFolded).Playing(Body());
    }

    public ToughDateFemaleView View { get; }
    public Balloon Balloon { get; }

    private Controller Body()
    {
        var sparkles = roxy.RightGrip.Emits(Particles.Sparkles.Scaled(0.5f));
        // Hung on his chest bone, so the target of her hand moves with him for as long as the arm
        // rig has weight.
        var lapel = theo.Figure[Bone.Chest].AddChild("lapel").Placed(0.04, 0.1, 0.14);
        var grip = roxy.ArmRig(Side.Left, lapel, weight: 0);
        // The grip takes 0.3 seconds to close on the lapel and as long to let go. Letting go
        // starts on the same cue as the haul, where the Hauling clip takes over her left arm.
        var finish = RoxyClips
            .Finish.At(0, StepOut)
            .On(RoxyClips.Toss, Toss)
            .On(RoxyClips.Grab, () => grip.BlendTo(1, 0.3f))
            .On(RoxyClips.Haul, () => grip.BlendTo(0, 0.3f))
            .On(RoxyClips.Haul, Haul)
            .On(RoxyClips.Haul, View.TakeInToRoomEvent);
        return new Controller()
            .Trigger("GetFlowers", RoxyClips.SniffRose.On(Clips.Contact, sparkles.Play))
            .Trigger("GetNecklace", RoxyClips.Appraise.On(Clips.Contact, sparkles.Play))
            .Trigger("GetChocolate", RoxyClips.ShakeBox.On(Clips.Contact, sparkles.Play))
            .Trigger("FinishAnim", finish, RoxyClips.Hauling)
            .Layer(weight: 1)
            .Trigger(Approve, Clips.Nod.Only(BodyParts.Torso | BodyParts.Head))
            .Trigger(Approve, Clips.Laugh.Only(BodyParts.Torso | BodyParts.Head).Lasting(1.9f))
            .Trigger(Scold, RoxyClips.ShowTheStairs);
    }

    /// <summary>
    /// The gesture must be one of the constants that Body registers as triggers, since the face
    /// controller reaches the body by that name alone.
    /// </summary>
    private void React(string gesture, ParticleEmitter burst)
    {
        roxy.Animator.SetTrigger(gesture);
        burst.Play();
    }

    private void ComeToTheDoor()
    {
        roxy.Animator.Play(Clips.Walk.Keeping(Poses.ArmsFolded));
        roxy.Object.MoveTo(new Vector3(-2.7f, 0, -1), 0.85f)
            .Eased(Ease.OutSine)
            .OnComplete(() => roxy.Animator.Play(Clips.Laugh.Only(BodyParts.Torso | BodyParts.Head)));
    }

    private void StepOut()
    {
        roxy.Object.MoveTo(new Vector3(-3, 0, -0.92f), 0.6f);
        stroll.TurnTo(-108);
        theo.Hope();
    }

    private void Toss()
    {
        // The throw goes first: it copies whichever gift is active and fails when none is, so
        // nothing may hide the gift before it.
        gifts.Throw(to: new Vector3(-0.9f, 0, -2.1f));
        View.ThrewGiftEvent();
        theo.SidleUp();
    }

    private void Haul()
    {
        stroll.TurnTo(90);
        theo.LoseFooting();
    }
}
