/*
 * Makes backdrops that surround the origin: rings of towers and clouds, a dome of stars, and a
 * moon. A piece is pushed out along -z and then turned about the origin, which spreads the pieces
 * round the viewer and keeps their +z fronts towards the middle. Skyline and Stars draw their
 * variety from generators with fixed seeds, and Tower goes on drawing from the one it is handed.
 * Adding, removing or reordering a draw therefore changes what follows it.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class SkyProps
{
    extension(Props)
    {
        /// <summary>Three ranks of towers all round the origin, paler with distance. Their feet are at <paramref name="ground"/>.</summary>
        public static Shape Skyline(Color near, Color far, double ground, double distance = 34) =>
            Many(
                    3,
                    rank =>
                    {
                        // A seed for each rank keeps the skyline the same from one call to the
                        // next, while no rank repeats another.
                        var variety = new Variety(rank + 11);
                        // The ranks have 44, 52 and 60 towers; at the default distance they stand
                        // at 34, 49.3 and 64.6.
                        var (count, radius) = (44 + rank * 8, distance * (1 + rank * 0.45));
                        // Dividing by a float gives 0, 0.5 and 1. Whole-number division would give
                        // the middle rank the near colour.
                        var wall = Color.Lerp(near, far, rank / 2f);
                        return Many(
                            count,
                            i =>
                            {
                                // Measured from y = 0, not from the ground. Farther ranks rise
                                // higher so that they show above nearer ones: the first lies
                                // between -1.5 and 2.5, the last between 1.5 and 10.5. The ground
                                // should be below -1.5, so that every tower has some height.
                                var top = variety.Between(-1.5, 2.5) + rank * variety.Between(1.5, 4);
                                // A tower fills 62 to 90 percent of its slot on the ring, about 3
                                // to 4.4 m in the nearest rank, so gaps remain.
                                var width = radius * Math.Tau / count * variety.Between(0.62, 0.9);
                                // Each rank is shifted by 0.4 of a slot from the one before, so
                                // that its towers don't line up with those in front.
                                return Tower(
                                        variety,
                                        variety.Near(wall),
                                        far,
                                        width,
                                        top - ground,
                                        litFloors: 6 - rank * 2
                                    )
                                    .At(0, ground, -radius - variety.Between(0, 4))
                                    .Turned(y: (i + rank * 0.4) * 360 / count);
                            }
                        );
                    }
                )
                .WithoutShadow();

        /// <summary>About 2 m long, to be scaled up and put far away.</summary>
        public static Shape Cloud(Color below, Color above) =>
            Group(
                    Ellipsoid(1.1, 0.17, 0.3, 14),
                    Ball(0.36, 14).At(0.1, 0.2),
                    Ball(0.25, 12).At(-0.38, 0.12),
                    Ball(0.2, 12).At(0.56, 0.1)
                )
                .Painted(below, above, -0.15, 0.45)
                .Of(Material.Unlit);

        /// <summary>A ring of fair-weather clouds far round the origin, from <paramref name="lowest"/> metres up.</summary>
        public static Shape Clouds(int count, double lowest = 17) =>
            Many(
                count,
                i =>
                    Props
                        .Cloud(0xD4EAFF, Color.White)
                        .Scaled(6 + i % 3 * 1.5, 6, 5)
                        .At(0, lowest + i * 7 % 5 * 4, -95)
                        .Turned(y: i * 26 + 4)
            );

        /// <summary>A crescent of radius 1 in its glow.</summary>
        public static Shape Moon() =>
            Flat(Outline.Traced(32, a => (Math.Abs(Math.Sin(a)) * (a < Math.PI ? 1 : 0.35), Math.Cos(a))))
                .Turned(z: -25)
                .Painted(0xFFF6D6)
                .Of(Material.Unlit) + Halo(3, ((Color)0xFFE0C0).WithAlpha(0.3f)).At(z: -0.2);

        /// <summary>A dome of stars round the origin, from <paramref name="lowest"/> degrees up.</summary>
        public static Shape Stars(double lowest = 12, double distance = 90)
        {
            var variety = new Variety(5);
            // Squaring the draw crowds the stars towards the horizon: 0.5 gives 11.25 degrees
            // above the lowest, so half of them lie in the bottom quarter of the 45 degree band.
            // Their size grows with the distance, so they look equally big at any.
            return Many(
                    180,
                    _ =>
                        Flat(Outline.Star(distance * variety.Between(0.0018, 0.0055), 4, 0.35))
                            .Painted(Paint.Cream.WithAlpha((float)variety.Between(0.5, 1)))
                            .At(z: -distance)
                            .Turned(x: lowest + Math.Pow(variety.Between(0, 1), 2) * 45, y: variety.Between(0, 360))
                )
                .Of(Material.Unlit);
        }
    }

    /// <summary>
    /// Stands on y = 0 with its windows on the +z face. The lit floors are counted down from the
    /// top.
    /// </summary>
    private static Shape Tower(Variety variety, Color wall, Color foot, double width, double height, int litFloors)
    {
        var columns = (int)(width / 0.8);
        // The remainder picks the column and the whole-number quotient the floor. With 4 columns,
        // window 5 is in column 1 at x = -0.36, one floor down at height - 1.7. About half stay
        // dark and add nothing. At z = 1.53 they are just clear of the wall at 1.5.
        var windows = Many(
            columns * litFloors,
            i =>
                variety.OneIn(2)
                    ? Panel(0.34, 0.48)
                        .At((i % columns - (columns - 1) / 2.0) * 0.72, height - 0.8 - i / columns * 0.9, 1.53)
                        .Painted(variety.Of(Paint.Lamplight, 0xFFC27A, wall.Lighter(0.3f)))
                    : []
        );
        var crown = variety.Of(
            Box(width * 0.6, 0.9, 2, 0),
            Box(width + 0.3, 0.25, 3.3, 0),
            Cone(width * 0.5, 0, 1.6, sides: 4),
            Box(width * 0.5, 0.6, 2, 0) + Cone(0.12, 0.02, 2.6, sides: 4)
        );
        // The crown joins before the paint, so it takes the wall's colour, which fades to the
        // foot's at the ground. The windows join afterwards and keep their own colours and
        // stronger glow.
        return (Box(width, height, 3, 0) + crown.At(y: height)).Painted(foot, wall, 0, height).Glowing(0.6)
            + windows.Glowing();
    }
}
