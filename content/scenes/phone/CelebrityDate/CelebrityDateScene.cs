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

    /// <summary>His scrolling, with the smile left to the face's own weights, so that the shock can wipe it off.</summary>
    private static readonly Clip Scrolling = new Act("Scrolling", Unsmiling(PhoneInHand.Reading))
        .To(Unsmiling(PhoneInHand.Reading.Head(-18, 3, 4)), 1.5)
        .To(Unsmiling(PhoneInHand.Reading.Head(-23, -3, 7)), 1.3)
        .Stance(1.6);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new CelebrityDateRoot());
        var flat = scene.Add(new HeroFlat(TimeOfDay.Evening));
        var hold = new PhoneInHand(scene, flat.OnSofa);
        HangHerPoster(flat);
        var theo = hold.Hero.Idling(Scrolling);
        var recoil = theo.PoseRig(Recoil, weight: 0);
        // The shock wipes his smile off as it comes.
        var face = theo.FaceShapes((0, Expression.Shock))
            .Map(
                0,
                share =>
                {
                    recoil.Weight = share;
                    theo.Face[Expression.Smile] = 0.8f * (1 - share);
                }
            );
        theo.Object.Add(new CelebrityDateMaleView { faceSMR = face });

        var roomCam = scene
            .Shot("him on the sofa")
            .Framing(hold.Near(-0.04f, 1.12f, 0.1f), from: hold.Near(1.1f, 1.5f, 1.6f), height: 1.5f, up: 0.5f);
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

    /// <summary>He is a fan: her tour poster is taped over the pizza print behind his sofa.</summary>
    private static void HangHerPoster(HeroFlat flat)
    {
        var wall = flat.Object.AddChild("her poster").Placed(-0.54, 1.62, HeroFlat.PosterPlace.Z + 0.07, yaw: 180);
        var poster = Canvas.OnSurface("her poster", new Vector2(512, 768), 0.6f).In(wall);
        Widgets.Photo(Portraits.CelebrityPoster, 512, 768, 0).In(poster);
    }

    private static Pose Unsmiling(Pose pose) => pose.Face(Expression.Smile, 0);
}
