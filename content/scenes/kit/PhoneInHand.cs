namespace Smitten.Content;

/// <summary>
/// Where a stage on his phone is framed: a set, the seat on it where he sits down with the phone (a spot that faces the
/// set's front, at the usual seat height), the time of day, which lights his face from the screen at night, and the look
/// that the place puts on him (his beach clothes on the sand), or none for his own outfit.
/// </summary>
public sealed record PhonePlace(Set Set, SceneObject Seat, TimeOfDay Time, string? Look = null);

/// <summary>
/// The hero seated in a <see cref="PhonePlace"/>, holding up a phone whose screen is a canvas: where every stage on his
/// phone begins. The phone's shot rides on the phone, so the screen stands still in the picture however he moves.
/// </summary>
public sealed class PhoneInHand : HeldPhone
{
    /// <summary>The phone is held well clear of his face, so that a camera fits between the two.</summary>
    private static readonly Pose HoldingPhone = new Pose().Hand(
        Side.Right,
        At.Floor,
        0.25,
        0.88,
        0.36,
        palm: Way.Back + 0.55f * Way.Up + 0.2f * Way.Out,
        fingers: Way.Up + 0.55f * Way.Forward,
        elbow: 5
    );

    public static readonly Pose Reading = Poses
        .Seated.Hips(bend: -4)
        .Torso(bend: 3, twist: 8, lean: -3)
        .Hand(Side.Left, At.Lap)
        .With(HoldingPhone)
        .Head(nod: -20, turn: 0, tilt: -4)
        .Face(Expression.Smile, 0.8);

    public static readonly Clip Browsing = new Act("Browsing", Reading)
        .To(Reading.Head(-18, 3, 4).Torso(5, 9, -1), 1.5)
        .To(Reading.Head(-23, -3, 7).Face(Expression.Smile), 1.3)
        .Stance(1.6);

    /// <summary>On his own sofa.</summary>
    public PhoneInHand(Scene scene, TimeOfDay time = TimeOfDay.Evening, float screenShare = 0.75f)
        : this(scene, scene.Add(new HeroFlat(time)).OnSofa, screenShare) { }

    /// <param name="place">On a set that is in the scene.</param>
    /// <param name="screenShare">How much of the picture's width the screen takes in the phone's shot.</param>
    public PhoneInHand(Scene scene, PhonePlace place, float screenShare = 0.75f)
        : base(scene.Add(place.Look is { } look ? Cast.Hero().Wear(look) : Cast.Hero()).SeatedAt(place.Seat, Browsing))
    {
        Place = place;
        Hero.LookingAt(Phone.Screen);
        CharacterShot = scene
            .Shot("him")
            .Framing(Near(0.08f, 0.95f, 0.1f), from: Near(0.75f, 1.1f, 2.4f), height: 1.9f);
        PhoneShot = Shot(scene, screenShare, fieldOfView: 46, headroom: 0.008f);
        if (place.Time != TimeOfDay.Night)
            return;
        // The screen lights his face.
        var glow = Phone.Object.AddChild("glow");
        glow.Position = Hero.Eyes.Position + new Vector3(0.15f, -0.05f, 0.5f);
        glow.Add(
            new Lamp
            {
                Color = 0xFFE2C8,
                Strength = 1.1f,
                Range = 1.3f,
            }
        );
    }

    public PhonePlace Place { get; }
    public Set Set => Place.Set;
    public SceneObject Seat => Place.Seat;
    public VirtualCamera CharacterShot { get; }
    public VirtualCamera PhoneShot { get; }

    /// <summary>A point so far to his right, up and ahead of his seat, as he faces.</summary>
    public Vector3 Near(float right, float up, float ahead) =>
        Seat.Position + Seat.Right * right + Vector3.UnitY * up + Seat.Forward * ahead;

    /// <summary>A clip as he plays it here, without letting the phone drop.</summary>
    public static Clip WithPhone(Clip clip) => clip.Keeping(HoldingPhone);
}
