using Runtime.Stages.WinterDate;

namespace Smitten.Content;

/// <summary>
/// His phone, held up before his eyes and then to his ear by two arm rigs over his own clip, and its screen: her
/// contact with one big call button and a hand that shows where to tap.
/// </summary>
internal static class PhoneCall
{
    /// <summary>At his ear, seated as he is.</summary>
    private static readonly Pose Calling = Poses.Seated.With(Poses.PhoneAtEar).Face(Expression.Grin);

    public static WinterDateMaleView For(Figure theo, HeldPhone hand)
    {
        var looking = theo.ArmRig(Side.Right, HandAt(theo, PhoneInHand.Reading, "phone before his eyes"), weight: 0);
        var calling = theo.ArmRig(Side.Right, HandAt(theo, Calling, "phone at his ear"), weight: 0);
        looking.RotationWeight = calling.RotationWeight = 1;
        theo.LookingAt(hand.Phone.Screen);
        theo.Object.Add(new GlancingWithTheArm(theo, looking));

        var call = Widgets
            .Button("btnCall", "winter.call", Hue.Green, Icons.Call)
            .Sized(820, 200)
            .At(Anchor.Bottom, 0, 260)
            .Pulsing();
        var tutorial = Widgets.Hand(Gesture.Tap).At(Anchor.Bottom, 190, 250);
        Contact(call, tutorial).In(hand.Screen);
        return new WinterDateMaleView
        {
            phone = hand.Phone.Object,
            lookToPhoneRig = looking,
            callRig = calling,
            btnCall = call,
            callTutorial = tutorial.Object,
        };
    }

    /// <summary>Where his right palm lies, and how it turns, when he strikes a pose in his seat.</summary>
    private static SceneObject HandAt(Figure theo, Pose pose, string name)
    {
        var model = (Leads.Hero with { Physique = theo.Physique })
            .Enter()
            .OnSeatsOf(theo.Poser.SeatHeight)
            .Striking(pose);
        var palm = model[Bone.RightHand];
        var spot = theo.Object.AddChild(name);
        spot.LocalPosition = palm.PointToWorld(ArmSolver.Palm(theo.Physique) * theo.Physique.Scale);
        spot.LocalRotation = palm.Rotation;
        return spot;
    }

    private static Image Contact(Button call, TutorialHand tutorial) =>
        Widgets
            .Backdrop(0xDFF4FF, 0xFFFFFF)
            .Named("her contact")
            .Holding(
                AppChrome.StatusBar(Palette.Ink),
                AppChrome.Avatar(WinterTelevision.Portrait, 460).At(0, 440),
                Widgets.Label("winter.phone.name", 88).Tinted(Palette.Ink).Sized(900, 120).At(0, 140),
                Widgets.Label("winter.phone.job", 54).Tinted(Palette.SoftInk).Sized(900, 80).At(0, 40),
                AppChrome.ChatBubble("winter.phone.message", isHis: false).Against(Anchor.Left, 60, -230),
                call,
                tutorial
            );
}

/// <summary>His eyes go to the phone as far as his arm has brought it up.</summary>
internal sealed class GlancingWithTheArm(Figure figure, Rig arm) : Component
{
    protected override void OnFrame() => figure.Gaze.Weight = arm.Weight;
}
