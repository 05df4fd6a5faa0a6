/*
 * Builds the first bonus level: the dinner party, Giles, the views that run the game, and the
 * director that links them. The party comes first, since the figures, bottle, HUD and shots that
 * the views are given all belong to it. Each helper below fills in one view with text keys, marks
 * on the floor or cameras. The finished views then go to TruthDareDirector, which listens to their
 * events and drives the acting from there.
 */
using Runtime.Views.TruthDareBottle;
using Runtime.Views.TruthDareCameraHandler;
using Runtime.Views.TruthDareFemale;
using Runtime.Views.TruthDareMale;
using Runtime.Views.TruthDareSystem;
using Runtime.Views.TruthDareUIHandler;

namespace Smitten.Content;

/// <summary>Vivian keeps her coat on at her own dinner party. Between her and the hero sits Giles, who goes on a bit.</summary>
public sealed class TruthDareScene : SceneScript
{
    /// <summary>
    /// Used for both stripPos and stripCam, so the camera follows when the spot is moved.
    /// </summary>
    private static readonly Vector3 RevealSpot = new(-0.95f, 0, -0.2f);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new TruthDareRoot());
        var party = new DinnerParty(scene, HostsSecret.Host);
        var giles = new Bore(party);
        var script = scene.Add(Script());
        var male = party.Him.Object.Add(Male(party));
        // The censor bar has to exist in the HUD before the view is made, because the view takes
        // the bar's object as censoredText.
        var female = party.Her.Object.Add(Female(party, giles, HostsSecret.CensorBar(party.Her).In(scene.Hud)));
        // Both angles are worked out from the figures themselves, so they need no retyping when a
        // seat is moved.
        var bottle = party.Bottle.Add(
            new TruthDareBottleView
            {
                bottleLookAtGirlRotation = DinnerParty.AngleTo(party.Her),
                bottleLookAtBoyRotation = DinnerParty.AngleTo(party.Him),
            }
        );
        var ui = scene.Add(
            new TruthDareUIHandlerView
            {
                tpCamMaleBalloon = party.Hud.HisBalloon(),
                tpCamFemaleBalloon = party.Hud.HerBalloon(),
                manFPSCamGirlBalloon = party.Hud.HerBalloon(),
                mansAnswerBalloon = party.Hud.HisOwnVoice(),
                panels = party.Hud.Panels(),
            }
        );
        scene.Add(Cameras(scene, party));
        // Comes last because Direct subscribes to the views and takes methods such as BottleSpin
        // and SlapMan from them.
        new TruthDareDirector(party, giles).Direct(script, male, female, bottle, ui);
    }

    /// <summary>
    /// Each entry of firstGirlTruthDialog pairs a question with its reply, so a new topic needs
    /// both keys. The other lists hold single lines.
    /// </summary>
    private static TruthDareSystemView Script() =>
        new()
        {
            truthDareQuestion = "party.truth_or_dare",
            truthDareSelection = "coat.picks_truth",
            firstGirlTruthDialog =
            [
                new("coat.ask_impression", "coat.reply_impression"),
                new("coat.ask_cooking", "coat.reply_cooking"),
                new("coat.ask_coat", "coat.reply_coat"),
            ],
            girlTruthDareQuestion = "coat.asks_him",
            maleAnswerDialog = [new("coat.his_truth"), new("coat.his_dare")],
            manFinalAnswer = "coat.his_answer",
            truthDareLastQuestion = "coat.asks_again",
            truthDareLastSelection = "coat.picks_dare",
            lastGirlTruthDialog = [new("coat.dare_coat"), new("coat.dare_hush"), new("coat.dare_fly")],
        };

    /// <summary>
    /// The kiss puts the two half of KissDistance to either side of x = 0, both at z = -0.44, and
    /// turns them to -90 and 90 degrees so that they face each other. manKissCam aims at the
    /// midpoint, (0, 1.2, -0.44), so a new place for the kiss must be entered there too.
    /// </summary>
    private static TruthDareMaleView Male(DinnerParty party) =>
        new()
        {
            rightArm = party.ArmOnBottle(party.Him),
            girlAnimator = party.Her.Animator,
            kissPos = new(TruthDareActing.KissDistance / 2, 0, -0.44f),
            kissRot = new(0, -90, 0),
            kissPosGirl = new(-TruthDareActing.KissDistance / 2, 0, -0.44f),
            kissRotGirl = new(0, 90, 0),
        };

    /// <summary>
    /// Despite its name, nudeBody is her outfit with the jumper; dressedBody is the one with the
    /// coat.
    /// </summary>
    private static TruthDareFemaleView Female(DinnerParty party, Bore giles, Component censorBar) =>
        new()
        {
            rightArm = party.ArmOnBottle(party.Her),
            rig = party.Her.Gaze,
            speakAnimation = party.Her.FacePlayer(
                FaceActing.Speech(1.7),
                Expression.Laugh.AsClip(1.6).Named("FemaleLaugh")
            ),
            manAnimator = party.Him.Animator,
            slapPos = new(-0.5f, 0, -1.1f),
            slapRot = new(0, 62, 0),
            strangerMan = giles.Stranger,
            handRig = party.Her.LeftGrip,
            stripPos = RevealSpot,
            nudeBody = party.Her.Outfit(HostsSecret.Jumper),
            dressedBody = party.Her.Outfit(HostsSecret.Coat),
            censoredText = censorBar.Object,
        };

    /// <summary>
    /// Only the three dares need shots of their own; the rest are the party's. The slap is framed
    /// at z = -1.1, the depth of slapPos, and the reveal at 1.25 above RevealSpot, which gives
    /// (-0.95, 1.25, -0.2).
    /// </summary>
    private static TruthDareCameraHandlerView Cameras(Scene scene, DinnerParty party) =>
        new()
        {
            camBrain = party.Brain,
            roomCam = party.RoomShot,
            bottleCam = party.BottleShot,
            manFPSCam = party.HisView,
            manKissCam = scene
                .Shot("the kiss")
                .Framing(new Vector3(0, 1.2f, -0.44f), from: new(0, 1.25f, 2.2f), 2.4f, up: 0.54f),
            girlSlapCam = scene
                .Shot("the slap")
                .Framing(new Vector3(-0.27f, 1.05f, -1.1f), from: new(-0.1f, 2.35f, 1.2f), 2.5f),
            stripCam = scene
                .Shot("the jumper")
                .Framing(RevealSpot + 1.25f * Vectors.Up, from: new(-0.2f, 1.4f, 2), height: 1.85f),
        };
}
