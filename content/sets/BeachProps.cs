using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>What the summer beach is furnished with; the stages on it use them for their own corners.</summary>
public static class BeachProps
{
    public static readonly Color Sand = 0xF7D9A6;
    public static readonly Color Turquoise = 0x2CC8C8;

    extension(Props)
    {
        /// <summary>A coconut palm about <paramref name="height"/> high, its trunk leaning towards +x.</summary>
        public static Shape PalmTree(double height, int seed = 0)
        {
            var variety = new Variety(seed + 40);
            var lean = height * variety.Between(0.1, 0.2);
            (double, double, double) Along(double t) => (lean * t * t, height * t, 0);
            var trunk = Tube(0.17, [Along(0), Along(0.35), Along(0.7), Along(1)], tip: 0.1, sides: 9)
                .Painted(0xB07A52, 0xD8A878, 0, height);
            var rings = Many(
                    (int)(height / 0.45),
                    i =>
                    {
                        var t = (i + 0.6) * 0.45 / height;
                        var (x, y, _) = Along(t);
                        return Torus(0.165 - 0.06 * t, 0.022, 9).At(x, y);
                    }
                )
                .Painted(0x8E5A3C);
            var top = Along(1);
            var fronds = Many(
                    9,
                    i =>
                        Leaf(variety.Between(1.7, 2.2) * height / 5, 0.55 * height / 5, variety.Between(95, 125), 8)
                            .Painted(Paint.Forest, Paint.Leaf.Lighter((float)variety.Between(0, 0.12)), 0, 0.8)
                            .Turned(x: variety.Between(25, 45), y: i * 40 + variety.Between(-8, 8))
                )
                .Glossy(0.35);
            var nuts = Ball(0.11, 8).Ring(3).At(0.13).Turned(y: 20).Painted(0x7A4A2A);
            return trunk + rings + (fronds + nuts.At(y: -0.12)).At(top.Item1, top.Item2, top.Item3);
        }

        /// <summary>A beach parasol with its canopy's rim at 1.8 m, in segments of two colours.</summary>
        public static Shape Parasol(Color stripe, Color ground, double tilt = 0)
        {
            const int segments = 8;
            var canopy = Lathe([(1.05, 1.78), (0.8, 1.95), (0.3, 2.12), (0, 2.16)], sides: segments * 2)
                .Painted(point =>
                    (int)Math.Floor((Math.Atan2(point.Z, point.X) / Math.Tau + 1) * segments) % 2 == 0 ? stripe : ground
                );
            var pole = Cylinder(0.022, 2.22, sides: 8).Painted(Paint.Cream);
            var finial = Ball(0.04, 8).At(y: 2.2).Painted(stripe);
            return (canopy + pole + finial).Turned(z: tilt);
        }

        /// <summary>A towel laid out flat, 0.8 by 1.7 m along z, in bands of colour.</summary>
        public static Shape Towel(Color band, Color ground) =>
            Box(0.8, 0.012, 1.7, 0.004)
                .Painted(point => Math.Floor((point.Z + 0.85) / 0.28) % 2 == 0 ? ground : band)
                .At(y: 0.002);

        /// <summary>A surfboard standing on its tail, 2.1 m tall, its deck towards +z, with a stripe down the middle.</summary>
        public static Shape Surfboard(Color deck, Color stripe)
        {
            var outline = Outline.Traced(
                28,
                a =>
                {
                    var (sin, cos) = Math.SinCos(a);
                    // Fuller towards the tail, a point at the nose.
                    var y = 1.05 * cos;
                    var width = 0.27 * Math.Pow(Math.Abs(sin), cos > 0 ? 1.4 : 0.6);
                    return (width * Math.Sign(sin), y);
                }
            );
            var board = Extrusion(outline, 0.06, 0.025).Painted(deck).Glossy(0.6);
            var line = Flat(Outline.Rectangle(0.05, 1.7)).Painted(stripe).At(0, -0.05, 0.064);
            return (board + line).At(y: 1.05);
        }

        /// <summary>A bundle of tall beach grass.</summary>
        public static Shape Marram(int seed = 0)
        {
            var variety = new Variety(seed + 90);
            return Many(
                    7,
                    i =>
                        Leaf(variety.Between(0.35, 0.6), 0.04, variety.Between(20, 50), 4)
                            .Turned(x: variety.Between(5, 30), y: i * 51 + variety.Between(0, 30))
                )
                .Painted(0x8FA84E, 0xD6D88A, 0, 0.5);
        }
    }
}
