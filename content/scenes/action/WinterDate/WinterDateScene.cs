using Runtime.Stages.WinterDate;

namespace Smitten.Content;

/// <summary>
/// A snowy night in his flat, a month after the pop star left on her world tour. The news on his television is all
/// about her, until a message slides up over it: a ski guide he matched with long ago asks him on a ski trip. He takes
/// up his phone, the player taps to call her, and he puts it to his ear as she cheers down the line.
/// </summary>
public sealed class WinterDateScene : SceneScript
{
    /// <summary>Upright on the sofa, hands in his lap, watching the television.</summary>
    private static readonly Pose Watching = Poses
        .Seated.Hips(bend: -4)
        .Torso(bend: 2, lean: -2)
        .Hand(Side.Left, At.Lap)
        .Hand(Side.Right, At.Lap)
        .Head(nod: 4)
        .Face(Expression.Smile, 0.4);

    private static readonly Clip Evening = new Act("Watching", Watching)
        .To(Watching.Head(nod: 2, turn: 3).Torso(bend: 3, lean: -1), 1.8)
        .Stance(2);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new WinterDateRoot());
        var flat = scene.Add(new HeroFlat(TimeOfDay.Night));
        WinterNight.Dress(flat);

        var theo = scene.Add(Cast.Hero()).SeatedAt(flat.Sofa, Evening);
        var hand = new HeldPhone(theo);
        theo.Object.Add(PhoneCall.For(theo, hand));

        var television = WinterTelevision.Screen(flat);
        var phoneCam = hand.Shot(scene, screenShare: 0.74f, fieldOfView: 44, headroom: 0.008f);
        scene.Add(
            new WinterDateCameraHandlerView
            {
                brain = scene.Brain(blendTime: 0.9f),
                camRoom1 = scene
                    .Shot("the snowy room")
                    .Framing(new Vector3(0.2f, 1.35f, -2.6f), from: new(0.55f, 1.7f, 1.1f), height: 2.7f, up: 0.5f),
                camRoom2 = scene
                    .Shot("him on the sofa")
                    .Framing(
                        new Vector3(0.05f, 1.15f, -2.05f),
                        from: new(0.95f, 1.45f, -0.35f),
                        height: 1.5f,
                        up: 0.5f
                    ),
                camTv = scene.Shot("the television").Reading(television, widthShare: 0.96f, fieldOfView: 36),
                camPhone = phoneCam,
            }
        );
        scene.Add(WinterTelevision.Message(flat, television));

        var balloon = Widgets.Balloon(hand.Phone.Object, "winter.her.line").In(scene.Hud);
        scene.Add(new WinterDateUIHandlerView { girlBalloon = balloon.Widget });
        Widgets.Header("winter.header").In(scene.Hud);
    }
}
