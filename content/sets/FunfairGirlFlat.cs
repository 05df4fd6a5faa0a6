/*
 * Lays out three closed rooms in one Set, along x at 0, CorridorX and BedRoomX. Each room method
 * builds its shape round its own origin, hanging furniture on the walls through its Room, and
 * Scenery moves the finished rooms apart. The constructor works in the coordinates of the whole
 * set, so it adds those offsets itself for the door and the lights. TrophyShelf, Rosettes and
 * Honours work out how many prizes to show, or where, from a width or a count.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Her flat, where she keeps every prize she has ever won: a living room at the origin, a corridor lined with
/// certificates off to the side, and her bedroom beyond it. Each room is its own box, far enough from the others that
/// no camera in one sees another.
/// </summary>
public sealed class FunfairGirlFlat : Set
{
    public const double CorridorX = 30;
    public const double BedRoomX = 60;

    private static readonly Room Lounge = new(5.6, 6.4, 3.2);
    /// <summary>
    /// Must stay above HallEnd, which reads its depth: static fields are initialised in the order
    /// they are written. A depth of 10 puts the end at -5.
    /// </summary>
    private static readonly Room Hall = new(2, 10, 3);
    private static readonly Room Bedroom = new(5, 5.6, 3.1);

    /// <summary>Where the bedroom door stands in the far end of the corridor.</summary>
    private static readonly double HallEnd = -Hall.Depth / 2;

    private static readonly Wall LoungeWalls = new(0x5FB7A8) { Panelling = 0x3E8E86, Trim = Paint.Cream };
    private static readonly Wall HallWalls = new(0xF6C36B) { Stripe = 0xF0AE4C, Trim = Paint.Cream };
    private static readonly Wall BedroomWalls = new(0xC98FE0)
    {
        Motif = Flat(Outline.Star(0.05, 5, 0.45)).Painted(0xF3D9FF),
        Trim = Paint.Cream,
    };

    /// <summary>
    /// The rooms are moved before Occluded is applied to the group, so the shading is worked out
    /// with each one in its final place.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(LivingRoom(), Corridor().At(x: CorridorX), BedRoom().At(x: BedRoomX)).Occluded()
    );

    public FunfairGirlFlat()
        : base("funfair girl's flat", Scenery, Moods.EveningIndoors)
    {
        // Hung 0.02 inside the end wall, in front of the opening that Corridor cuts there.
        Door = Hang(0xE2557A, CorridorX, 0, HallEnd + 0.02);
        Light(0, 2.4, -1.5, 0.55f, 3, 0xFFD08A);
        Light(-2, 1.6, -2.6, 0.4f, 2.2f, 0xFF8FC4);
        // Lights do not move with the room shapes. One meant for the corridor or the bedroom would
        // land in or near the living room without its offset.
        Light(CorridorX, 2.5, 1, 0.45f, 3);
        Light(CorridorX, 2.5, -3.2, 0.5f, 3, 0xFFB070);
        Light(BedRoomX, 2.3, -0.6, 0.5f, 3, 0xFFC8E0);
        // This and the next stand over the paired nightstands, which BedRoom sets at the same 1.25
        // to either side.
        Light(BedRoomX - 1.25, 1.2, -2.2, 0.45f, 2, 0xFFD08A);
        Light(BedRoomX + 1.25, 1.2, -2.2, 0.45f, 2, 0xFFD08A);
    }

    /// <summary>
    /// Opening it shows only the two glowing pieces that Corridor puts behind the doorway. The real
    /// bedroom is 30 further along x, so a scene has to cut to it.
    /// </summary>
    public Door Door { get; }

    /// <summary>
    /// Only the right wall is replaced, by a copy with a doorway at 1.2. The three rosettes hang at
    /// that same 1.2 above it, so move them together.
    /// </summary>
    private static Shape LivingRoom() =>
        [
            Lounge.Shell(LoungeWalls, 0xFFE6C8, right: LoungeWalls with { Openings = [Opening.ForDoor(1.2)] }),
            Props.Planks(0xC98A5A, Lounge.Width, Lounge.Depth),
            Props.Rug(2.8, 2.2, 0xE2557A, Paint.Mustard, Paint.Cream).At(z: -0.6),
            Lounge.OnBack(
                Group(
                        Props.Sofa(0xF2A03D, seats: 3),
                        Props.HeartCushion(Paint.Cherry).Turned(x: -14, y: 16).At(-0.55, 0.45, 0.05),
                        Props.Cushion(Paint.Teal).Turned(x: -16, y: -20).At(0.62, 0.45, 0.04),
                        FunfairStands.Plushes(5).Scaled(0.9).At(0.2, 0.46, 0.06)
                    )
                    .At(0, 0, 0.55),
                TrophyShelf(1.9).At(0, 2.1),
                Props.Framed("flaming-wheel", 0.5, 0.7, Paint.Ink).At(-1.9, 1.7),
                Props.Framed("sunset", 0.6, 0.45, Paint.Ink).At(1.9, 1.75),
                Props.StringLights(4.6, 0.3, 0.035).At(0, 2.95, 0.12),
                Props.FloorLamp(Paint.Lamplight).At(-2.3, 0, 0.35)
            ),
            Lounge.OnLeft(
                Props.Bookcase(Paint.Walnut, 4).At(0.6),
                Props.NeonHeart(0xFF4D8D, 0.6).At(-1.4, 2.1),
                Props.Fern(Paint.Terracotta).Scaled(3).At(-1.6, 0, 0.4)
            ),
            Lounge.OnRight(
                Props.CoatRail(Paint.Ink, Paint.Cherry).At(-0.5, 1.85),
                Rosettes(3).At(1.2, 2.6),
                Props.Framed("mountains", 0.6, 0.6, Paint.Ink).At(-1.8, 1.8)
            ),
            Lounge.OnFront(
                Props.Sideboard(Paint.Walnut, Paint.Teal, Paint.Mustard),
                Props.Television("fish").At(0, 0.62, 0.22)
            ),
            Props.CoffeeTable(Paint.Walnut, Paint.Mustard).At(0, 0, -1.6),
            Props.Pendant(Paint.Mustard, 0.6).At(0, Lounge.Height, -0.6),
        ];

    /// <summary>Every wall a record of something won: rosettes, certificates and cups.</summary>
    private static Shape Corridor() =>
        [
            Hall.Shell(HallWalls, 0xFFEBD0, back: HallWalls with { Openings = [Opening.ForDoor(0)] }),
            Props.Carpet(0xB43A5E, Hall.Width - 0.5, Hall.Depth - 0.4),
            Hall.OnLeft(Honours(Hall.Depth, 0)),
            Hall.OnRight(Honours(Hall.Depth, 1)),
            Hall.OnBack(Rosettes(2).At(0, 2.55)),
            Props.Pendant(Paint.Lamplight, 0.45).At(0, Hall.Height, 0.5).Row(2, z: 4),
            // The bedroom's glow, through the door when it opens.
            Panel(1.6, 2.6).At(0, 0, HallEnd - 0.9).Painted(0xFFB8D8).Glowing(0.9),
            Box(1.6, 0.02, 1.2).At(0, 0, HallEnd - 0.6).Painted(0xD9A0E8).Glowing(0.5),
        ];

    /// <summary>
    /// The shell has no openings: the window is a prop hung on the left wall, and its curtains
    /// share its 0.4.
    /// </summary>
    private static Shape BedRoom() =>
        [
            Bedroom.Shell(BedroomWalls, 0xF8E4FF),
            Props.Carpet(0xF4D7E8, Bedroom.Width, Bedroom.Depth),
            Bedroom.OnBack(
                Props.Bed(0x7A4AB0, 0xFF8FB8, Paint.Cream),
                Props.Nightstand(Paint.Cream, Paint.Rose).At(1.25, 0, 0.22).Paired(),
                Props.StringLights(2.2, 0.25, 0.03).At(0, 2.05, 0.08),
                Props.Framed("flowers", 0.55, 0.7, Paint.Brass).At(-1.6, 1.75),
                TrophyShelf(1.2).At(1.55, 2.2)
            ),
            Bedroom.OnLeft(
                Props.Window("city-night", 1.1, 1.3, Paint.Cream).At(0.4, 1.9),
                Props.Curtains(0xE2557A, 1.5, 2.3).At(0.4, 2.75)
            ),
            Bedroom.OnRight(
                Props.Bookcase(Paint.Cream, 6).At(-0.8),
                Props.Framed("cat", 0.45, 0.6, Paint.Brass).At(1.2, 1.7)
            ),
            Bedroom.OnFront(Props.Sideboard(Paint.Cream, Paint.Rose, Paint.Violet)),
            Props.Slippers(Paint.Rose).Turned(y: 20).At(-0.9, 0, -0.4),
        ];

    /// <summary>
    /// The cast rounds down, so the cups never outrun the shelf: 1.9 / 0.3 gives 6 cups spanning
    /// 1.5 between centres, and 1.2 gives 4. A shelf narrower than 0.3 gets none.
    /// </summary>
    private static Shape TrophyShelf(double width) =>
        Props.Shelf(Paint.Walnut, width) + Props.Trophy().Row((int)(width / 0.3), x: 0.3).At(0, 0, 0.12);

    /// <summary>
    /// Centred on the origin, 0.3 apart: three hang at -0.3, 0 and 0.3, two at -0.15 and 0.15. The
    /// 2.0 keeps the half that integer division would drop. Stepping by 3 through 8 colours repeats
    /// none before the ninth rosette.
    /// </summary>
    private static Shape Rosettes(int count) =>
        Many(count, i => Props.Rosette(Paint.Assorted[i * 3 % 8], Paint.Brass).At((i - (count - 1) / 2.0) * 0.3));

    /// <summary>Certificates, cups and rosettes along a wall of the corridor, <paramref name="seed"/> changing the order.</summary>
    private static Shape Honours(double length, int seed) =>
        Many(
            (int)(length / 1.3),
            i =>
            {
                // Works out as i * 1.3 - length / 2 + 0.65, the middle of bay i counted from the
                // negative end. A length of 10 has room for 7 whole bays, from -4.35 to 3.45, and
                // what is left over falls at the far end.
                var x = (i - (length / 1.3 - 1) / 2) * 1.3;
                // Cycles through three displays. Seed 0 starts with a certificate and seed 1 with
                // cups, so the two walls differ at every i. The seed should not be negative, as a
                // negative remainder falls through to the last case.
                Shape honour = ((i + seed) % 3) switch
                {
                    0 => Group(
                        Props.Framed("mountains", 0.42, 0.32, Paint.Brass).At(0, 1.7),
                        Props.Rosette(Paint.Cherry, Paint.Brass).At(0, 2.3)
                    ),
                    1 => Group(
                        Props.Shelf(Paint.Walnut, 0.7).At(0, 1.45),
                        Props.Trophy().Row(2, x: 0.28).At(0, 1.45, 0.12)
                    ),
                    _ => Group(
                        Props.Framed("rocket", 0.34, 0.44, Paint.Brass).At(0, 1.65),
                        Props.Rosette(Paint.Teal, Paint.Cream).At(0, 2.3)
                    ),
                };
                return honour.At(x);
            }
        );
}
