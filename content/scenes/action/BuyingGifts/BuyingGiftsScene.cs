/*
 * Sets the stage at the bus stop by wiring a seated figure, two phones and the shop into the
 * runtime's views. PhoneInHand comes first, because the hero, the seat, the screen and both shots
 * used afterwards are taken from it. The Snatch clip links the phones: its Contact cue calls
 * TakePhone on the view that knows both of them.
 */
using Runtime.Stages.BuyingGifts;

namespace Smitten.Content;

/// <summary>The morning of the date, at the bus stop. He has an idea, snatches up his phone and shops for Roxy.</summary>
public sealed class BuyingGiftsScene : SceneScript
{
    private static readonly Shape Desk = Props.BookPile(3, 5);

    private static readonly Pose Stumped = Poses
        .Seated.Torso(bend: 8, lean: -4)
        .Hand(Side.Left, At.Mouth, 0, -0.12, 0.01, HandShape.Fist, Way.Back, Way.Up)
        .Head(-8, -8, -8)
        .Face(Expression.Doubt);

    private static readonly Clip Pondering = new Act("Pondering", Stumped)
        .To(Stumped.Head(-10, 6, 4).Face(Expression.Nervous, 0.6), 1.6)
        .Wait(0.5)
        .Stance(1.4);

    /// <summary>
    /// The cue falls between the 0.3 reach and the 0.5 lift, so its handlers run while the hand is
    /// down, before he raises it to read.
    /// </summary>
    private static readonly Clip Snatch = new Act("Snatch")
        .To(
            Poses
                .Seated.Torso(12, 12, 10)
                .Hand(Side.Right, At.Floor, 0.38, 0.64, 0.2, HandShape.Open, Way.In + Way.Down, Way.Forward)
                .Face(Expression.Grin),
            0.3
        )
        .Cue(Clips.Contact)
        .To(PhoneInHand.Reading, 0.5)
        .Into(PhoneInHand.Browsing);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new BuyingGiftsRoot());
        var sofa = new PhoneInHand(scene, scene.Add(new BusStop(TimeOfDay.Morning)).OnBench, screenShare: 0.8f);
        var (theo, phone) = (sofa.Hero, sofa.Phone.Object);
        // The shot waits where the phone will be, rather than swinging about with it.
        sofa.PhoneShot.Object.SetParent(scene.Root);

        var desk = sofa.Seat.AddChild(Desk.ToObject("books").Placed(0.41, 0.45, 0.18));
        var lying = desk.AddChild(new Smartphone(Paint.Violet).Object.Placed(0, 0.145, 0));
        (lying.LocalEuler, lying.LocalScale) = (new Vector3(-90, 20, 0), phone.LocalScale);

        var man = theo.Object.Add(new BuyingGiftManView { handPhone = phone, deskPhone = lying });
        var snatch = Snatch.On(Clips.Contact, man.TakePhone).On(Clips.Contact, () => theo.LookingAt(sofa.Phone.Screen));
        // The gaze has no target while he ponders; the Contact handler gives it the phone's
        // screen. The snatch plays only on the trigger named "TakePhone", so that name must match
        // whatever fires it.
        theo.Idling(Pondering).Playing(new Controller().Trigger("TakePhone", snatch)).Gaze.Target = null;

        scene.Add(
            new BuyingGiftsCameraHandlerView
            {
                brain = scene.Brain(),
                characterCam = sofa.CharacterShot,
                phoneCam = sofa.PhoneShot,
            }
        );
        scene.Add(ShopPage.On(sofa));
    }
}
