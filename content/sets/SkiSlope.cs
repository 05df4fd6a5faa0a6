using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A piste down a mountain on a bright morning, running down +z from a start gate at the origin, with the start hut
/// beside it: snowbanks along both sides, firs beyond them, and at the bottom a finish banner over a flat run-out that
/// ends at a fence before the cocoa hut. It stands its own solid ground, and walls along the banks that keep a skier
/// on the piste.
/// </summary>
public sealed class SkiSlope : Set
{
    /// <summary>The piste's fall, in degrees, and its length along z to the finish.</summary>
    public const float Pitch = 8;
    public const float Length = 176;

    /// <summary>Half the piste's width, between the banks.</summary>
    public const float HalfWidth = 7;

    /// <summary>The flat beyond the finish.</summary>
    public const float RunOut = 30;

    private static readonly Color Snow = 0xF4F8FF;
    private static readonly Color Groomed = 0xE6EEFA;
    private static readonly Color Pine = 0x1F5E52;
    private static readonly Color Drift = 0xC4D2EE;

    private static readonly Mood Morning = Moods.SunnyMorning with
    {
        SkyTop = 0x3A86E0,
        SkyMiddle = 0x7DB8F0,
        SkyHorizon = 0xDDEEFF,
        Haze = 0xCFE2F6,
        HazeRange = (40, 220),
        ShadowRange = 16,
    };

    private static readonly Recipe Scenery = new(() =>
        Group(
                Piste(),
                Group([.. Enumerable.Range(0, 50).Select(Bankside)]),
                Props.SnowyPeak(70, 46, 0x6A86B8).At(-40, At(-260).Y - 4, -260),
                Props.SnowyPeak(90, 60, 0x7A92C0).At(45, At(-300).Y - 4, -300),
                Group([.. Enumerable.Range(0, 14).Select(AboveTheStart)]),
                Props.SnowyPeak(60, 40, 0x6A86B8).At(-50, -60, 300),
                Props.SnowyPeak(80, 55, 0x6A86B8).At(30, -60, 330),
                Props.SnowyPeak(50, 34, 0x6A86B8).At(90, -60, 280),
                Hut().Turned(y: 90).At(-HalfWidth - 4.5, At(-1).Y - 0.15, -1),
                Fence().At(0, At(Length).Y, Length + RunOut + 0.6),
                CocoaHut().Turned(y: 180).At(3.5, At(Length).Y, Length + RunOut + 5),
                Group([.. Enumerable.Range(0, 9).Select(i => BeyondTheFence(i))])
            )
            .Occluded()
    );

    public SkiSlope()
        : base("ski slope", Scenery, Morning)
    {
        Start = Spot("start", 0, 0, 0);
        Ground = Solid("piste", new Vector3(HalfWidth * 2 + 6, 1, Length + 4), Pitch, Along(Length / 2) - Down(0.5f));
        Solid(
            "run-out",
            new Vector3(HalfWidth * 2 + 6, 1, RunOut),
            0,
            Along(Length) + new Vector3(0, -0.5f, RunOut / 2)
        );
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Solid(
                "bank",
                new Vector3(1, 6, Length + RunOut + 8),
                Pitch,
                Along(Length / 2) + new Vector3(side * (HalfWidth + 0.5f), 2, 0)
            );
        Solid("end", new Vector3(HalfWidth * 2 + 2, 6, 1), 0, Along(Length) + new Vector3(0, 2, RunOut));
        Finish = Spot("finish", 0, At(Length).Y, Length);
        StartGate = Object.AddChild("start gate").Showing(Gate);
        StartGate.Position = At(1);
    }

    private static readonly Recipe Gate = new(StartGateShape);

    public SceneObject Start { get; }
    public SceneObject Ground { get; }

    /// <summary>On the snow, in the middle of the piste, under the banner.</summary>
    public SceneObject Finish { get; }

    /// <summary>The blue banner over the top of the piste, on its own so that a scene can fade it.</summary>
    public SceneObject StartGate { get; }

    /// <summary>The point of the piste's middle line so far down it along z.</summary>
    public static Vector3 At(float z) => new(0, -MathF.Tan(Pitch * MathF.PI / 180) * Math.Min(z, Length), z);

    private static Vector3 Along(float z) => At(z);

    private static Vector3 Down(float metres) => new(0, metres, 0);

    private SceneObject Solid(string name, Vector3 size, float pitch, Vector3 centre)
    {
        var solid = Object.AddChild(name);
        solid.Position = centre;
        solid.LocalEuler = new Vector3(pitch, 0, 0);
        solid.Add(Collider.Box(size));
        return solid;
    }

