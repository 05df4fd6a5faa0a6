using static Smitten.Content.Side;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Snapshots of the hero and the party's host, which advertise the bonus levels.</summary>
public static class PartyPictures
{
    private static readonly Pose Laughing = new Pose()
        .Hand(Left, At.Hip)
        .Hand(Right, At.Chest)
        .Head(nod: -10, tilt: -8)
        .Face(Expression.Laugh);

    private static readonly Outfit Jumper = new(
        "jumper",
        new Trousers(0x34467A),
        new Top(0x2FA35A, Sleeves.Long, Neckline.Roll) { Pattern = new(0xF2434F, Zigzag: 0.012f), Trim = 0xFFC83D },
        new Shoes(0xFF6B57)
    );

    private static readonly Shape Corner =
    [
        Panel(6, 3.4, cell: 0.8).At(0, 1.6, -1.5).Painted(0xE0608E, 0x5A2F9A, 0.6, 2.4).WithoutShadow(),
        Props.StringLights(2.8, 0.16, 0.035).At(0, 2.2, -1.3),
        Props.NeonHeart(0xFFC83D, 0.3).At(0, 1.62, -1.45),
        Props.Palm(Paint.Coral).At(1.15, 0.1, -1).Paired(),
    ];

    private static readonly Shape Bottle = Props.Bottle(0x2FA37E).At(y: -0.1);
    private static readonly Shape Glass = Props.WineGlass(0x9ADCFF).At(y: -0.05);

    public static IReadOnlyDictionary<string, Texture> ByName { get; } =
        new Dictionary<string, Texture>
        {
            ["bottle"] = Snapshot(
                him => Acting(him, new Pose().Torso(shrug: 4, lean: -3).Head(tilt: 6).Face(Expression.Nervous)),
                her =>
                    Acting(her, Poses.Carrying.Hand(Left, At.Hip).Head(tilt: 7).Face(Expression.Smug))
                        .Holding(Bottle.ToObject("bottle"))
            ),
            ["jumper"] = Snapshot(
                him =>
                {
                    him.AddOutfit(Jumper);
                    Acting(him.Wear(Jumper.Name), Poses.HandsOnHips.Head(nod: -6).Face(Expression.Grin));
                },
                her => Acting(her, Laughing)
            ),
            ["kiss"] = Snapshot(
                him => Acting(him, new Pose().Hand(Right, At.Chest).Head(tilt: -8).Face(Expression.Love)),
                her =>
                    Acting(
                        her,
                        new Pose().Torso(bend: 8, lean: 6).Head(turn: 25).Hand(Left, At.Hip).Face(Expression.Kiss)
                    )
            ),
            ["ice"] = Snapshot(
                him =>
                    Acting(
                        him,
                        new Pose()
                            .Torso(bend: -8, shrug: 7)
                            .Hand(Both, At.Shoulder, 0.03, 0.02, 0.24, HandShape.Open, Way.Forward, Way.Up)
                            .Face(Expression.Shock)
                    ),
                her =>
                    Acting(her, Poses.Carrying.Hand(Left, At.Hip).Face(Expression.Grin).AlsoFace(Expression.Wink))
                        .Holding(Glass.ToObject("glass"))
            ),
            ["queasy"] = Snapshot(
                him => Acting(him, new Pose().Torso(bend: 9).Hand(Both, At.Belly).Head(tilt: 7).Face(Expression.Sick)),
                her => Acting(her, Laughing)
            ),
        };

    private static Figure Acting(Figure figure, Pose pose) => figure.Striking(Poses.Standing.With(pose));

    private static StillTexture Snapshot(Action<Figure> directHim, Action<Figure> directHer) =>
        new(
            680,
            568,
            () =>
            {
                var party = Corner.ToObject("party");
                var (him, her) = (Cast.Hero(), Cast.PartyHost());
                party.AddChild(him.Object.Placed(0.26, 0, 0, -16));
                party.AddChild(her.Object.Placed(-0.3, 0, 0, 16));
                directHim(him);
                directHer(her);
                var tripod = party.AddChild("camera");
                tripod.Position = new Vector3(0, 1.5f, 2.1f);
                tripod.LookAt(new Vector3(0, 1.42f, 0));
                tripod.Add(
                    new Camera
                    {
                        FieldOfView = 28,
                        Mood = new Mood { ToKeyLight = new(0.4f, 0.6f, 0.7f), ShadowRange = 4 },
                    }
                );
                return party;
            }
        );
}
