using Runtime.Stages.CelebrityDate;

namespace Smitten.Content;

/// <summary>
/// Back on his own sofa after the palace: her highness has gone back to protocol, and he is scrolling alone when the
/// app tells him that a star has liked him. He cannot believe his eyes, and nor can the player: it is her, from the
/// posters. One tap, and the match counts up to a hundred.
/// </summary>
public sealed class CelebrityDateScene : SceneScript
{
    /// <summary>He sits up and back from the screen, as the news lands.</summary>
    private static readonly Pose Recoil = new Pose()
        .Torso(bend: -8, twist: 4, lean: -2)
        .Head(nod: -4, turn: 4, tilt: 6);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new CelebrityDateRoot());
        var flat = scene.Add(new HeroFlat(TimeOfDay.Evening));
        var hold = new PhoneInHand(scene, flat.OnSofa);
        var theo = hold.Hero;
        var recoil = theo.PoseRig(Recoil, weight: 0);
        var face = theo.FaceShapes((0, Expression.Shock)).Map(0, share => recoil.Weight = share);
        theo.Object.Add(new CelebrityDateMaleView { faceSMR = face });

        var roomCam = scene
            .Shot("him on the sofa")
            .Framing(hold.Near(0.05f, 1.0f, 0.1f), from: hold.Near(0.55f, 1.15f, 1.7f), height: 1.25f, up: 0.5f);
        scene.Add(
            new CelebrityDateCameraHandlerView
            {
                brain = scene.Brain(),
                roomCam = roomCam,
                phoneCam = hold.PhoneShot,
            }
        );

        scene.Add(CelebrityPages.On(hold.Screen));
        Widgets.Header("celebrity.header").In(scene.Hud);
    }
}
