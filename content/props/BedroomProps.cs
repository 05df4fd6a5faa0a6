using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class BedroomProps
{
    /// <summary>The top of the mattress, where a sitter's hips rest.</summary>
    public const double MattressTop = 0.56;

    extension(Props)
    {
        /// <summary>A double bed, its headboard against a wall at z = 0 and its foot towards +z; 1.5 wide, 2.1 long.</summary>
        public static Shape Bed(Color frame, Color duvet, Color pillows)
        {
            const double width = 1.5;
            const double length = 2.1;
            return
            [
                Box(width + 0.1, 0.26, length, 0.03).At(0, 0.1, length / 2).Painted(frame),
                Box(0.07, 0.1, 0.07).At(width / 2 - 0.02, 0, 0.05).Paired().Painted(frame.Darker(0.2f)),
                Box(0.07, 0.1, 0.07).At(width / 2 - 0.02, 0, length - 0.05).Paired().Painted(frame.Darker(0.2f)),
                Pillow(width + 0.18, 1.15, 0.12, 0.3).At(0, 0.05, 0.06).Painted(frame).Glossy(0.3),
                Pillow(width - 0.04, 0.2, length - 0.08, 0.25).At(0, 0.36, length / 2).Painted(Paint.Cream),
                Pillow(width + 0.02, 0.1, length * 0.62, 0.45).At(0, MattressTop - 0.06, length * 0.64).Painted(duvet),
                Box(width + 0.04, 0.012, 0.18, 0.005)
                    .At(0, MattressTop + 0.02, length * 0.36)
                    .Painted(duvet.Lighter(0.2f)),
                Pillow(0.6, 0.14, 0.36, 0.7).Turned(x: -28).At(0.34, 0.62, 0.22).Paired().Painted(pillows),
            ];
        }

        /// <summary>A bedside table with a lamp that is lit; its top is 0.55 high.</summary>
        public static Shape Nightstand(Color wood, Color shade) =>
            Box(0.46, 0.55, 0.4, 0.02).Painted(wood)
            + Box(0.38, 0.16, 0.02, 0.01).At(0, 0.3, 0.2).Painted(wood.Lighter(0.15f))
            + Props.TableLamp(Paint.Brass, shade).At(0, 0.55, 0);

        /// <summary>A prize rosette, facing +z, about 0.2 across, with its two tails.</summary>
        public static Shape Rosette(Color ribbon, Color middle) =>
            [
                Extrusion(Outline.Star(0.1, 14, 0.8), 0.015, 0.004).Painted(ribbon),
                Cylinder(0.055, 0.02, 0.006, 16).Turned(x: 90).At(0, 0, 0.02).Painted(middle).Glossy(0.6),
                Box(0.045, 0.16, 0.008).Turned(z: 12).At(-0.03, -0.2).Painted(ribbon),
                Box(0.045, 0.16, 0.008).Turned(z: -12).At(0.03, -0.2).Painted(ribbon),
            ];
    }
}
