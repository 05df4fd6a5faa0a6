using Runtime.Stages.FindNecklace;
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The magician's three jewel boxes on his table, each with a lid on a hinge at its back, and the shuffle: pair after
/// pair trades places, one box passing in front and the other behind, ever faster.
/// </summary>
public sealed class ShellGame
{
    public const int Count = 3;
    private const float Spacing = 0.52f;
    private const float Pass = 0.17f;
    private const float Hop = 0.06f;
    private const double Width = 0.28;
    private const double Height = 0.15;
    private const double Depth = 0.22;

    /// <summary>Which two slots trade, and how long each trade takes.</summary>
    private static readonly (int A, int B, float Seconds)[] Trades =
    [
        (0, 1, 0.55f),
        (1, 2, 0.5f),
        (0, 2, 0.45f),
        (0, 1, 0.4f),
        (1, 2, 0.35f),
        (0, 2, 0.32f),
        (0, 1, 0.3f),
        (1, 2, 0.3f),
    ];

    private static readonly Color[] Lacquer = [0x2E6E8C, 0xB8324E, 0x168A7A];
    private static readonly Vector3 OpenLid = new(-115, 0, 0);

    public ShellGame(Scene scene, Vector3 middle, int withNecklace)
    {
        Boxes =
        [
            .. Enumerable
                .Range(0, Count)
                .Select(i =>
                    MakeBox(scene, middle + new Vector3((i - 1) * Spacing, 0, 0), Lacquer[i], i == withNecklace)
                ),
        ];
        Middle = middle;
    }

    /// <summary>How long the shuffle takes.</summary>
    public static float ShuffleSeconds => Trades.Sum(trade => trade.Seconds);

    public NecklaceBox[] Boxes { get; }
    public Vector3 Middle { get; }

    /// <summary>Moves the boxes from slot to slot, holds the last frame, and calls <paramref name="ended"/> at its end.</summary>
    public Clip Shuffle(Action ended)
    {
        var slots = Enumerable.Range(0, Count).ToArray();
        var keys = Enumerable.Range(0, Count).Select(i => new List<Key<Vector3>> { new(0, Slot(i)) }).ToArray();
        var time = 0f;
        foreach (var (a, b, seconds) in Trades)
        {
            var (first, second) = (Array.IndexOf(slots, a), Array.IndexOf(slots, b));
            (slots[first], slots[second]) = (b, a);
            foreach (var (box, from, to, side) in new[] { (first, a, b, 1), (second, b, a, -1) })
            {
                var middle = (Slot(from) + Slot(to)) / 2 + new Vector3(0, Hop, side * Pass);
                keys[box].Add(new(time + seconds / 2, middle, Ease.OutSine));
                keys[box].Add(new(time + seconds, Slot(to), Ease.InSine));
            }
            for (var box = 0; box < Count; box++)
                if (box != first && box != second)
                    keys[box].Add(new(time + seconds, keys[box][^1].Value));
            time += seconds;
        }
        var clip = new Clip("Shuffle", time);
        for (var box = 0; box < Count; box++)
            clip = clip.Moving(Boxes[box].Object, [.. keys[box]]);
        return clip.Held().AtEnd(ended);
    }

    /// <summary>Both hands over the boxes, fingers wiggling, his hat nodding to the beat.</summary>
    public static Clip Casting() =>
        Act.Cycle(
            "Casting",
            0.8,
            phase =>
            {
                var wave = Math.Sin(phase * Math.Tau);
                return new Pose()
                    .Hand(
                        Both,
                        At.Shoulder,
                        0.18 + 0.05 * wave,
                        -0.12 + 0.06 * wave,
                        0.36,
                        Open,
                        Down + Forward,
                        Forward,
                        35
                    )
                    .Torso(8, 4 * wave)
                    .Head(12 + 3 * wave, -6 * wave)
                    .Face(Expression.Smug);
            }
        );

    private Vector3 Slot(int slot) => Middle + new Vector3((slot - 1) * Spacing, 0, 0);

    private static NecklaceBox MakeBox(Scene scene, Vector3 place, Color lacquer, bool hasNecklace)
    {
        var box = scene.Add(Body(lacquer).ToObject($"box {lacquer}"));
        box.Position = place;
        box.Add(
            Collider.Box(
                new Vector3((float)Width + 0.06f, (float)Height + 0.1f, (float)Depth + 0.06f),
                new Vector3(0, (float)Height / 2, 0)
            )
        );
        var cover = box.AddChild("cover").Placed(0, Height, -Depth / 2).Showing(Lid(lacquer));
        cover.LocalEuler = OpenLid;
        var necklace = box.AddChild(Necklace().Scaled(1.3).ToObject("necklace")).Placed(0, Height + 0.008, 0);
        return box.Add(
            new NecklaceBox
            {
                necklaceObj = necklace,
                hasNecklaceInIt = hasNecklace,
                boxCover = cover,
                coverOpenedRot = OpenLid,
                coverClosedRot = Vector3.Zero,
            }
        );
    }

    private static Shape Body(Color lacquer) =>
        [
            Shapes.Box(Width, Height, Depth, 0.015).Painted(lacquer).Glossy(0.5),
            Shapes.Box(Width + 0.01, 0.02, Depth + 0.01, 0.005).Painted(Paint.Brass).Glossy(),
            Flat(Outline.Star(0.035, 5, 0.5)).At(0, Height / 2, Depth / 2 + 0.002).Painted(Paint.Brass).Glowing(0.3),
        ];

    /// <summary>Hinged at its back edge, from which it reaches forward over the box.</summary>
    private static Shape Lid(Color lacquer) =>
        [
            Shapes.Box(Width + 0.02, 0.06, Depth + 0.02, 0.015).At(0, 0, Depth / 2).Painted(lacquer).Glossy(0.5),
            // The brass band sits a little above the lid's underside, so that the two never share a face.
            Shapes.Box(Width + 0.03, 0.012, Depth + 0.03, 0.004).At(0, 0.008, Depth / 2).Painted(Paint.Brass).Glossy(),
            Ball(0.022, 8).At(0, 0.065, Depth / 2).Painted(Paint.Brass).Glossy(),
        ];

    private static Shape Necklace() =>
        [
            Torus(0.075, 0.008, 24).Scaled(1, 1, 0.7).Painted(0xFFD86A).Glossy(),
            Ball(0.006, 5).At(0.075, 0, 0).Ring(14).Painted(0xFFF6EE).Glossy(),
            Ball(0.024, 10).At(0, 0.01, 0.055).Painted(0xE8334A).Glowing(0.4).Glossy(),
        ];
}
