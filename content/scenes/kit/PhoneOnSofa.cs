namespace Smitten.Content;

/// <summary>
/// The hero on his sofa, holding up a phone whose screen is a canvas: where every stage on his phone begins.
/// The phone's shot rides on the phone, so the screen stands still in the picture however he moves.
/// </summary>
public sealed class PhoneOnSofa
{
    /// <summary>The phone is held well clear of his face, so that a camera fits between the two.</summary>
    private static readonly Pose HoldingPhone = new Pose().Hand(
        Side.Right,
        At.Floor,
        0.27,
        0.86,
        0.34,
        palm: Way.Back + 0.75f * Way.Up + 0.2f * Way.Out,
        fingers: Way.Up + 0.75f * Way.Forward,
        elbow: 5
    );

    private static readonly Pose Reading = Poses
        .Seated.Hips(bend: -4)
        .Torso(bend: 7, twist: 8, lean: -3)
        .Hand(Side.Left, At.Lap)
        .With(HoldingPhone)
        .Head(nod: 9, turn: 22, tilt: -4)
        .Face(Expression.Smile, 0.5);

    private static readonly Clip Browsing = new Act("Browsing", Reading)
        .To(Reading.Head(11, 26, 4).Torso(9, 9, -1), 1.5)
        .To(Reading.Head(6, 20, 7).Face(Expression.Smile), 1.3)
        .Stance(1.6);

    /// <param name="screenShare">How much of the picture's width the screen takes in the phone's shot.</param>
    public PhoneOnSofa(Scene scene, TimeOfDay time = TimeOfDay.Evening, float screenShare = 0.76f)
    {
        Flat = scene.Add(new HeroFlat(time));
        Phone = new Smartphone(Paint.Teal);
        Hero = scene.Add(Cast.Hero()).SeatedAt(Flat.Sofa, Browsing).HoldingFlat(Phone.Object);
        Screen = AppChrome.Screen("phone screen", Smartphone.ScreenSize.X).In(Phone.Screen);
        var seat = Flat.Sofa.Position;
        CharacterShot = scene
            .Shot("him")
            .Framing(seat + new Vector3(0.08f, 0.95f, 0.1f), from: seat + new Vector3(1.05f, 1.2f, 2.3f), height: 2.1f);
        PhoneShot = scene.Shot("his phone").Reading(Screen, screenShare, fieldOfView: 46);
        PhoneShot.Object.SetParent(Phone.Object);
    }

    public HeroFlat Flat { get; }
    public Figure Hero { get; }
    public Smartphone Phone { get; }

    /// <summary>Of <see cref="AppChrome.ScreenSize"/>.</summary>
    public Canvas Screen { get; }
    public VirtualCamera CharacterShot { get; }
    public VirtualCamera PhoneShot { get; }

    /// <summary>A clip as he plays it here, without letting the phone drop.</summary>
    public static Clip WithPhone(Clip clip) => clip.Keeping(HoldingPhone);

    /// <summary>An emitter just in front of a widget on the phone, its particles shrunk to that scale.</summary>
    public ParticleEmitter EmitterOver(Component widget, ParticleStyle style)
    {
        var spot = Phone.Screen.AddChild("emitter");
        spot.Position = widget.Object.Position - Phone.Screen.Forward * 0.012f;
        return spot.Emits(style.Scaled(0.07f));
    }
}
