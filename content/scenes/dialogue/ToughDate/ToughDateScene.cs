using Runtime.Data.ValueObject.Stages.EndOfTheDate;
using Runtime.Entity.Stages.EndOfTheDate;
using Runtime.Stages.ToughDate;

namespace Smitten.Content;

/// <summary>Roxy's landing. He brings a present and far too much perfume; she keeps neither, but she keeps him.</summary>
public sealed class ToughDateScene : DialogueScene<EndOfTheDateDialogSO>
{
    /// <summary>Seconds in which she hauls him in. The door swings shut right behind them.</summary>
    public const float HaulSeconds = 1.1f;

    private static readonly Shape NextDoor = Shapes
        .Group(
            Door.Shut(Paint.Navy).At(-6.75),
            Props.Sconce().At(-5.85, 2.05),
            Props.Palm(Paint.Mustard).At(-5.3, 0, 0.45),
            Props.Bunting(4.2, 0.3).At(-5.3, 2.95, 0.08)
        )
        .At(z: -2.98);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ToughDateRoot());
        var room = scene.Add(new ToughGirlRoom());
        room.Lighting.Mood = room.Mood with { ToKeyLight = new(-0.42f, 0.62f, 0.66f) };
        scene.Add(NextDoor.ToObject("next door"));

        // What the visit is for, from the first frame: the door is a long walk and a knock away.
        var header = Widgets.Header("tough_date.header").In(scene.Hud);
        var pointOfView = scene
            .Shot("through his eyes")
            .Framing(new Vector3(-2.7f, 1.62f, -1), from: new(-3.97f, 1.62f, -0.86f), height: 1.45f, up: 0.61f);
        pointOfView.SubjectDistance = 0;
        var behindTheDoor = Widgets.Balloon(scene.Mark("behind the door", new(-3.05f, 2.1f, -1))).In(scene.Hud);
        var theo = new TheoCalling(scene, new Aside(behindTheDoor));
        var roxy = new RoxyAtHome(scene, theo, scene.Add(new HisEyes(theo.Figure, pointOfView)).Object);
        roxy.View.TakeInToRoom.AddListener(header.Widget.Hide);
        var answers = scene.Add(
            new ToughDateUIView
            {
                panel = scene.Answers<AnswerButton>(),
                girlTextRect = roxy.Balloon.Widget,
                txtGirlText = roxy.Balloon.Label,
            }
        );

        var following = scene.Shot("along the landing");
        following.Object.Position = new Vector3(-4.7f, 1.5f, 0.9f);
        (following.LookAt, following.LookOffset, following.FieldOfView) = (theo.Figure.Object, new(0.2f, 1.3f, 0), 58);
        var kiss = new PeggedKiss(scene);
        // Her laugh follows only an answer that went through, so the last one tapped before it is the one she heard.
        var knitted = false;
        answers.SelectedAnswer.AddListener(answer => knitted = answer.IsRewardedAnswer);
        roxy.View.PlayedAnim.AddListener(() =>
        {
            if (knitted)
                kiss.DressTank();
        });
        var black = Widgets.Group("black").In(scene.Hud).Holding(Widgets.Fade(Color.Black).Tinted(Color.Black));
        scene.Add(
            new ToughDateCameraHandlerView
            {
                brain = scene.Brain(),
                perfumeCam = scene
                    .Shot("perfume")
                    .Framing(theo.Figure.Eyes.Position, from: new(-4.75f, 1.5f, 0.5f), height: 1.9f, up: 0.62f),
                thirdPersonCam = following,
                firstPersonCam = pointOfView,
                walkCam = scene
                    .Shot("the two of them")
                    .Framing(new Vector3(-3.28f, 1.6f, -1.07f), from: new(-5.9f, 1.5f, 0.7f), height: 2.6f, up: 0.63f),
                kissCam = kiss.Shot,
                door = room.Door.Swinging(openYaw: 135, seconds: 0.5f),
                heartParticle = kiss.Hearts,
                scene2 = kiss.Object,
                rigBoy = kiss.HisLean,
                rigGirl = kiss.HerLean,
                screenTransition = black,
            }
        );
    }
}
