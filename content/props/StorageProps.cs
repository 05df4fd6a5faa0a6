/*
 * Furnishes rooms with books, shelves and cabinets. Bookcase fills its boards with Books and an
 * ornament, which is a BookPile or a cactus or vase from the plant props. A seed fixes the random
 * sizes and colours, so the same seed gives the same books, and Bookcase passes on seed + shelf to
 * make its shelves differ.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class StorageProps
{
    extension(Props)
    {
        /// <summary>Upright books from x = -width / 2 to +width / 2.</summary>
        public static Shape Books(double width, int seed = 0)
        {
            var variety = new Variety(seed);
            // Rounds down, so that a slot is at least 0.055 wide: 1 m holds 18 books in slots of
            // 0.0556. A width below 0.055 holds none.
            var count = (int)(width / 0.055);
            return Many(
                count,
                i =>
                {
                    // At most 98 percent of a slot, so that neighbours don't touch.
                    var (thickness, height) = (width / count * variety.Between(0.8, 0.98), variety.Between(0.18, 0.28));
                    // Lies 0.002 in front of the spine at z = 0.08, so that the two surfaces don't
                    // coincide.
                    var band = Panel(thickness, 0.022)
                        .At(0, height * variety.Between(0.6, 0.8), 0.082)
                        .Painted(Paint.Cream);
                    return (Box(thickness, height, 0.16, 0) + band)
                        .Painted(variety.Of(Paint.Assorted))
                        .At((i + 0.5) * width / count - width / 2, 0, variety.Between(-0.015, 0.015));
                }
            );
        }

        /// <summary>Each book adds 0.045 m.</summary>
        public static Shape BookPile(int count, int seed = 0)
        {
            var variety = new Variety(seed);
            // The boards lie at 0 and 0.037, each 0.008 thick, with the pages filling 0.008 to
            // 0.037 between them. A book is thus exactly 0.045 high, which is the step to the next
            // one.
            return Many(
                count,
                i =>
                    Group(
                            Box(0.235, 0.029, 0.165, 0).At(y: 0.008).Painted(Paint.Cream),
                            Box(0.25, 0.008, 0.18, 0).At(y: 0.0185).Row(2, y: 0.037),
                            Box(0.25, 0.045, 0.01, 0).At(z: 0.087)
                        )
                        .Painted(variety.Of(Paint.Assorted))
                        .Turned(y: variety.Between(-20, 20))
                        .At(y: i * 0.045)
            );
        }

        /// <summary>A board for a wall, 0.24 m deep, whose top is at the origin's height.</summary>
        public static Shape Shelf(Color wood, double width) =>
            Box(width, 0.045, 0.24).At(0, -0.045, 0.12).Painted(wood)
            + Tube(0.013, [(0, -0.18, 0), (0, -0.05, 0.18)])
                .At(x: width / 2 - 0.12)
                .Paired()
                .Painted(Paint.Brass)
                .Glossy();

        /// <summary>A full bookcase, 1 m wide and 2.1 m high, with its back at z = 0.</summary>
        public static Shape Bookcase(Color wood, int seed = 0)
        {
            var variety = new Variety(seed);
            var contents = Many(
                5,
                shelf =>
                {
                    // Gives -1, 1, -1, 1, -1, so that the books change sides from shelf to shelf
                    // and the ornament takes the other end.
                    var side = shelf % 2 * 2 - 1;
                    // The ornaments take turns, and the seed shifts where the turn starts. With
                    // seed 0 they are pile, cactus, vase, pile, cactus.
                    var ornament = ((shelf + seed) % 3) switch
                    {
                        0 => Props.BookPile(3, seed + shelf),
                        1 => Props.Cactus(variety.Of(Paint.Assorted)),
                        _ => Props.Vase(variety.Of(Paint.Assorted)),
                    };
                    // The boards' tops are at 0.1, 0.5 and so on up to 1.7, which is where the
                    // things stand. Changing the spacing of the boards means changing this too.
                    return (Props.Books(0.55, seed + shelf).At(side * 0.16) + ornament.At(side * -0.28)).At(
                        0,
                        0.1 + shelf * 0.4,
                        0.18
                    );
                }
            );
            return Group(
                    Box(0.05, 2.1, 0.34).At(0.475, 0, 0.17).Paired(),
                    Box(0.92, 0.045, 0.32).At(0, 1.055, 0.16).Row(6, y: 0.4),
                    Panel(0.92, 2.05, 0.2).At(0, 1.05, 0.03).Painted(wood.Darker(0.2f)),
                    contents
                )
                .Painted(wood);
        }

        /// <summary>A low cabinet, 0.42 m deep with its back at z = 0; the top is 0.62 m high.</summary>
        public static Shape Sideboard(Color wood, params Color[] doors)
        {
            // Each door takes 0.48, of which 0.45 is the door and the rest a gap; three doors make
            // 1.52 m.
            var width = doors.Length * 0.48 + 0.08;
            var door = Box(0.45, 0.36, 0.03) + Ball(0.024).At(0, 0.27, 0.03).Painted(Paint.Brass).Glossy();
            // Built centred on z = 0, because AtFourCorners mirrors the leg about the origin. The
            // last move brings the back to z = 0, so it has to follow everything else.
            return Group(
                    Box(width, 0.46, 0.42, 0.025).At(y: 0.16),
                    Cone(0.018, 0.035, 0.17).At(width / 2 - 0.1, 0, 0.14).AtFourCorners(),
                    Many(
                        doors.Length,
                        i => door.Painted(doors[i]).At((i - (doors.Length - 1) / 2.0) * 0.48, 0.21, 0.21)
                    )
                )
                .Painted(wood)
                .At(z: 0.21);
        }
    }
}
