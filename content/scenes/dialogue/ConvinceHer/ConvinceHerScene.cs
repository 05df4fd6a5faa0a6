/*
 * Builds a video call in which Roxy, in her own room, answers from the other end of the line. The
 * call is made first, since her gaze, the shots and the balloon hang on its webcam and widgets.
 * Props and buses are children of the room, so their places are in its space. The views added last
 * tie the answers to the sparkling props, and her gestures to the call.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.ConvinceHer;
using Runtime.Stages.ConvinceHer;
using Runtime.Views.CamGirl;

namespace Smitten.Content;

/// <summary>
/// Evening. Roxy vets him with folded arms, and whatever she asks about sparkles: the dog, the bike, the gloves. Promise
/// to jump the bike over nine buses, and she lines up nine on her floor.
/// </summary>
public sealed class ConvinceHerScene : DialogueScene<DateOfferDialogSO>
{
    private static readonly Shape Tank = Props.TinyDog().Scaled(1.25);
    private static readonly Shape Gloves = Props.BoxingGloves(Paint.Cherry).Scaled(1.2);

    /// <summary>
    /// The same folded arms as her idle, but smug instead of doubtful, so a clip list that ends
    /// here leaves her won over.
    /// </summary>
    private static readonly Clip WonOver = Clips.IdleArmsFolded.Keeping(new Pose().Face(Expression.Smug));

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ConvinceHerRoot());
        var room = new ToughGirlRoom();
        var roxy = Cast.ToughGirl();
        var call = new VideoCall(scene, "convince_her", scene.Add(new HeroFlat()).OnSofa, room, roxy);
        call.AddViews<ConvinceHerCameraFocuserView, ConvinceHerHeaderView, ConvinceHerTypingManView>();
        call.Film(from: new(0.33f, 1.9f, -0.3f), at: new(0.33f, 1.26f, -2.1f));
        room.Object.AddChild(roxy.Object.Placed(0.22, 0, -2.05, yaw: 12));
        roxy.Idling(Clips.IdleArmsFolded.Keeping(new Pose().Face(Expression.Doubt, 0.7))).LookingAt(call.Webcam);
        var tank = room.Object.AddChild(Tank.ToObject("Tank").Placed(0.79, 0.76, -2.82, yaw: -15));
        var gloves = room.Object.AddChild(Gloves.ToObject("gloves").Placed(-0.24, 1.8, -3.4));

        // Nine, as promised, along her floor and away from the bike.
        var buses = new NineBuses(room.Object, start: new(0.52f, 0, -1.72f), step: new(-0.135f, 0, 0));
        // The buses line up as the first Dance clip starts. Counting from x = 0.52 in steps of
        // -0.135, the ninth stands at 0.52 - 8 × 0.135 = -0.56.
        var gestures = new Controller()
            .Trigger("Talk0", Clips.Nod)
            .Trigger("Talk0", Clips.Laugh)
            .Trigger("Talk0", Clips.FistPump.Lasting(1.7f), WonOver)
            .Trigger("Dance", Clips.Delighted.At(0, buses.LineUp), Clips.FistPump, Clips.FistPump, WonOver);

        // One style serves three emitters, listed as dog, bike, gloves. The dog's and gloves' move
        // with their props; the bike's is a fixed point in the room and must be shifted by hand.
        var marker = Particles.SparkleStream with { Rate = 14, Area = new(0.22f, 0.16f, 0.05f) };
        scene.Add(
            new ConvinceHerAnswerButtonsParentView
            {
                panel = scene.Answers<AnswerButton>(),
                shiningParticleList =
                [
                    tank.Emits(marker, at: new(0, 0.25f, 0)),
                    room.Object.Emits(marker, at: new(0.62f, 0.8f, -2.5f)),
                    gloves.Emits(marker, at: new(0, -0.28f, 0.1f)),
                ],
            }
        );

        var balloon = call.Balloon(110, 660);
        // Stands 1.25 further back than the opening shot (z 0.95 against -0.3), to take in her and
        // the floor before her.
        var fullFigure = new Vector3(0.26f, 1.3f, 0.95f);
        scene.Add(
            new ToughCamGirlView
            {
                animFace = roxy.OnCall(gestures, CallActing.HangUp(Poses.HandsOnHips), angryTrigger: "Angry1"),
                animHumanoid = roxy.Animator,
                rtBalloon = balloon.Widget,
                txtAnswer = balloon.Label,
                balloonAnimDuration = VideoCall.BalloonSeconds,
                disconnectScreen = call.DisconnectScreen,
                cameraGirl = call.Webcam,
                cameraDancePosition = fullFigure,
                cameraDanceRotation = VideoCall.Aim(fullFigure, at: new(0.3f, 0.7f, -2.05f)),
            }
        );
    }
}