    private static Shape Piste() =>
        Snowfield().WithoutShadow()
        // The mountainside above the start, rising on to the peaks behind it.
        + Box(HalfWidth * 2 + 80, 1, 240, 0.02)
            .Turned(x: Pitch)
            .At(0, At(-150).Y - 1.1, -150)
            .Painted(Snow)
            .WithoutShadow()
        // The snowfield past the fence, out to the foot of the peaks.
        + Box(160, 1, 160, 0.02).At(0, At(Length).Y - 1.02, Length + RunOut + 80).Painted(Snow).WithoutShadow()
        + Banner().At(0, At(Length).Y, Length);

    /// <summary>Half the length over which the fall of the piste eases out into the flat of the run-out.</summary>
    private const double Easing = 5;

    /// <summary>
    /// The piste and its run-out as one sheet of snow: the fall bends into the flat along a curve, so that the light
    /// on it changes softly at the finish, and the groomed blue of the piste whitens into the run-out as it levels.
    /// </summary>
    private static Shape Snowfield()
    {
        var (top, bottom, halfWidth) = (-30.0, Length + RunOut + 18.0, HalfWidth + 15.0);
        var (from, to) = (Length - Easing, Length + Easing);
        var fall = Math.Tan(Pitch * Math.PI / 180);
        // Two rows on the even fall and two on the flat; the bend between them has the rest.
        double Z(double v) =>
            v < 0.1 ? top + (from - top) * v / 0.1
            : v > 0.9 ? to + (bottom - to) * (v - 0.9) / 0.1
            : from + (to - from) * (v - 0.1) / 0.8;
        double Y(double z) =>
            z <= from ? -fall * z
            : z >= to ? -fall * Length
            : -fall * z + fall * (z - from) * (z - from) / (4 * Easing);
        return Surface(
                2,
                20,
                (u, v) =>
                {
                    var z = Z(v);
                    return ((u - 0.5) * 2 * halfWidth, Y(z) - 0.5, z);
                }
            )
            .Painted(point => Color.Lerp(Groomed, Snow, Scalar.InverseLerp((float)from, (float)to + 4, point.Z)));
    }

    /// <summary>
    /// A bank of snow on each side, blue in its hollows and bright on its crest, with a race fence along its foot and a
    /// fir or two beyond it; near the start, where a shot comes close, the bank heaps up into drifts.
    /// </summary>
    private static Shape Bankside(int i)
    {
        var side = i % 2 == 0 ? -1 : 1;
        var z = -6 + i / 2 * 9.5;
        var y = At((float)z).Y;
        var x = side * (HalfWidth + 1.2);
        // Each bank lies along the fall of the snow under it, so that neither of its ends hangs in the air.
        var fall = z + 4.8 < Length ? Pitch : 0;
        var bank = Pillow(2.6, 0.8, 9.6, 0.9).Painted(Drift, Snow, 0, 0.55);
        if (i < 8)
            bank +=
                Pillow(1.7, 0.55, 3.6, 0.9).At(side * 0.5, 0.45, -2 + i % 3).Painted(Drift, Snow, 0.45, 0.95)
                + Pillow(1.2, 0.4, 2.4, 0.9).At(side * 0.7, 0.35, 2.6 - i % 2).Painted(Drift, Snow, 0.35, 0.7);
        return (bank + RaceFence().At(-side * 1.05, 0, 0)).Turned(x: fall).At(x, y, z).WithoutShadow()
            + Props.SnowyFir(3.2 + i % 5 * 0.6, Pine).At(x + side * (2.2 + i % 3 * 1.3), y, z + i % 4)
            + Props.SnowyFir(4 + i % 3 * 0.8, 0x2A6E5E).At(x + side * (6 + i % 4 * 1.5), y + 0.5, z + 4);
    }

    /// <summary>A length of race fence along a bank: two posts and two orange rails.</summary>
    private static Shape RaceFence() =>
        Group(
            Box(0.06, 1.0, 0.06, 0).At(0, 0, -2.4).Row(2, z: 4.8).Painted(0xD8DDE6),
            Box(0.03, 0.1, 9.5, 0).At(y: 0.9).Painted(0xFF6A2E),
            Box(0.02, 0.34, 9.5, 0).At(y: 0.42).Painted(0xFF8A4E)
        );

    /// <summary>Two posts and a red banner over the piste.</summary>
    private static Shape Banner() =>
        Cylinder(0.12, 6.4, sides: 10).At(HalfWidth + 0.4).Paired().Painted(0xD8DDE6)
        + Box(HalfWidth * 2 + 1, 0.9, 0.12, 0.03).At(0, 5.3).Painted(0xE8303A)
        + Sign("pictures/ski-finish", HalfWidth * 2 + 0.4, 0.8, 0.065).At(0, 5.3)
        + Box(HalfWidth * 2 + 1.2, 0.12, 0.16, 0.02).At(0, 6.2).Painted(0xFFF3DF)
        + Many(
            14,
            i => Box(1, 0.02, 0.6, 0.005).At(-HalfWidth + 0.5 + i, 0.005, 0).Painted(i % 2 == 0 ? 0x202030 : 0xFFFFFF)
        );

