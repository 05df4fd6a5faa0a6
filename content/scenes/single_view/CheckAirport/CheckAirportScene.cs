using Runtime.Root;
using Runtime.Views.CheckAirport;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Off to the mountains: the pair cross the terminal to a check-in kiosk, pick two seats side by side, and he takes the
/// tickets from its slot. They walk on to the gate, and their plane climbs away over the snow.
/// </summary>
public sealed class CheckAirportScene : SceneScript
{
    /// <summary>How deep the ticket lies in the slot before it comes out.</summary>
    private const float InTheSlot = 0.14f;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new CheckAirportRoot());
        var airport = scene.Add(new Airport());
        var theo = Walker(scene, Cast.Hero().InChosenOutfit(), Walking(), airport.Entrance.His);
        var her = Walker(scene, Cast.WinterGirl().Wear("coat"), Walking().Offset(), airport.Entrance.Hers);

        var ticket = airport.Slot.AddChild(Ticket.ToObject("ticket"));
        ticket.LocalPosition = new Vector3(0, 0, -InTheSlot);
        var inHand = theo[Bone.RightHand].AddChild("ticket in his hand");
        (inHand.LocalPosition, inHand.LocalEuler) = (theo.RightGrip.LocalPosition, new(90, 0, 90));
        var reach = airport.Slot.AddChild("his reach");
        reach.LocalPosition = new Vector3(0, 0.05f, 0.1f);

        var kiosk = KioskSeats.On(airport.KioskScreen);
        var view = scene.Add(
            new CheckAirportView
            {
                camStart = scene
                    .Shot("the terminal")
                    .Framing(new Vector3(0.85f, 1.2f, 5.1f), from: new(0.4f, 1.6f, 0.4f), height: 2.5f),
                camWalk_1 = WalkingIn(scene, theo),
                camMachine = scene
                    .Shot("the kiosk")
                    .Framing(
                        new Vector3(0.02f, 1.3f, (float)Airport.KioskZ),
                        from: new(0.08f, 1.62f, (float)Airport.KioskZ + 1.05f),
                        height: 1.3f,
                        up: 0.45f
                    ),
                // From behind, as they make for the gate, with the glass and their plane beyond it.
                camWalk_2 = scene
                    .Shot("to the gate")
                    .Framing(new Vector3(4.9f, 1.1f, -3.4f), from: new(2.2f, 1.9f, 1f), height: 3.6f),
                camAirplane = scene
                    .Shot("the runway")
                    .Framing(new Vector3(-40, 12, -47), from: new(-270, 8, -40), height: 80, up: 0.45f),
                animatorBoy = theo.Animator,
                animatorGirl = her.Animator,
                targetBoy_0 = airport.AtKiosk.His,
                targetGirl_0 = airport.AtKiosk.Hers,
                targetBoy_1 = airport.AtGate.His,
                targetGirl_1 = airport.AtGate.Hers,
                ticket = ticket,
                ticketHand = inHand,
                airplane = airport.Plane,
                checkInHeader = Widgets.Header("airport.header").Hidden().In(scene.Hud).Object,
                buttonCheckIn = kiosk.CheckIn.Object,
                tutorialSelectSeat = kiosk.Hint,
                rigHandBoy = theo.ArmRig(Side.Right, reach, weight: 0),
                colorSelected = KioskSeats.Selected,
            }
        );
        // On the way in, where they are flying, before the kiosk asks for their seats.
        var hers = new Aside(Widgets.Balloon(her).In(scene.Hud));
        var start = theo.Object.Position;
        scene.Root.Add(
            new WhenSo(
                () => theo.Object.Position != start,
                () => hers.Say("airport.her.flight", after: 0.3f, seconds: 2)
            )
        );
        foreach (var seat in kiosk.Seats)
            seat.Clicked += () => view.SeatSelectButton(seat.Object);
        kiosk.CheckIn.Clicked += view.ButtonNext;
        scene.Brain(blendTime: 1.2f);
        // Far enough to follow the plane up into the sky, and to see the peaks it flies for.
        scene.Camera.Far = 2200;
    }

    /// <summary>Backs away before him as they walk in, at his shoulder's height.</summary>
    private static VirtualCamera WalkingIn(Scene scene, Figure theo)
    {
        var shot = scene.Shot("walking in");
        shot.Follow = shot.LookAt = theo.Object;
        shot.FollowOffset = new Vector3(0.1f, 1.55f, -2.3f);
        shot.LookOffset = new Vector3(0.3f, 1.2f, 0);
        shot.FieldOfView = 50;
        return shot;
    }

    private static Controller Walking() => new Controller().Float("Speed", Clips.Walk);

    private static Figure Walker(Scene scene, Figure figure, Controller walking, SceneObject start)
    {
        scene.Add(figure.Object);
        figure.Idling(Clips.Idle).Playing(walking);
        figure.Object.PlaceAt(start);
        return figure;
    }

    /// <summary>Two boarding passes, lying flat, their origin at the back edge that stays in the slot.</summary>
    private static readonly Shape Ticket =
    [
        Box(0.075, 0.002, 0.15, 0).At(z: 0.06).Painted(Color.White),
        Box(0.075, 0.0025, 0.035, 0).At(z: 0.115).Painted(0xC8283C),
        Box(0.074, 0.002, 0.15, 0).Turned(y: 8).At(0.004, 0.003, 0.058).Painted(0xF4EEE2),
    ];
}
