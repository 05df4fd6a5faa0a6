using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Entity.Stages.LittleSecret;
using Runtime.Stages.LittleSecret;
using static Smitten.Content.FunfairGirlFlat;
using Door = Smitten.Content.Door;

namespace Smitten.Content;

/// <summary>
/// Her flat, after the last date of the season. She has beaten him at everything, and now she has a secret to show
/// him: down the corridor of her prizes and into her bedroom, where the lump on the bed is an accordion.
/// </summary>
public sealed class LittleSecretScene : DialogueScene<DateOfferDialogSO>
{
    /// <summary>Longer than a dip to black and back, so that the next dip never meets this one.</summary>
    private const float HisWalk = 4.6f;

    /// <summary>She arrives as the screen goes black, not before, or she would mark time at the door.</summary>
    private const float HerWalk = HisWalk + 0.5f;
    private const float DoorDelay = 3.6f;

    private static readonly Vector3 Corridor = new((float)CorridorX, 0, 0);
    private static readonly Vector3 BedRoom = new((float)BedRoomX, 0, 0);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new LittleSecretRoot());
        var flat = scene.Add(new FunfairGirlFlat());

        // The living room: she has him where she wants him.
        var her = scene.Add(Cast.FunfairGirl().AtHomeInEarnedClothes()).Idling(Clips.IdleHandOnHip);
        var theo = scene.Add(Cast.Hero().InChosenOutfit()).Idling(Clips.Idle);
        her.Object.Placed(-0.5, 0, -1.05, yaw: 48);
        theo.Object.Placed(0.5, 0, -0.75, yaw: -62);
        her.LookingAt(theo.Eyes);
        theo.LookingAt(her.Eyes);
        her.Face.Show(Expression.Smug, 0.8f);
        theo.Face.Show(Expression.Smile, 0.6f);
        her.Object.Add(new LivingRoomFemale());

        // The corridor: she leads, he follows, and the bedroom door swings open ahead of them.
        var leading = scene.Add(Cast.FunfairGirl().AtHomeInEarnedClothes()).Idling(Clips.Walk);
        var following = scene.Add(Cast.Hero().InChosenOutfit()).Idling(Clips.Walk);
        leading.Object.Placed(CorridorX - 0.2, 0, 1, yaw: 180);
        following.Object.Placed(CorridorX + 0.22, 0, 1.7, yaw: 180);
        // She glances back to see that he is still coming, as pleased with herself as ever.
        leading.LookingAt(following.Eyes);
        leading.Face.Show(Expression.Smug, 0.8f);
        var corridorFemale = leading.Object.Add(
            new CorridorFemale
            {
                targetPoint = scene.Mark("her end of the corridor", Corridor + new Vector3(-0.15f, 0, -4.3f)),
                moveDuration = HerWalk,
            }
        );
        var corridorMale = following.Object.Add(
            new CorridorMale
            {
                targetPoint = scene.Mark("his end of the corridor", Corridor + new Vector3(0.2f, 0, -3.1f)),
                moveDuration = HisWalk,
                door = flat.Door.OneWay(-Door.OpenYaw, seconds: 0.8f),
                openDoorDelay = DoorDelay,
            }
        );

        // The bedroom: she perches on the end of her bed beside a lump under a blanket.
        var bedHer = scene
            .Add(Cast.FunfairGirl().AtHomeInEarnedClothes())
            .SeatedAt(
                scene.Mark("end of her bed", BedRoom + new Vector3(-0.25f, 0, -0.82f)),
                Clips.Seated,
                seatHeight: (float)BedroomProps.MattressTop
            );
        bedHer.Striking(SecretActing.Waiting);
        var bedTheo = scene.Add(Cast.Hero().InChosenOutfit()).Idling(Clips.Idle);
        bedTheo.Object.Placed(BedRoomX - 1.1, 0, -0.3, yaw: 115);
        bedTheo.LookingAt(bedHer.Eyes);
        bedHer.LookingAt(bedTheo.Eyes);
        var mystery = scene.Add(Mystery.ToObject("the mystery"));
        mystery.Position = BedRoom + new Vector3(-0.28f, (float)BedroomProps.MattressTop - 0.03f, -1.55f);
        var accordion = Accordion.For(scene, bedHer);
        // From the end of the bellows, so that the tune rises beside her face and not over it.
        var tune = accordion.Object.Emits(Particles.NoteStream with { Rate = 5 }, at: new(0, 0.1f, 0.32f));
        var song = bedTheo.Mouth.Emits(Particles.NoteStream with { Rate = 3 });
        bedHer.Playing(new Controller().Trigger("Ask", SecretActing.Asking));
        bedTheo.Playing(new Controller().Trigger("Clap", SecretActing.Clapping).Trigger("Sing", SecretActing.Singing));

        var hearts = bedTheo.Crown.Emits(Particles.Hearts, at: new(0, 0.05f, 0));
        var reply = Widgets.Balloon(bedHer).In(scene.Hud);
        var bedFemale = bedHer.Object.Add(
            new BedFemale
            {
                faceSpeakAnimation = bedHer.FacePlayer(
                    Expression
                        .Grin.AsClip()
                        .At(
                            0,
                            () =>
                            {
                                mystery.ActiveSelf = false;
                                accordion.Object.ActiveSelf = true;
                                bedHer.Animator.Play(SecretActing.Playing);
                                tune.Play();
                            }
                        )
                ),
                answerBalloon = reply.Widget,
                txtAnswer = reply.Label,
                rewardedAnswer = "little_secret.duet",
                normalAnswer = "little_secret.champion",
            }
        );

        // One balloon asks both questions: it moves from her in the living room to her on the bed.
        var speaker = scene.Add(new SceneObject("her voice"));
        speaker.SetParent(her.Eyes, keepWorldPose: false);
        var balloon = Widgets.Balloon(speaker, voice: her).In(scene.Hud);
        var header = Widgets.Header("little_secret.header").In(scene.Hud);
        var black = Widgets.Group("black").In(scene.Hud).Holding(Widgets.Fade(Color.Black).Tinted(Color.Black));
        var answers = scene.Add(
            new LittleSecretUIHandlerView
            {
                panel = scene.Answers<AnswerButton>(),
                screenTransition = black,
                rectLivingRoomAnswerBalloon = balloon.Widget,
                txtGirlLivingRoom = balloon.Label,
                imgEndDate = Keepsake.Card().In(scene.Hud),
            }
        );

        var females = scene.Add(
            new LittleSecretFemalesView
            {
                livingRoomFemale = her.Object.Require<LivingRoomFemale>(),
                corridorFemale = corridorFemale,
                bedFemale = bedFemale,
            }
        );
        scene.Add(
            new LittleSecretMalesView
            {
                corridorMale = corridorMale,
                bedMale = bedTheo.Object,
                heartParticle = hearts,
            }
        );

        var cameras = scene.Add(
            new LittleSecretCameraHandlerView
            {
                brain = scene.Brain(),
                livingRoomCam = scene
                    .Shot("the living room")
                    .Framing(new Vector3(0, 1.3f, -0.9f), from: new(-0.15f, 1.6f, 2.7f), height: 3.9f, up: 0.56f),
                corridorCam1 = scene
                    .Shot("the corridor")
                    .Framing(
                        Corridor + new Vector3(0, 1, -1.5f),
                        from: Corridor + new Vector3(0.45f, 2.3f, 4.7f),
                        height: 4.4f,
                        up: 0.55f
                    ),
                corridorCam2 = scene
                    .Shot("the bedroom door")
                    .Framing(
                        Corridor + new Vector3(0, 1.1f, -4.5f),
                        from: Corridor + new Vector3(0.35f, 2.2f, 1.2f),
                        height: 3.6f,
                        up: 0.5f
                    ),
                bedRoomCam1 = scene
                    .Shot("her bedroom")
                    .Framing(
                        BedRoom + new Vector3(0, 1, -1.2f),
                        from: BedRoom + new Vector3(-0.6f, 1.7f, 2.5f),
                        height: 3.2f,
                        up: 0.5f
                    ),
                bedRoomCam2 = scene
                    .Shot("the two of them")
                    .Framing(
                        BedRoom + new Vector3(-0.6f, 1.15f, -0.6f),
                        from: BedRoom + new Vector3(0.9f, 1.5f, 2.3f),
                        height: 2.9f,
                        up: 0.55f
                    ),
                girlBedCam = scene
                    .Shot("her, as he sees her")
                    .Framing(
                        Vector3.Lerp(bedHer.Eyes.Position - new Vector3(0, 0.4f, 0), mystery.Position, 0.2f),
                        from: bedTheo.Eyes.Position,
                        height: 2.1f,
                        up: 0.5f
                    ),
            }
        );

        // Staging that the rules leave to the scene: who reacts to what, and where her voice comes from.
        var darkenings = 0;
        answers.DarkenedScreen.AddListener(() =>
        {
            if (++darkenings == 1)
                header.Widget.Hide();
            else
                speaker.SetParent(bedHer.Crown, keepWorldPose: false);
        });
        answers.LivingRoomAnswer.AddListener(values => ReactTo(values, her));
        var duet = false;
        answers.BedRoomAnswer.AddListener(values =>
        {
            duet = values.IsRewardedAnswer;
            ReactTo(values, bedHer);
        });
        cameras.FocusedToBedGirlFace.AddListener(() => bedHer.Animator.SetTrigger("Ask"));
        females.GirlAnswered.AddListener(() =>
        {
            bedTheo.Animator.SetTrigger(duet ? "Sing" : "Clap");
            if (duet)
                song.Play();
        });
    }

    /// <summary>A wrong answer shows on her at once, before the failure covers her.</summary>
    private static void ReactTo(AnswerButtonValues values, Figure her)
    {
        if (values.IsCorrectAnswer)
            return;
        her.Animator.Play(SecretActing.Huffing);
        her.Crown.Emits(Particles.Heartbreak).Play();
    }

    /// <summary>Something the size of an accordion, under a crocheted blanket.</summary>
    private static readonly Shape Mystery =
        Shapes.Pillow(0.46, 0.36, 0.34, 0.8).Painted(Paint.Teal)
        + Shapes.Ball(0.026, 8).Row(7, x: 0.065).At(0, 0.03, 0.17).Painted(Paint.Mustard)
        + Shapes.Ball(0.026, 8).Row(7, x: 0.065).At(0, 0.03, -0.17).Painted(Paint.Mustard);
}