    /// <summary>A painted word on both faces of a banner <paramref name="depth"/> deep through its middle.</summary>
    private static Shape Sign(string picture, double width, double height, double depth) =>
        Picture(Art.Picture(picture), width, height).At(z: depth)
        + Picture(Art.Picture(picture), width, height).Turned(y: 180).At(z: -depth);

    /// <summary>Two posts and a blue banner over the top of the piste, where the race starts.</summary>
    private static Shape StartGateShape() =>
        Cylinder(0.1, 3.4, sides: 10).At(HalfWidth - 0.4).Paired().Painted(0xD8DDE6)
        // The banner casts no shadow: it would lie as a band across the snow at the foot of the first shot.
        + (
            Box(HalfWidth * 2 - 0.4, 0.6, 0.1, 0.03).At(0, 3.0).Painted(0x2F6FD0)
            + Sign("pictures/ski-start", HalfWidth * 2 - 0.8, 0.5, 0.055).At(0, 3.0)
        ).WithoutShadow();

    /// <summary>A timber hut standing in a drift of snow, its door and lit window to the piste, its roof under snow.</summary>
    private static Shape Hut() =>
        Box(4, 2.6, 3.2, 0.05).At(y: 1.3).Painted(0x9A5A38)
        + Box(4.5, 0.3, 3.7, 0.1).Turned(z: 6).At(y: 2.72).Painted(Snow)
        + Box(0.9, 1.9, 0.06, 0.02).At(-0.9, 0.95, 1.62).Painted(0x5A3020)
        + Box(1.1, 0.8, 0.05, 0.02).At(0.8, 1.6, 1.62).Painted(0xFFE9A8).Glowing(0.8)
        + Box(1.3, 0.1, 0.08, 0.02).At(0.8, 1.15, 1.64).Painted(Snow)
        + Pillow(5, 0.5, 4.2, 0.9).At(y: -0.05).Painted(Snow).WithoutShadow();

    /// <summary>Orange netting across the end of the run-out, on posts.</summary>
    private static Shape Fence() =>
        Box(HalfWidth * 2 + 4, 0.9, 0.05, 0.01).At(0, 0.75, 0).Painted(0xFF7A3D)
        + Many(
            9,
            i => Cylinder(0.05, 1.3, sides: 8).At(-HalfWidth - 2 + i * (HalfWidth * 2 + 4) / 8.0).Painted(0xD8DDE6)
        );

    /// <summary>The hut at the bottom where the loser buys the cocoa: a striped awning over a lit hatch, and a smoking chimney.</summary>
    private static Shape CocoaHut() =>
        Box(5, 3.2, 3.4, 0.05).At(y: 1.6).Painted(0xB86A40)
        + Box(5.6, 0.3, 4, 0.1).At(y: 3.35).Painted(Snow)
        + Box(3.2, 1.2, 0.06, 0.02).At(0, 1.7, 1.72).Painted(0xFFE9A8).Glowing(0.8)
        + Box(3.6, 0.12, 0.5, 0.03).At(0, 1.05, 1.9).Painted(0x7A4028)
        + Props.Awning(0xC8283C, 3.8).At(0, 2.55, 1.72)
        + Box(0.45, 1.1, 0.45, 0.02).At(1.6, 3.55, -0.6).Painted(0x7A4028)
        + Many(3, i => Ball(0.16 + i * 0.05, 10).At(1.6 + i * 0.15, 4.35 + i * 0.35, -0.6).Painted(0xFFFFFF))
        + Pillow(6.2, 0.5, 4.6, 0.9).At(y: -0.05).Painted(Snow).WithoutShadow();

    /// <summary>Firs dotted up the mountainside above the start.</summary>
    private static Shape AboveTheStart(int i)
    {
        var (x, z) = ((i % 2 == 0 ? -1 : 1) * (HalfWidth + 3 + i % 5 * 2.6), -34 - i * 7.5);
        return Props.SnowyFir(3.4 + i % 4 * 0.8, i % 3 == 0 ? 0x2A6E5E : Pine).At(x, At((float)z).Y - 0.1, z);
    }

    /// <summary>Firs beyond the fence, where the run-out stops.</summary>
    private static Shape BeyondTheFence(int i) =>
        Props
            .SnowyFir(3.4 + i % 4 * 0.7, i % 2 == 0 ? Pine : 0x2A6E5E)
            .At(-17 + i * 4.2 + (i % 3) * 0.8, At(Length).Y, Length + RunOut + 9 + (i % 3) * 2.5);
}
