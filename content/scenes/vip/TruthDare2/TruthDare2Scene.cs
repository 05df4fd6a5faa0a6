/*
 * Builds the second bonus level: the party, the hikers, the props for the ice, the views and the
 * director. The order follows what each step needs: the hikers and the ice are made from the
 * party, the views take objects from all three, and the director takes the finished views. The
 * helpers below fill in one view each. Once Build returns, events from the views drive the acting
 * through TruthDare2Director.
 */
using Runtime.Entity.Stages.TruthDare2;
using Runtime.Views.TruthDareBottleView2;
using Runtime.Views.TruthDareCameraHandler2;
using Runtime.Views.TruthDareFemale2;
using Runtime.Views.TruthDareMale2;
using Runtime.Views.TruthDareSystem2;
using Runtime.Views.TruthDareUIHandler2;

namespace Smitten.Content;

/// <summary>Another evening at Vivian's, with a bucket of ice and a couple who are just back from a long walk.</summary>
public sealed class TruthDare2Scene : SceneScript
{
    protected override void Build(Scene scene)
    {
        scene.Root.Add(new TruthDare2Root());
        var party = new DinnerParty(scene, SupportingRoles.PartyHost);
        var hikers = new Hikers(party);
        // Must come after the party, whose hero is given the bucket and the trousers, and before
        // Male, which passes both on to the view.
        var ice = new IceDare(scene, party.Him);
        scene.Add(Script());
        // Has to be in place before Direct runs, because the director fetches it from her with
        // Require.
        hikers.Woman.Object.Add(new SideFemale());
        var male = party.Him.Object.Add(Male(party, hikers, ice));
        var female = party.Her.Object.Add(Female(party, hikers));
        var bottle = party.Bottle.Add(
            new TruthDareBottleView2View
            {
                bottleLookAtGirlRotation = DinnerParty.AngleTo(party.Her),
                bottleLookAtBoyRotation = DinnerParty.AngleTo(party.Him),
            }
        );
        var ui = scene.Add(
            new TruthDareUIHandler2View
            {
                tpCamMaleBalloon = party.Hud.HisBalloon(),
                tpCamFemaleBalloon = party.Hud.HerBalloon(),
                manFPSCamGirlBalloon = party.Hud.HerBalloon(),
                panels = party.Hud.Panels(),
            }
        );
        scene.Add(Cameras(scene, party));
        // Comes last, as Direct subscribes to the views and builds controllers from their methods.
        new TruthDare2Director(party, hikers, ice).Direct(male, female, bottle, ui);
    }

    /// <summary>
    /// The values are text keys of the same kind as the director passes to the HUD. The opening
    /// question uses the party key that the first level uses too, so a change to that text shows in
    /// both.
    /// </summary>
    private static TruthDareSystem2View Script() =>
        new()
        {
            truthOrDareQuestion = "party.truth_or_dare",
            femaleToMaleTruthQuestion = "boot.his_truth",
            maleAnswer1 = "boot.kind_answer",
            maleAnswer2 = "boot.honest_answer",
            femaleDareRequestText = "boot.his_dare",
            femaleTruthDareSelectionAnswer = "boot.picks_dare",
            maleRequestForTruth = "boot.her_dare",
        };

    /// <summary>
    /// The bucket on the table and the one in his hand are separate objects, and the view is given
    /// both. Blend shape 0 of pantMesh stays flat until its value passes 0.7 and then eases up to
    /// full: 0.85 gives half the swelling, so a tween on it seems to start late.
    /// </summary>
    private static TruthDareMale2View Male(DinnerParty party, Hikers hikers, IceDare ice) =>
        new()
        {
            rightArm = party.ArmOnBottle(party.Him),
            iceOnTable = ice.OnTable,
            iceInHand = ice.InHand,
            iceCubes = ice.Cubes,
            pantMesh = ice.Trousers,
            faceAnimation = party.Him.FacePlayer(Expression.Shock.AsClip(2).Named("MaleShock")),
            otherManAnimator = hikers.Man.Animator,
        };

    /// <summary>
    /// The two women have fixed marks for the boot dare, (-0.585, -0.325) and (-0.2, -0.92) in x
    /// and z. They were matched to the reach of Peck and BootOnTable, so moving one mark alone
    /// parts her face from the boot. The face clips are told apart by name, and a misspelt name
    /// still compiles.
    /// </summary>
    private static TruthDareFemale2View Female(DinnerParty party, Hikers hikers) =>
        new()
        {
            rightArm = party.ArmOnBottle(party.Her),
            rig = party.Her.Gaze,
            speakAnimation = party.Her.FacePlayer(
                FaceActing.Speech(1.7),
                Expression.Laugh.AsClip(1).Named("FemaleLaugh"),
                Expression.Sad.AsClip(2.5).Named("FemaleSad"),
                Expression.Kiss.AsClip().Named("FemaleLick"),
                Expression.Sick.AsClip().Named("FemaleVomit")
            ),
            heartParticle = party.Her.Eyes.Emits(
                Particles.Hearts with
                {
                    Size = (0.07f, 0.13f),
                    Area = new(0.35f, 0.02f, 0.02f),
                },
                at: new(0, 0.05f, -0.3f)
            ),
            lickPos = new(-0.585f, 0, -0.325f),
            lickRot = new(0, 82, 0),
            otherGirlAnimator = hikers.Woman.Animator,
            otherGirlLickPos = new(-0.2f, 0, -0.92f),
            otherGirlLickRot = new(0, 3, 0),
        };

    /// <summary>
    /// The boot shot aims at (-0.27, 1.07, -0.42), between the two women's marks in Female, and has
    /// to move with them. The shot of her face reads the position of her eyes now, while the scene
    /// is being built, so it frames her where she sits at the start and does not follow her. The
    /// ice is shot under the name manKissCam.
    /// </summary>
    private static TruthDareCameraHandler2View Cameras(Scene scene, DinnerParty party) =>
        new()
        {
            camBrain = party.Brain,
            roomCam = party.RoomShot,
            bottleCam = party.BottleShot,
            manFPSCam = party.HisView,
            manKissCam = scene
                .Shot("the ice")
                .Framing(new Vector3(0.68f, 0.98f, -0.17f), from: new(1.7f, 1.3f, 2.7f), 2.5f),
            lickCam = scene
                .Shot("the boot")
                .Framing(new Vector3(-0.27f, 1.07f, -0.42f), from: new(0.8f, 1.35f, 1.4f), 1.85f),
            femaleCam = scene
                .Shot("her face")
                .Framing(party.Her.Eyes.Position, from: new(0.3f, 1.3f, 0.9f), height: 1.1f, up: 0.58f),
        };
}
