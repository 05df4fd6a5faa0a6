using Runtime.Stages.SummerMatch;

namespace Smitten.Content;

/// <summary>
/// Roxy has ridden off for the summer and Nana has packed him off to the sea. On the boardwalk the app finds him a
/// surf instructor, who opens with breakfast; one emoji in reply decides it.
/// </summary>
public sealed class SummerMatchScene : SceneScript
{
    /// <summary>His free hand stays at his side, clear of the screen.</summary>
    private static readonly Clip Reading = Clips.Idle.Keeping(Poses.ReadingPhone);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new SummerMatchRoot());
        var beach = scene.Add(new Beach());
        var hero = scene.Add(Cast.Hero().Wear("beach")).StandingAt(beach.Boardwalk, Reading);
        var phone = new HeldPhone(hero);
        hero.LookingAt(phone.Phone.Screen);

        var eyes = beach.Boardwalk.Position + new Vector3(0, 1.2f, 0);
        var characterCam = scene
            .Shot("him on the boardwalk")
            .Framing(eyes, from: eyes + new Vector3(0.9f, 0.35f, 2.6f), height: 2.1f, up: 0.45f);
        var zoomedCam = scene
            .Shot("closer")
            .Framing(eyes + new Vector3(0, 0.1f, 0), from: eyes + new Vector3(0.35f, 0.3f, 1.2f), height: 0.9f);
        var phoneCam = phone.Shot(scene, screenShare: 0.8f, fieldOfView: 40, headroom: 0.009f);
        // Only a place to cut to: the brain must not follow it.
        phoneCam.Enabled = false;
        var cuts = scene.Add(
            new SummerMatchCameraHandlerView
            {
                brain = scene.Brain(blendTime: 0.75f),
                characterCam = characterCam,
                zoomedCam = zoomedCam,
                phoneCam = phoneCam,
            }
        );
        // From the cut on the camera rides on the phone, so that the screen stands still in the picture.
        cuts.CameraFocused.AddListener(() => scene.Camera.Object.SetParent(phone.Phone.Object));

        var pages = new SummerPages(phone.Screen);
        var header = Widgets.Header("summer.header").In(scene.Hud);
        var ui = scene.Add(
            new SummerMatchPhoneUIView
            {
                matchScreen = pages.Offer,
                matchedScreen = pages.Matched,
                chatScreen = pages.Chat,
            }
        );
        ui.SentAnswer.AddListener(isCorrect =>
        {
            header.Widget.ShrinkAway(0.2f);
            pages.Answered(isCorrect);
        });
    }
}
