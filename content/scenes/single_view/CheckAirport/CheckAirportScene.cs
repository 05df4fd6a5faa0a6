using Runtime.Root;
using Runtime.Views.CheckAirport;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Off to the mountains: the pair cross the terminal to a check-in kiosk, pick two seats side by side, and he takes the
/// tickets from its slot. At the gate they watch their plane go, for the last time without them.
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
        (inHand.LocalPosition, inHand.LocalEuler) = (new(-0.03f, -0.08f, 0.02f), new(0, 0, 90));
        var reach = airport.Slot.AddChild("his reach");
        reach.LocalPosition = new Vector3(0, 0, 0.07f);

        var kiosk = KioskSeats.On(airport.KioskScreen);
        var view = scene.Add(
            new CheckAirportView
            {
                camStart = scene
                    .Shot("the terminal")
                    .Framing(new Vector3(-2, 1.3f, 0), from: new(-6.8f, 2.3f, 7.2f), height: 5),
                camWalk_1 = scene
                    .Shot("to the kiosk")
                    .Framing(new Vector3(-1.2f, 1.25f, -0.4f), from: new(1.6f, 1.65f, 2.4f), height: 2.6f),
                camMachine = scene.Shot("the kiosk").Reading(kiosk.Canvas, 0.8f, 38),
                camWalk_2 = scene
                    .Shot("to the gate")
                    .Framing(new Vector3(4.4f, 1.4f, -3.2f), from: new(0.6f, 1.8f, 2.2f), height: 3.4f),
                camAirplane = scene
                    .Shot("the runway")
                    .Framing(new Vector3(-20, 9, -48), from: new(-92, 3.2f, -26), height: 34, up: 0.4f),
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
        foreach (var seat in kiosk.Seats)
            seat.Clicked += () => view.SeatSelectButton(seat.Object);
        kiosk.CheckIn.Clicked += view.ButtonNext;
        scene.Brain(blendTime: 1.2f);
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
