/*
 * Builds the still scenery of the boat trip from primitive shapes, with y = 0 as the level from
 * which decks, foam and sand are measured. Each public method stands alone: it assembles a new
 * shape in its own local space and returns it for the caller to place. The methods share constants
 * and two colours but no changing state. Whatever looks random comes from a Variety created inside
 * the method with a set seed, so the order of its draws is part of the result.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The jetty that runs out from the beach along +z, the rocks of the bay, and the picnic island.</summary>
internal static class Waterfront
{
    public const float JettyWidth = 1.8f;
    /// <summary>
    /// Height of the boards' upper face: they are 0.05 thick and set that much lower, while
    /// bollards and lamps stand on it.
    /// </summary>
    public const float JettyDeck = 0.55f;
    public const float IsletRadius = 7;

    private static readonly Color Plank = 0xD6A274;
    private static readonly Color Stone = 0x8E8896;

    /// <summary>A plank deck on posts from z = 0 to <paramref name="length"/>, its middle on x = 0.</summary>
    public static Shape Jetty(double length)
    {
        var variety = new Variety(26);
        // Boards 0.2 deep repeat every 0.22, leaving gaps of 0.02. The count rounds down, so a
        // length of 10 gives 45 boards, the last ending at 9.88.
        var boards = Many(
            (int)(length / 0.22),
            i =>
                Box(JettyWidth, 0.05, 0.2, 0).At(0, JettyDeck - 0.05, i * 0.22 + 0.1).Painted(variety.Near(Plank, 0.08))
        );
        var beams = Box(0.12, 0.14, length, 0).At(JettyWidth / 2 - 0.08, JettyDeck - 0.2, length / 2).Paired();
        var posts = Many(
            (int)(length / 2.2) + 1,
            i => Cylinder(0.09, 1.6, sides: 10).At(JettyWidth / 2 - 0.02, -1, i * 2.2 + 0.3).Paired()
        );
        // Unlike the posts, these ignore the length: they stand at z = 3.2, 6.6 and 10, so the
        // deck must reach past 10 to carry them all.
        var bollards = Many(
            3,
            i => Cylinder(0.08, 0.35, 0.02, 10).At(JettyWidth / 2 - 0.12, JettyDeck, 3.2 + i * 3.4).Paired()
        );
        var lamp = Group(
            Cylinder(0.04, 1.7, sides: 8).Painted(Paint.Navy),
            Ball(0.13, 12).At(y: 1.8).Painted(Paint.Cream).Glowing(0.4)
        );
        return Group(
            boards,
            (beams + posts).Painted(0x9E7050),
            bollards.Painted(Paint.Navy),
            lamp.At(-JettyWidth / 2 + 0.1, JettyDeck, length - 0.2),
            lamp.At(JettyWidth / 2 - 0.1, JettyDeck, length - 0.2)
        );
    }

    /// <summary>The distance after which the sparkle of the sea repeats itself, both ways.</summary>
    public const float GlintTile = 8;

    /// <summary>
    /// Flecks of light on the water over <paramref name="width"/> across x and <paramref name="length"/> along z from
    /// the origin, one tile more each way, in a pattern that repeats every <see cref="GlintTile"/>.
    /// </summary>
    public static Shape Glints(double width, double length)
    {
        var variety = new Variety(44);
        // The four spots are drawn once and kept in an array, because each tile must reuse the
        // same ones for the pattern to repeat.
        var pattern = Enumerable
            .Range(0, 4)
            .Select(_ =>
                (X: variety.Between(0, GlintTile), Z: variety.Between(0, GlintTile), Turn: variety.Between(-20, 20))
            )
            .ToArray();
        var fleck = Flat(Outline.Circle(1, 6)).Scaled(0.4, 0.07, 1).FaceUp();
        // The spare tile lies on the negative side. A width of 20 gives 4 columns from x = -18 to
        // 14, so the sheet can slide up to 8 towards +x and still cover -10 to 10.
        var across = (int)Math.Ceiling(width / GlintTile) + 1;
        var along = (int)Math.Ceiling(length / GlintTile) + 1;
        return Many(
                across * along * pattern.Length,
                i =>
                {
                    // With 4 columns, i = 21 is spot 1 of tile 5, which falls in column 1 of row
                    // 1.
                    var (tile, spot) = (i / pattern.Length, pattern[i % pattern.Length]);
                    var x = -width / 2 - GlintTile + tile % across * GlintTile + spot.X;
                    var z = -GlintTile + tile / across * GlintTile + spot.Z;
                    return fleck.Turned(y: spot.Turn).At(x, 0, z);
                }
            )
            .Painted(Color.White.WithAlpha(0.45f))
            .Of(Material.Unlit)
            .WithoutShadow();
    }

    /// <summary>A heap of boulders a metre in radius, with foam round its foot.</summary>
    public static Shape Rock(int seed)
    {
        const double radius = 1;
        var variety = new Variety(seed + 300);
        var boulders = Many(
            3,
            i =>
            {
                var size = radius * (i == 0 ? 0.85 : variety.Between(0.35, 0.6));
                // Drawn for the first boulder too, although its reach of 0 keeps it in the middle;
                // skipping the draw would shift all later ones and reshape the rock.
                var angle = variety.Between(0, Math.Tau);
                var reach = i == 0 ? 0 : radius * 0.55;
                return Ellipsoid(size, size * variety.Between(0.7, 1.1), size * variety.Between(0.8, 1.1), 10)
                    .Turned(y: variety.Between(0, 180), z: variety.Between(-20, 20))
                    .At(reach * Math.Cos(angle), size * 0.25 - 0.2, reach * Math.Sin(angle))
                    .Painted(point =>
                        Color.Lerp(
                            Stone.Darker(0.25f),
                            Stone.Lighter(0.12f),
                            (float)Math.Clamp(point.Y / (radius * 0.9), 0, 1)
                        )
                    );
            }
        );
        var foam = Flat(Outline.Circle(radius * 1.12, 28))
            .FaceUp()
            .At(y: 0.02)
            .Painted(Paint.Cream.WithAlpha(0.9f))
            .Of(Material.Unlit);
        return boulders + foam;
    }

    /// <summary>A round sandy islet with palms, a picnic blanket and a basket, its shore <see cref="IsletRadius"/> out.</summary>
    public static Shape Islet()
    {
        // Points are radius and height, from the sunken skirt in to the summit. Blanket, palms and
        // parasol are set at 0.75 to 0.8 to match this slope, so change them together.
        var sand = SmoothLathe(
                [(IsletRadius + 1.5, -0.8), (IsletRadius, 0.1), (IsletRadius - 2, 0.5), (3, 0.75), (0, 0.85)],
                28
            )
            .Painted(BeachProps.Sand.Darker(0.04f), BeachProps.Sand.Lighter(0.08f), 0, 0.8);
        var foam = Torus(IsletRadius + 0.1, 0.14, 36)
            .Scaled(1, 0.2, 1)
            .At(y: 0.02)
            .Painted(Paint.Cream)
            .Of(Material.Unlit);
        // Squares of 0.2 alternate by the parity of their summed indices: (0.1, 0.1) gives 25 +
        // 25, coral, and (0.3, 0.1) gives 26 + 25, cream.
        var blanket = Box(1.6, 0.02, 1.3, 0.005)
            .Painted(point =>
                (Math.Floor((point.X + 5) / 0.2) + Math.Floor((point.Z + 5) / 0.2)) % 2 == 0 ? Paint.Coral : Paint.Cream
            );
        var basket = Group(
            Box(0.45, 0.28, 0.32, 0.05).Painted(0xC98A4E),
            Torus(0.18, 0.02, 12).Turned(x: 90).Scaled(1.1, 1, 1).At(y: 0.28).Painted(0x9E6A3A)
        );
        var treats = Group(
            Box(0.22, 0.06, 0.14, 0.02).At(-0.4, 0.02, 0.25).Painted(0xF5D7A0),
            Many(3, i => Ball(0.045, 8).At(0.35 + i * 0.1, 0.05, -0.3).Painted(i == 1 ? Paint.Leaf : Paint.Cherry)),
            Cylinder(0.05, 0.25, sides: 10).At(0.5, 0.02, 0.3).Painted(0xFFE36A).Glass(0xFFF2A0, 0.6)
        );
        return Group(
                sand,
                foam,
                (blanket + basket.At(0.4, 0.02, 0.1) + treats).Turned(y: 18).At(1.2, 0.8, -1.2),
                Props.PalmTree(5.4, 71).Turned(y: 200).At(-1.8, 0.8, 0.8),
                Props.PalmTree(4.6, 72).Turned(y: 30).At(2.6, 0.75, 1.6),
                Props.Parasol(Paint.Mustard, Paint.Cream, 8).At(2.4, 0.8, -1.6)
            )
            .WithoutShadow();
    }
}
