using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A photo booth big enough for two to stand in: 1.9 wide, 2.4 deep and 2.5 high, with a red curtain in its front
/// and the slot where the strip comes out beside it. Its origin lies on the floor in the middle of the curtain, with
/// z out of the booth, so that its x runs to the left of someone who looks in.
/// </summary>
internal sealed class RoomyBooth
{
    public const float Depth = 2.4f;
    private const float Width = 1.9f;
    private const float Height = 2.5f;
    private const float Door = 1.1f;
    private const float Wall = 0.06f;

    /// <summary>The door's middle is to the left of the booth's, from outside, to leave room for the slot.</summary>
    public const float DoorX = 0.25f;

    /// <summary>In the booth's measures: the mouth of the printer's slot, inside, on the front wall beside the door.</summary>
    public static readonly Vector3 SlotAt = new(-0.6f, 1.0f, -0.16f);

    private static readonly Color Shell = Paint.Violet;

    public RoomyBooth(SceneObject parent)
    {
        Root = parent.AddChild("roomy photo booth");
        Root.AddChild(Cabin().ToObject("cabin"));
        var left = Root.AddChild(Half().ToObject("curtain"));
        var right = Root.AddChild(Half().Scaled(-1, 1, 1).ToObject("curtain"));
        Curtain = Root.Add(new BlendShapes()).Map(0, open => Draw(left, right, open));
        Draw(left, right, 0);
        var light = Root.AddChild("booth light");
        light.LocalPosition = new Vector3(0, 2.2f, -0.6f);
        light.Add(
            new Lamp
            {
                Strength = 0.7f,
                Range = 3.2f,
                Color = 0xFFE2C4,
            }
        );
    }

    public SceneObject Root { get; }

    /// <summary>0 closed, 100 drawn to both sides.</summary>
    public BlendShapes Curtain { get; }

    /// <summary>A point in the booth's measures, in the world.</summary>
    public Vector3 At(float x, float y, float z) => Root.PointToWorld(new Vector3(x, y, z));

    private static void Draw(SceneObject left, SceneObject right, float open)
    {
        var gathered = Scalar.Lerp(1, 0.3f, open);
        left.LocalPosition = new Vector3(DoorX + Door / 2, Height - 0.25f, 0.02f);
        right.LocalPosition = new Vector3(DoorX - Door / 2, Height - 0.25f, 0.02f);
        left.LocalScale = right.LocalScale = new Vector3(gathered, 1, 1);
    }

    /// <summary>Half the curtain, hanging from its outer edge at the origin towards -x.</summary>
    private static Shape Half() =>
        Drape(Door / 2 + 0.04, Height - 0.3, 5, gather: 0.15).At(-(Door / 2 + 0.04) / 2).Painted(Paint.Cherry);

    private static Shape Cabin()
    {
        var (back, half) = (-Depth, Width / 2);
        var inside = 0xFFC9DA;
        var wall = Box(Wall, Height, Depth, 0.01);
        var doorLeft = DoorX + Door / 2;
        var doorRight = DoorX - Door / 2;
        var star = Extrusion(Outline.Star(0.09), 0.02).Painted(Paint.Mustard).Glowing(0.6);
        return Group(
            wall.At(half, 0, back / 2).Painted(Shell),
            wall.At(-half, 0, back / 2).Painted(Shell),
            Box(Width, Height, Wall, 0.01).At(0, 0, back).Painted(Shell),
            Box(Width + 0.1, 0.12, Depth + 0.1, 0.02).At(0, Height, back / 2).Painted(Paint.Rose),
            Box(half - doorLeft, Height, Wall, 0.01).At((half + doorLeft) / 2, 0, 0).Painted(Shell),
            Box(doorRight + half, Height, Wall, 0.01).At((doorRight - half) / 2, 0, 0).Painted(Shell),
            Box(Door, 0.25, Wall, 0.01).At(DoorX, Height - 0.25, 0).Painted(Shell),
            // Inside: soft pink walls, a starry backdrop and a floor mat.
            Panel(Width - 0.14, Height - 0.1).At(0, (Height - 0.1) / 2, back + 0.04).Painted(inside),
            Backdrop().At(0, 1.45, back + 0.05),
            Panel(Depth - 0.1, Height - 0.1)
                .Turned(y: -90)
                .At(half - 0.04, (Height - 0.1) / 2, back / 2)
                .Painted(inside),
            Panel(Depth - 0.1, Height - 0.1)
                .Turned(y: 90)
                .At(-half + 0.04, (Height - 0.1) / 2, back / 2)
                .Painted(inside),
            Panel(Width - 0.1, Depth - 0.1).FaceUp().At(0, 0.01, back / 2).Painted(0x6A4CA8),
            Panel(Width - 0.1, Depth - 0.1).Turned(x: 90).At(0, Height - 0.01, back / 2).Painted(0xF2E4F6),
            Panel(half + doorRight - 0.02, Height - 0.1)
                .Turned(y: 180)
                .At((doorRight - half) / 2, (Height - 0.1) / 2, -0.04)
                .Painted(inside),
            PinnedStrips(half - 0.05, turn: -90),
            PinnedStrips(-half + 0.05, turn: 90),
            Printer(),
            // Outside: the sign, the bulbs round the door and a picture of what comes out.
            Box(1.3, 0.22, 0.03, 0.01).At(0, Height - 0.36, Wall).Painted(Paint.Cream).Glowing(0.8),
            star.Row(4, x: 0.28).At(0, Height - 0.25, Wall + 0.02),
            Props.BulbBorder(Door + 0.1, Height - 0.2, 0.2).At(DoorX, (Height - 0.2) / 2, Wall),
            Box(0.34, 0.62, 0.03, 0.01).At(-0.62, 0.85, Wall).Painted(Paint.Rose).Glossy(0.4),
            Box(0.14, 0.42, 0.01, 0.005).At(-0.62, 0.95, Wall + 0.02).Painted(Paint.Cream),
            Box(0.11, 0.13, 0.01, 0).At(-0.62, 1.2, Wall + 0.025).Painted(0x8A3C8E),
            Box(0.11, 0.13, 0.01, 0).At(-0.62, 1.03, Wall + 0.025).Painted(0xB05AA8)
        );
    }

