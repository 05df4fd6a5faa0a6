using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class WinterProps
{
    extension(Props)
    {
        /// <summary>A fir in three tiers, each capped with snow, <paramref name="height"/> tall on its foot.</summary>
        public static Shape SnowyFir(double height, Color needles) =>
            Group(
                    Cylinder(0.09, 0.4, sides: 8).Painted(0x5A3020),
                    Many(
                        3,
                        tier =>
                            Cone(0.75 - tier * 0.18, 0.05, 0.65, sides: 10).At(y: 0.35 + tier * 0.45).Painted(needles)
                            + Cone(0.55 - tier * 0.15, 0.04, 0.3, sides: 10).At(y: 0.62 + tier * 0.45).Painted(0xF2F6FF)
                    )
                )
                .Scaled(height / 1.7);

        /// <summary>A mountain of seven faces in <paramref name="rock"/>, its top under snow, standing on its foot.</summary>
        public static Shape SnowyPeak(double width, double height, Color rock) =>
            Cone(width, 0.2, height, sides: 7).Painted(rock)
            + Cone(width * 0.4, 0.1, height * 0.42, sides: 7).At(y: height * 0.58).Painted(0xF2F6FF);
    }
}
