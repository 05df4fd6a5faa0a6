/*
 * Stages the selfie: SelfieShoot sets him in the park before a second camera, and the phone in his
 * hand shows what that camera films. Two views then carry the sequence. When the focuser raises
 * CameraFocused, the header appears and the first entry of faceMesh goes to full; when the taker
 * raises TokeSelfie, the header goes and the page shows the print.
 */
using Runtime.Stages.Selfie;

namespace Smitten.Content;

/// <summary>In the park, at arm's length, he goes through all five of his faces. A pigeon gets in the picture.</summary>
public sealed class SelfieScene : SceneScript
{
    private const float Lens = 40;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new SelfieRoot());
        var shoot = new SelfieShoot(scene.Root);
        var him = shoot.Hero.Playing(SelfieFaces.Controller);
        var phone = new HeldPhone(him);
        // One texture joins three users: the selfie camera draws into it, the page shows it and
        // the taker reads it, so they must all keep the same instance.
        var film = shoot.Camera.Target = new FilmTexture(640, 640);
        var page = new CameraPage(phone, film);
        him.Object.Emits(BlossomFall, new Vector3(0, 2.7f, -0.7f), playing: true);

        var wide = scene.Shot("him").Framing(new(0.07f, 1.35f, 0), from: new Vector3(0.4f, 1.5f, 3.3f), height: 2.4f);
        var near = scene.Shot("him, closer");
        // Worked out from the finished wide shot, so it has to follow Framing: 1.1 further along
        // its line of sight and 0.12 higher.
        near.Object.Position = wide.Object.Position + wide.Object.Forward * 1.1f + new Vector3(0, 0.12f, 0);
        // The same angle goes into the phone shot below, whose screenShare depends on it.
        scene.Camera.FieldOfView = Lens;
        var focuser = scene.Add(
            new SelfieCameraFocuserView
            {
                mainCam = scene.Camera.Object,
                characterCam = wide,
                characterCam2 = near,
                phoneCam = phone.Shot(scene, screenShare: 0.78f, Lens, headroom: 0.009f),
            }
        );

        var header = Widgets.Header("selfie.header").At(Anchor.Top, 0, -80).Hidden().In(scene.Hud);
        var flash = Widgets.Group("flash").Holding(Widgets.Image(null).Filling()).In(scene.Hud);
        var taker = scene.Add(
            new SelfieTakerView
            {
                faceMesh = SelfieFaces.Shapes(him, page.Name),
                faceSlider = page.Slider,
                takeSelfieButton = page.Shutter,
                takeEffect = flash.Object.Add(new TakeEffect { fadeInTime = 0.06f, fadeOutTime = 0.35f }),
                selfieCam = shoot.Camera,
                renderTexture = film,
                emojies = page.Scale.Object,
            }
        );
        focuser.CameraFocused.AddListener(() =>
        {
            header.Object.ActiveSelf = true;
            taker.faceMesh[0] = BlendShapes.Full;
        });
        taker.TokeSelfie.AddListener(_ =>
        {
            header.Hidden();
            page.ShowPrint();
        });
    }

    private static ParticleStyle BlossomFall =>
        Particles.ConfettiRain with
        {
            Sprites = [Art.Picture("particles/confetti_dot")],
            Colors = [0xFFB8D4, 0xFFE0EC],
            Rate = 9,
            Area = new(1.2f, 0.1f, 0.4f),
            Size = (0.03f, 0.045f),
            Life = (5, 6),
            Gravity = 1.2f,
        };
}