    /// <summary>
    /// The booth's machine, on the inside of the front wall: a screen over the chute that the strip comes down, the
    /// slot at the chute's foot, and a tray below it.
    /// </summary>
    private static Shape Printer()
    {
        var (x, z) = (SlotAt.X, SlotAt.Z);
        return Group(
            Box(0.42, 1.1, 0.12, 0.03).At(x, 0.62, -0.1).Painted(Paint.Rose).Glossy(0.4),
            Box(0.32, 0.22, 0.01, 0.01).At(x, 1.46, z - 0.001).Painted(0x2A1840).Glowing(0.2),
            Flat(Outline.Heart(0.12)).Turned(y: 180).At(x, 1.46, z - 0.012).Painted(Paint.Rose).Glowing(0.9),
            Box(0.22, 0.4, 0.03, 0.01).At(x, SlotAt.Y + 0.004, z - 0.025).Painted(Paint.Rose.Lighter(0.1f)).Glossy(0.4),
            Box(0.2, 0.016, 0.02, 0.004).At(x, SlotAt.Y - 0.008, z - 0.005).Painted(Paint.Ink),
            Box(0.26, 0.02, 0.14, 0.006).At(x, 0.64, z - 0.06).Painted(Paint.Chrome).Glossy()
        );
    }

    /// <summary>
    /// Strips other couples left behind, pinned along a side wall at eye height, so that the turn from the couple to
    /// the slot passes something worth a look.
    /// </summary>
    private static Shape PinnedStrips(double x, double turn)
    {
        Color[] shots = [0x8A3C8E, 0xB05AA8, 0x5A7BC8, 0xE0709A, 0x6FAF9A, 0xD9A24A];
        return Many(
            7,
            i =>
                Group(
                        Box(0.12, 0.36, 0.006, 0.002).Painted(Paint.Cream),
                        Many(
                            3,
                            k => Box(0.095, 0.095, 0.004, 0).At(0, 0.025 + k * 0.112, 0.004).Painted(shots[(i + k) % 6])
                        ),
                        Ball(0.012, 6).At(0, 0.33, 0.01).Painted(i % 2 == 0 ? Paint.Rose : Paint.Mustard)
                    )
                    .Turned(z: (i % 3 - 1) * 6)
                    .Turned(y: turn)
                    .At(x, 0.78 + i % 2 * 0.2, -0.3 - i * 0.27)
        );
    }

    /// <summary>Hearts and stars on plum, for the back of every photo.</summary>
    private static Shape Backdrop() =>
        Group(
            Panel(1.6, 1.9).Painted(0x8A3C8E),
            Many(
                14,
                i =>
                {
                    var (x, y) = (-0.65 + i % 4 * 0.43 + i / 4 % 2 * 0.2, -0.8 + i / 4 * 0.5);
                    var mark = i % 2 == 0 ? Outline.Heart(0.09) : Outline.Star(0.07);
                    return Flat(mark).At(x, y, 0.005).Painted(i % 3 == 0 ? Paint.Mustard : Paint.Rose).Glowing(0.3);
                }
            )
        );
}
