/*
 * Builds the ring toss scene in one pass: the stall and the two figures are placed first, then
 * their animators, balloons, outfits, answer panel and cameras are handed to the view components.
 * Places are worked out from the stall outwards, hers from the stall, his from hers and the shots
 * from both, so the order of the statements matters. Afterwards control comes through named
 * triggers on the animators and through the camera handler's FocusedToGirl event, which brings up
 * the header.
 */
using Runtime.Data.ValueObject.Stages.Funfair;
using Runtime.Entity.Costume;
using Runtime.Entity.Stages.Funfair;
using Runtime.Stages.Funfair;
using Runtime.Views.FunfairGirl;

namespace Smitten.Content;

/// <summary>
/// Single again after the summer, he taps a stranger on the shoulder at the ring toss. She is three throws from the
/// giant bear, and whatever he says, she makes it a contest.
/// </summary>
public sealed class FunfairScene : DialogueScene<FunfairDialogSO>
{
    /// <summary>Between her back and his front.</summary>
    private const float Gap = 1.25f;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new FunfairRoot());
        var fair = scene.Add(new Funfair());
        var her = scene.Add(Cast.FunfairGirl()).Idling(Clips.IdleHandOnHip);
        var theo = scene.Add(Cast.Hero().InChosenOutfit()).Idling(Clips.Idle);

        her.Object.Position = fair.RingToss.Position;
        // She starts with the stall's rotation, so the reverse of its Forward points behind her.
        // With Forward at (0, 0, -1), he stands 1.25 further along z than she does.
        var toHim = -fair.RingToss.Forward;
        theo.Object.Position = her.Object.Position + toHim * Gap;
        theo.Object.LookAt(her.Object.Position);
        theo.LookingAt(her.Eyes);
        var backTurned = fair.RingToss.Euler;
        var facingHim = backTurned + new Vector3(0, 180, 0);

        var excuseMe = Widgets.Balloon(theo, "funfair.excuse_me").In(scene.Hud);
        excuseMe.Widget.Hide();
        // The balloon follows the wave's own clock: up at 0.2 s and hidden at 1.9 s, just inside
        // the clip's 2 s. Lengthen or shorten the wave and both cues need checking.
        theo.Playing(
            new Controller().Trigger(
                "ExcuseMe",
                Clips.Wave.Lasting(2).At(0.2f, () => excuseMe.Widget.PopUp(0.25f)).At(1.9f, excuseMe.Widget.Hide)
            )
        );
        scene
            .Mark("him", theo.Object.Position)
            .Add(new FunfairBoyView { parentMesh = theo.Object, bodyAnimator = theo.Animator });

        her.Object.Add(
            new FunfairGirlCostume
            {
                costume_Main = her.Outfit("everyday"),
                costume_Second = her.Outfit("bomber"),
                costume_Pijama = her.Outfit("pyjamas"),
            }
        );
        var balloon = Widgets.Balloon(her).In(scene.Hud);
        // Marks the spot where his eyes are now, so he must already be placed. Her head rig aims
        // there but starts at weight 0, without effect until the weight is raised.
        var hisEyes = scene.Mark("his eyes", theo.Eyes.Position);
        her.Object.Add(
            new FunfairGirlView
            {
                bodyAnimator = her.Playing(
                    new Controller().Trigger("Talk0", Clips.Talk.Lasting(2)).Trigger("Talk1", Clips.Explain.Lasting(2))
                ).Animator,
                faceAnimator = her.FaceAnimator(
                    new Controller()
                        .Trigger("Speak", Expression.Smug.AsClip(2))
                        .Trigger("Angry", Act.Still(new Pose().Face(Expression.Angry)))
                ),
                headIk = her.HeadRig(hisEyes, weight: 0),
                rtBalloon = balloon.Widget,
                txtAnswer = balloon.Label,
                balloonAnimDuration = 0.3f,
                startRot = backTurned,
                turnAroundRot = facingHim,
            }
        );

        scene.Add(new FunfairAnswerButtonsParentView { panel = scene.Answers<FunfairAnswerButton>() });
        var header = Widgets.Header("funfair.header").Hidden().PoppingIn().In(scene.Hud);
        var between = (her.Object.Position + theo.Object.Position) / 2;
        // Swapping toHim's X and Z and negating one gives a level direction at right angles to it.
        // For toHim (0, 0, 1) the park camera stands at (2.3, 1.6, 3.1) from the midpoint, beyond
        // him and to one side.
        var cameras = new FunfairCameraHandlerView
        {
            brain = scene.Brain(),
            parkCam = scene
                .Shot("the ring toss")
                .Framing(
                    between + new Vector3(0, 1.15f, 0),
                    from: between + new Vector3(toHim.Z, 0, -toHim.X) * 2.3f + toHim * 3.1f + new Vector3(0, 1.6f, 0),
                    height: 2.9f,
                    up: 0.5f
                ),
            girlCam = scene
                .Shot("her, as he sees her")
                .Framing(
                    her.Eyes.Position,
                    from: theo.Eyes.Position + new Vector3(0, 0.05f, 0),
                    height: 1.4f,
                    up: 0.53f
                ),
        };
        scene.Add(cameras).FocusedToGirl.AddListener(() => header.Object.ActiveSelf = true);
    }
}
