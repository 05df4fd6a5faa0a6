/*
 * Stages the good night on the doorstep and the walk indoors that may follow. Build lights the
 * street, places the pair, then wires the interface, the two walkers and the cameras. The pair's
 * paths end at the places given by Coffee, which takes over once both have arrived. The header is
 * shared by three moments: it appears when the camera settles on her, and goes when he sets off or
 * when the keepsake is shown.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;
using Runtime.Entity.Stages.EndOfTheDate;
using Runtime.Stages.EndOfTheDate;

namespace Smitten.Content;

/// <summary>Mia's doorstep, under the roses and the fireflies. Neither of them wants to be the one who says good night.</summary>
public sealed class EndOfTheDateScene : DialogueScene<EndOfTheDateDialogSO>
{
    /// <summary>
    /// Height of the doorstep and the floor indoors. Coffee writes the same 0.14 into its two
    /// places, so a change here has to be made there too, or the walk would end with a jump in
    /// height.
    /// </summary>
    private const float Step = 0.14f;

    private static readonly Mood Nightfall = Moods.Twilight with
    {
        Key = 0xFFE0C8,
        KeyStrength = 0.34f,
        AmbientAbove = 0x6468D4,
        AmbientBelow = 0x8468B8,
    };

    private static readonly ParticleStyle Fireflies = Particles.SparkleStream with
    {
        Burst = 14,
        Rate = 10,
        Area = new(1.7f, 1, 0.7f),
        Life = (2.5f, 4),
        Speed = (0.03f, 0.12f),
        Size = (0.05f, 0.11f),
        Sway = 0.04f,
    };

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new EndOfTheDateRoot());
        var street = scene.Add(new EveningStreet());
        street.Lighting.Mood = Nightfall;
        street.Object.Emits(Fireflies, at: new(-2.1f, 1.8f, -2.1f), playing: true);
        scene
            .Mark("porch light", new(0.8f, 2, -1.5f))
            .Add(
                new Lamp
                {
                    Color = 0xFFD8B0,
                    Strength = 1,
                    Range = 3.2f,
                }
            );

        var mia = scene.Add(Cast.DreamGirl()).Idling(Clips.IdleShy);
        var theo = scene.Add(Cast.Hero().InChosenOutfit()).Idling(Clips.Idle).LookingAt(mia.Eyes);
        mia.Object.Placed(-0.26, Step, -2.25, yaw: 72);
        theo.Object.Placed(0.48, Step, -2.68, yaw: -28);
        mia.Face.Show(Expression.Smile, 0.7f);
        theo.Face.Show(Expression.Smile);
        theo.Gaze.Weight = 0.6f;

        // One shot with two uses: it is the first-person camera, and through HisEyes it is what
        // her head turns to. She therefore looks into the lens when that camera is on.
        var pointOfView = scene
            .Shot("her, as he sees her")
            .Framing(mia.Eyes.Position - new Vector3(0, 0, 0.03f), from: new(1.45f, 1.66f, -2), height: 1.4f, up: 0.6f);
        // Starts hidden, as the opening shows the two of them; the FocusedOnGirl listener at the
        // end of Build turns it on.
        var header = Widgets.Header("end_of_the_date.header").Hidden().PoppingIn().In(scene.Hud);
        var balloon = Widgets.Balloon(mia).In(scene.Hud);
        var keepsake = BestDateEver.Picture(mia, theo).In(scene.Hud);
        scene.Add(
            new EndOfTheDateUIView
            {
                panel = scene.Answers<AnswerButton>(),
                girlTextRect = balloon.Widget,
                txtGirlText = balloon.Label,
                imgBestDateEver = keepsake.With(new WhenShown(header.Widget.Hide)),
            }
        );

        // Has to come before both walkers, whose paths end at its places.
        var coffee = new Coffee(scene, mia, theo);
        // Her way is the shared one indoors, then a bend at z = -4.3 that brings her round to her
        // place. From mark to mark, both ways are about 3.6 long, so at 0.85 against his 0.74 she
        // needs some 0.7 less time than he does.
        mia.Object.Add(
            new EndOfTheDateFemaleView
            {
                hairs = mia.Hairs,
                bra_0 = mia.Outfit("everyday"),
                bra_1 = mia.Outfit("summer top"),
                dress = mia.Outfit("dress"),
                rig = mia.HeadRig(scene.Add(new HisEyes(theo, pointOfView)).Object),
                femaleAnimator = mia.Playing(MiaActing.Body(mia)).Animator,
                faceAnimator = mia.FaceAnimator(MiaActing.Face(mia)),
                pathPoints = scene.Path(mia, [.. Indoors(), new(-1.3f, Step, -4.3f), coffee.HerPlace]),
                walkSpeed = 0.85f,
            }
        );
        // The header goes at the first moment of his walk, since it would otherwise stay over the
        // shot of the house.
        theo.Playing(new Controller().Trigger("Walk", Clips.Walk.Keeping(Coffee.Triumph).At(0, header.Widget.Hide)));
        // He starts with two marks on the doorstep, which lead him round to the door, before he
        // joins her path.
        theo.Object.Add(
            new EndOfTheDateMaleView
            {
                _animator = theo.Animator,
                pathPoints = scene.Path(
                    theo,
                    [new(0.55f, Step, -2.25f), new(0.15f, Step, -2.2f), .. Indoors(), coffee.HisPlace]
                ),
                walkSpeed = 0.74f,
            }
        );

        var cameras = new EndOfTheDateCameraHandlerView
        {
            brain = scene.Brain(),
            thirdPersonCam = scene
                .Shot("the two of them")
                .Framing(new Vector3(0.17f, 1.72f, -2.49f), from: new(1.6f, 1.5f, 1.1f), height: 3.2f, up: 0.57f),
            firstPersonCam = pointOfView,
            walkCam = scene
                .Shot("her house")
                .Framing(new Vector3(-0.9f, 1.7f, -3), from: new(-1.2f, 1.6f, 2.8f), height: 5.2f, up: 0.45f),
            windowCam = scene
                .Shot("kitchen window")
                .Framing(new Vector3(-1.6f, 1.72f, -3.6f), from: new(-1.6f, 1.7f, 0.6f), height: 2.65f, up: 0.65f),
            door = street.Door.Swinging(-Door.OpenYaw, seconds: 0.7f),
        };
        scene.Add(cameras).FocusedOnGirl.AddListener(() => header.Object.ActiveSelf = true);
    }

    /// <summary>
    /// Through the door, straight in, then off towards the kitchen. Both paths spread these points
    /// into their own, so a change to the doorway reaches both walkers.
    /// </summary>
    private static Vector3[] Indoors() => [new(-0.1f, Step, -2.8f), new(-0.1f, Step, -3.45f), new(-0.6f, Step, -3.95f)];
}
