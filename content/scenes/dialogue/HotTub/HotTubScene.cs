using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Stages.HotTub;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The last night of the trip, and of the story: the hot tub behind the hotel, under the stars. She asks him the one
/// question that is left. Then the spare swimsuit she bought in the village, tag still on, which the wind took off
/// the rail, turns up in the water and will not be caught; he fishes for it until it is hers again.
/// </summary>
public sealed class HotTubScene : DialogueScene<DateOfferDialogSO>
{
    private const float HerWalk = 4.2f;
    private const float HisWalk = 4.6f;
    private const float SwimSeconds = 1.6f;
    private const float Floor = (float)HotTubDeck.TubFloor;
    private const float Surface = (float)HotTubDeck.WaterHeight;

    private static readonly Vector3 HerSeat = new(-0.62f, Floor, -0.45f);
    private static readonly Vector3 HisSeat = new(0.78f, Floor, -0.05f);
    private static readonly Vector3 BesideHer = new(-0.02f, Floor, -0.62f);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new HotTubRoot());
        scene.Add(new HotTubDeck());

        var her = scene.Add(Cast.WinterGirl().InSwimwear()).Idling(Clips.Idle);
        var theo = scene.Add(Cast.Hero().Wear("beach")).Idling(Clips.Idle);
        her.Object.Placed(-0.35, 0, 4.2, yaw: 180);
        theo.Object.Placed(0.35, 0, 4.8, yaw: 180);
        foreach (var bather in new[] { her, theo })
            bather
                .OnSeatsOf((float)HotTubDeck.BenchHeight)
                .Playing(new Controller().Trigger("Walk", Clips.Walk).Trigger("Sit", Clips.Seated));

        // The spot where it first comes up, which both turn to; the game's spots are round the rest of the water.
        var spot = scene.Mark("where it came up", new(0.3f, Surface, 0.42f));
        var female = her.Object.Add(
            new HotTubFemaleView
            {
                pathPoints =
                [
                    scene.Mark("her foot of the steps", new(-0.2f, 0, 2.6f)),
                    scene.Mark("her top step", new(-0.15f, (float)HotTubDeck.RimHeight, 1.45f)),
                    scene.Mark("her seat", HerSeat),
                ],
                sitRotation = new Vector3(0, 35, 0),
                walkDuration = HerWalk,
                camFaceRig = her.HeadRig(weight: 0),
                maleFaceRig = her.HeadRig(theo.Eyes, weight: 0),
                MiniGamePointAimRig = her.HeadRig(spot, weight: 0),
            }
        );
        var girlPoint = scene.Mark("beside her", BesideHer);
        var male = theo.Object.Add(
            new HotTubMaleView
            {
                pathPoints =
                [
                    scene.Mark("his foot of the steps", new(0.25f, 0, 2.7f)),
                    scene.Mark("his top step", new(0.2f, (float)HotTubDeck.RimHeight, 1.45f)),
                    scene.Mark("his seat", HisSeat),
                ],
                sitRotation = new Vector3(0, -70, 0),
                walkDuration = HisWalk,
                girlPoint = girlPoint,
                girlPointRot = new Vector3(0, -25, 0),
                swimDuration = SwimSeconds,
                girlFaceAimRig = theo.HeadRig(her.Eyes, weight: 0),
                MiniGamePointAimRig = theo.HeadRig(spot, weight: 0),
            }
        );

        // It lies at the scene's root, so its local place is its place in the world.
        var swimsuit = scene.Add(SpareSwimsuit.ToObject("spare swimsuit"));
        swimsuit.Add(Collider.Box(new Vector3(0.5f, 0.3f, 0.5f), new Vector3(0, 0.02f, 0)));
        var bikini = swimsuit.Add(
            new HotTubBikiniView
            {
                startPosition = spot.Position,
                deepOffset = -0.4f,
                swimPoints =
                [
                    scene.Mark("spot by the steps", new(-0.05f, Surface, 0.75f)),
                    scene.Mark("spot on his side", new(0.6f, Surface, 0.4f)),
                    scene.Mark("spot in the middle", new(0.15f, Surface, 0.05f)),
                    scene.Mark("spot on her side", new(-0.55f, Surface, 0.35f)),
                    scene.Mark("spot at the back", new(0.55f, Surface, -0.45f)),
                ],
                hideDuration = 0.9f,
                showDuration = 1.3f,
                mainCamera = scene.Camera,
                girlPoint = scene.Mark("into her hands", HerSeat + new Vector3(0.2f, Surface - Floor + 0.25f, 0.3f)),
            }
        );

        var header = Widgets.Header("hot_tub.header").PoppingIn().In(scene.Hud);
        var question = Widgets.Balloon(her).In(scene.Hud);
        var pointOut = Widgets.Balloon(her, "hot_tub.look").In(scene.Hud);
        var prompt = Widgets.Header("hot_tub.prompt").Named("prompt").At(Anchor.Bottom, 0, 0).In(scene.Hud);
        var hand = Widgets.Hand(Gesture.Tap).In(scene.Hud);
        var ui = scene.Add(
            new HotTubUIHandlerView
            {
                panel = scene.Answers<AnswerButton>(),
                femaleBalloon = question.Widget,
                txtFemale = question.Label,
                bikiniBalloon = pointOut.Widget,
                promp = prompt.Widget,
                prompOutOfViewPos = -200,
                prompInViewPos = 260,
                rectEndOfDate = TheEnd.Card(out var endLine).In(scene.Hud),
                bikini = swimsuit,
                tutorial = hand.Widget,
                mainCamera = scene.Camera,
            }
        );

        // Staging that the rules leave to the scene: how each takes the answer, and the close.
        her.Face.Show(Expression.Smile, 0.6f);
        theo.Face.Show(Expression.Smile, 0.5f);
        // The last answer tapped is the one that went through: a refused advert leaves the question open.
        var seasons = false;
        ui.SelectedAnswer.AddListener(values =>
        {
            seasons = values.IsRewardedAnswer;
            header.Widget.Hide();
            if (values.IsCorrectAnswer)
            {
                her.Face.Show(Expression.Love);
                return;
            }
            her.Face.Show(Expression.Sad);
            her.Crown.Emits(Particles.Heartbreak).Play();
        });
        female.FemaleLookedAtBikini.AddListener(() =>
        {
            her.Face.Show(Expression.Shock);
            theo.Face.Show(Expression.Grin);
        });
        var hearts = her.Crown.Emits(Particles.Hearts);
        var splash = swimsuit.Emits(Particles.Puff);
        bikini.CanClickBikini.AddListener(splash.Play);
        // What "every season after" bought: two season passes, held up between them as the card comes in.
        var passes = scene.Add(SeasonPasses.ToObject("season passes"));
        passes.Position = (HerSeat + BesideHer) / 2 + new Vector3(0.02f, Surface - Floor + 0.22f, 0.32f);
        passes.LocalEuler = new Vector3(0, 20, 0);
        passes.ActiveSelf = false;
        var sparkle = passes.Emits(Particles.Sparkles);
        var snow = scene
            .Mark("over the tub", (HerSeat + BesideHer) / 2 + new Vector3(0.1f, 1.75f, 0.5f))
            .Emits(Snowfall);
        bikini.CaughtBikini.AddListener(() =>
        {
            her.Face.Show(Expression.Laugh);
            theo.Face.Show(Expression.Love);
            hearts.Play();
            snow.Play();
            if (!seasons)
                return;
            endLine.Text = Terms.Text("hot_tub.end_season");
            passes.LocalScale = new Vector3(0.01f);
            passes.ActiveSelf = true;
            passes.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
            sparkle.Play();
        });

        var brain = scene.Brain();
        brain.BlendStyle = BlendStyle.EaseInOut;
        scene.Add(
            new HotTubCameraHandlerView
            {
                brain = brain,
                jacuzziStairsCam = scene
                    .Shot("the steps")
                    .Framing(new Vector3(0, 1.3f, 2f), from: new(3.4f, 3f, 11.5f), height: 5.4f, up: 0.5f),
                jacuzziCam = scene
                    .Shot("the tub")
                    .Framing(new Vector3(0, 1.0f, 0), from: new(1.2f, 2.6f, 4.6f), height: 3.6f, up: 0.55f),
                dialogCam = scene
                    .Shot("her, in the tub")
                    .Framing(
                        HerSeat + new Vector3(0.1f, 1.05f, 0),
                        from: HerSeat + new Vector3(0.9f, 1.35f, 2.1f),
                        height: 1.5f,
                        up: 0.5f
                    ),
                miniGameCam = scene
                    .Shot("the water")
                    .Framing(
                        new Vector3(-0.06f, Surface + 0.22f, 0),
                        // Low enough over the water for the sauna's lit windows to show past the back of the deck.
                        from: new(-0.02f, 2.35f, 2.3f),
                        height: 2.65f,
                        up: 0.5f
                    ),
                coupleCam = scene
                    .Shot("the two of them")
                    .Framing(
                        (HerSeat + BesideHer) / 2 + new Vector3(0, 0.95f, 0),
                        from: new(0.35f, 1.5f, 1.7f),
                        height: 1.5f,
                        up: 0.55f
                    ),
            }
        );
    }

    /// <summary>Slow flakes over the two of them at the close: happily ever after, in the snow.</summary>
    private static readonly ParticleStyle Snowfall = Particles.ConfettiRain with
    {
        Sprites = [Art.Picture("particles/confetti_dot")],
        Colors = [0xFFFFFF, 0xEAF2FF],
        Rate = 45,
        Area = new(2.4f, 0.1f, 1.6f),
        Life = (4, 5),
        Speed = (0, 0.15f),
        Size = (0.03f, 0.055f),
        Spin = 0,
        Gravity = 0.6f,
        Drag = 1,
        Sway = 0.08f,
        Fade = 0.2f,
    };

    /// <summary>Two season passes for the slopes, fanned out, on their red lanyards.</summary>
    private static readonly Shape SeasonPasses = Group(
        Many(
            2,
            i =>
                Group(
                        Picture(Art.Picture("pictures/season-pass"), 0.12, 0.168).Glowing(0.25),
                        Torus(0.035, 0.004, 12).Turned(x: 90).Scaled(1, 1.5, 1).At(y: 0.125).Painted(0xC8283C)
                    )
                    .Turned(z: i == 0 ? 9 : -9)
                    .At(i == 0 ? -0.065 : 0.065, 0, i * 0.01)
        )
    );

    /// <summary>
    /// A red swim dress with white dots, folded in half as it floats, with the shop's tag on a string: the same that
    /// she wears once it is earned.
    /// </summary>
    private static readonly Shape SpareSwimsuit = Group(
            Pillow(0.34, 0.06, 0.22, 0.7).Painted(0xE0303E),
            Many(
                8,
                i =>
                    Flat(Outline.Circle(0.014, 8))
                        .Turned(x: -90)
                        .At((i % 4 - 1.5) * 0.07, 0.063, (i / 4 - 0.5) * 0.09)
                        .Painted(0xFFFFFF)
            ),
            Pillow(0.36, 0.05, 0.12, 0.7).At(0, -0.01, 0.14).Painted(0xE0303E),
            Box(0.36, 0.012, 0.02, 0.005).At(0, 0.01, 0.08).Painted(0xFFFFFF),
            Box(0.004, 0.004, 0.1).At(0.17, 0.03, -0.12).Painted(0xFFFFFF),
            Box(0.07, 0.004, 0.1, 0.004).Turned(y: 20).At(0.2, 0.035, -0.2).Painted(0xFFF6D6),
            Flat(Outline.Circle(0.012, 8)).Turned(x: -90).At(0.2, 0.038, -0.17).Painted(0xC8283C),
            Torus(0.032, 0.007, 12).Scaled(1, 0.3, 1.4).At(0.08, 0.05, -0.12).Paired().Painted(0xE0303E)
        )
        .Scaled(1.3);
}
