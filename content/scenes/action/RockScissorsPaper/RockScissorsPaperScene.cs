/*
 * Assembles the stage in an order that later steps depend on. The figures come first, then the
 * hud, then the Duel that needs both and creates the two arms, and only then the character views
 * that take those arms. The cameras come last, and their event sets the duel going.
 */
using Runtime.Stages.RockScissorsPaper;

namespace Smitten.Content;

/// <summary>Words have failed outside the gym, so the two men settle it like adults. Roxy referees.</summary>
public sealed class RockScissorsPaperScene : SceneScript
{
    protected override void Build(Scene scene)
    {
        scene.Root.Add(new RockScissorsPaperRoot());
        scene.Add(new GymStreet());
        var (theo, brock, roxy) = (
            scene.Add(Cast.Hero().InChosenOutfit()),
            scene.Add(Cast.Ex()),
            scene.Add(Cast.ToughGirl())
        );
        // Place the men before the Duel is made: PlayingHand copies their positions into the arms'
        // in-view and out-of-view points, and a later move would not update them.
        theo.Object.Placed(0.46, 0, 0, yaw: -42);
        brock.Object.Placed(-0.5, 0, -0.08, yaw: 42);
        roxy.Object.Placed(0.02, 0, -0.62);

        var hud = new DuelHud(scene);
        var duel = new Duel(scene, theo, brock, roxy, hud);
        // The yaw is shared with Duel.StepIn, which works out Roxy's place and facing from it; a
        // different value here would spoil the hug.
        theo.Object.Add(new RSPMaleCharacterView { arm = duel.TheosArm, hugRotation = new(0, Duel.HugYaw, 0) });
        roxy.Object.Add(new RSMFemaleCharacterView { face = roxy.FaceShapes((0, Expression.Love)) });
        brock.Object.Add(new Stroll());
        brock.Object.Add(
            new RSPExCharacterView
            {
                arm = duel.BrocksArm,
                pathPoints = scene.Path(brock, new(-0.85f, 0, -0.7f), new(-2.4f, 0, -2.3f)),
                walkSpeed = 0.8f,
            }
        );
        scene.Add(hud.View);

        var cameras = new RSPCameraHandlerView
        {
            brain = scene.Brain(),
            thirdPersonCam = scene
                .Shot("the street")
                .Framing(new Vector3(-0.1f, 1.6f, -0.1f), from: new(0.2f, 1.3f, 5), height: 3.9f, up: 0.58f),
            handsCam = scene
                .Shot("their hands")
                .Framing(new Vector3(-0.03f, 1.2f, 0.35f), from: new(0, 2.05f, 4), height: 2.45f, up: 0.43f),
            coupleCam = scene
                .Shot("the couple")
                .Framing(new Vector3(0.31f, 1.55f, 0), from: new(0.3f, 1.75f, 2.6f), height: 1.8f, up: 0.66f),
        };
        // The score and Roxy's first balloon appear only when this event fires.
        scene.Add(cameras).FocusedOnHands.AddListener(duel.Begin);
    }
}
