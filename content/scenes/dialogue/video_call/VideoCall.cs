namespace Smitten.Content;

/// <summary>
/// The hero in a <see cref="PhonePlace"/>, and on his phone a woman in her own room, filmed live by a second camera.
/// The scene brings the room and the woman, and aims the <see cref="Webcam"/>.
/// </summary>
public sealed class VideoCall
{
    public const float BalloonSeconds = 0.3f;

    private const float ScreenShare = 0.78f;

    /// <summary>Out of sight of each other, and out of earshot.</summary>
    private static readonly Vector3 AcrossTown = new(60, 0, 0);

    /// <summary>His typing finger comes so close to the lens that it needs one.</summary>
    private static readonly Shape Fingernail = Shapes
        .Ellipsoid(0.004, 0.0105, 0.0082, 16)
        .At(-0.0092, -0.036)
        .Painted(0xF5CDB8)
        .Glossy(0.4);

    private readonly Scene scene;
    private readonly PhoneInHand sofa;
    private readonly Figure her;
    private readonly Label prompt;

    /// <param name="call">What its terms begin with: ".header", ".caller" and ".hung_up" follow.</param>
    public VideoCall(Scene scene, string call, PhonePlace place, Set room, Figure her)
    {
        (this.scene, this.her) = (scene, her);
        sofa = new PhoneInHand(scene, place, ScreenShare);
        sofa.Hero.Playing(new Controller().Layer(CallActing.Typing));
        sofa.Hero[Bone.LeftIndex2].Showing(Fingernail);
        scene.Brain(blendTime: 2);

        var webcam = Connect(scene, sofa, room);
        Webcam = webcam.Object;
        DisconnectScreen = CallScreen.Fill(sofa.Screen, call, webcam.Target!);
        prompt = Widgets.Header($"{call}.header").In(scene.Hud);
    }

    /// <summary>A child of her room, so its local place is in the room's own measure.</summary>
    public SceneObject Webcam { get; }
    public SceneObject DisconnectScreen { get; }

    /// <summary>Puts a room across town from him, and gives the camera in it whose film his phone can show.</summary>
    public static Camera Connect(Scene scene, PhoneInHand sofa, Set room)
    {
        scene.Camera.Mood = sofa.Set.Mood;
        scene.Camera.Far = AcrossTown.X / 2;
        scene.Add(room).Object.Position = AcrossTown;
        var webcam = new Camera
        {
            Target = new FilmTexture(900, 1833) { ScalesWithWindow = true },
            Mood = room.Mood,
            FieldOfView = 52,
            Far = AcrossTown.X / 2,
        };
        return room.Object.AddChild("webcam").Add(webcam);
    }

    /// <summary>The local angles with which the webcam looks from one point of her room to another.</summary>
    public static Vector3 Aim(Vector3 from, Vector3 at) => Rotations.Looking(at - from).ToEuler();

    public void Film(Vector3 from, Vector3 at) => (Webcam.LocalPosition, Webcam.LocalEuler) = (from, Aim(from, at));

    /// <summary>Her balloon, with the tip of its tail so many of the phone's pixels from the middle of its screen.</summary>
    public Balloon Balloon(float x, float y) =>
        Widgets.Balloon(Widget.Create("her place").At(x, y).In(sofa.Screen).Object, voice: her).In(scene.Hud);

    /// <summary>Adds the views that every call has, under its stage's own names.</summary>
    public void AddViews<TFocuser, THeader, TTypingMan>()
        where TFocuser : CallFocuserView
        where THeader : CallHeaderView
        where TTypingMan : TypingManView
    {
        var focuser = scene.Add(Activator.CreateInstance<TFocuser>());
        (focuser.characterCam, focuser.phoneCam) = (sofa.CharacterShot, sofa.PhoneShot);

        var header = prompt.Object.Add(Activator.CreateInstance<THeader>());
        (header.inViewPosition, header.outOfViewPosition, header.transitionDuration) = (-80, 140, 0.4f);

        var man = scene.Add(Activator.CreateInstance<TTypingMan>());
        (man.head, man.hair, man.anim) = (sofa.Hero.Head, sofa.Hero.Hairs[0], sofa.Hero.Animator);
    }
}
