/*
 * Builds the photographs as small sets, most with a posed figure in them, and has Snapshot.Post
 * turn each into a texture. Every texture is made once, when the class is initialised, so the
 * thumbnail and the card of a photo share one. Static initialisers run from top to bottom: the
 * sets and the mood must stay above the photos that use them, and Kitchen above Dishes, or they
 * would be read before they are set.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>What is in his phone's gallery: his best summer so far, and the two that slipped in. And hers, back.</summary>
internal static class TheosGallery
{
    /// <summary>
    /// Used by both Surf and Hers, so that he and she seem to stand at the same spot; moving a
    /// board changes both pictures.
    /// </summary>
    private static readonly Shape Lineup =
    [
        Props.Seaside(),
        Props.Surfboard(Paint.Coral, Color.White).Turned(y: -12, z: -6).At(-0.55, -0.05, -0.15),
        Props.Surfboard(BeachProps.Turquoise, Paint.Mustard).Turned(y: 10, z: 4).At(0.62, -0.05, -0.35),
    ];

    /// <summary>
    /// The last two cylinders are the tap. The pipe rises from 0.9 to 1.2, and the spout, turned to
    /// point forward, runs from z -0.27 to -0.09 and so ends over the sink.
    /// </summary>
    private static readonly Shape Kitchen =
    [
        Props.Tiles(Paint.Cream, 0xCFE3DA, 4, 3, 0.2).Turned(x: 90).At(0, 0.9, -0.4),
        Props.Counter(0x8AA5C8, 3).At(0, 0, -0.4),
        Box(0.62, 0.05, 0.44, 0.02).At(0.1, 0.86, -0.08).Painted(Paint.Chrome).Glossy(0.8),
        Cylinder(0.022, 0.3, 0.005, 12).At(0.1, 0.9, -0.27).Painted(Paint.Chrome).Glossy(1),
        Cylinder(0.018, 0.18, 0.005, 12).Turned(x: 90).At(0.1, 1.18, -0.27).Painted(Paint.Chrome).Glossy(1),
    ];

    /// <summary>Every plate he owns, a pan and the mugs, stacked where the sink used to be.</summary>
    private static readonly Shape Dishes =
    [
        Kitchen,
        Many(
            11,
            i =>
                Props
                    .Plate(i % 3 == 0 ? Paint.Coral : Paint.Cream, 0.13)
                    .Turned(z: 5 * Math.Sin(i * 1.7))
                    .At(0.015 * Math.Sin(i * 2.3) + 0.1, 0.91 + 0.032 * i, -0.06)
        ),
        Group(
                Cylinder(0.15, 0.05, 0.01, 24).Painted(Paint.Ink),
                Box(0.26, 0.025, 0.04, 0.01).At(0.25, 0.03).Painted(Paint.Walnut)
            )
            .Turned(z: 28, y: -30)
            .At(-0.15, 1.26, -0.02),
        Many(
            3,
            i =>
                Props
                    .Mug(
                        i switch
                        {
                            0 => Paint.Mustard,
                            1 => Paint.Teal,
                            _ => Paint.Rose,
                        }
                    )
                    .Turned(z: i * 40 - 20)
                    .At(-0.45 + i * 0.11, 0.9 + i % 2 * 0.09, 0.05 - i * 0.05)
        ),
        Props.Bowl(Paint.Sky, 0.1).Turned(z: -35).At(0.45, 0.92, 0.02),
        Props.Bowl(Paint.Cream, 0.09).Turned(z: 15).At(0.38, 1.0, -0.12),
        Many(
                8,
                i =>
                    Ball(0.02 + 0.012 * (i % 3), 10)
                        .At(0.1 + 0.2 * Math.Sin(i * 2.1), 0.92 + 0.05 * (i % 2), 0.14 + 0.04 * Math.Cos(i))
            )
            .Painted(Color.White),
        Many(4, i => Box(0.05, 0.006, 0.05, 0.002).Turned(y: i * 50).At(-0.3 + i * 0.22, 0.905 + 0.03 * (i % 2), 0.18))
            .Painted(0x9C8A4C),
    ];

    /// <summary>
    /// Planks are laid flat by default, so a quarter turn about x stands them up as the wall behind
    /// the sofa.
    /// </summary>
    private static readonly Shape Den =
    [
        Props.Planks(0xC9A27A, 4, 4).Turned(x: 90).At(0, 1.4, -0.9),
        Props.Sofa(Paint.Navy).At(z: -0.5),
    ];

    /// <summary>
    /// Each tier starts where the one below ends: 0 to 0.12, to 0.26, to 0.46, and the roof to
    /// 0.62. The flag starts at 0.6, sunk 0.02 into the tip so that it does not float. The four
    /// towers stand a quarter turn apart at 0.24 from the middle, and with their radius of 0.07
    /// reach 0.31, just past the base. Changing one height means moving everything above it.
    /// </summary>
    private static readonly Shape Sandcastle = Group(
            Cylinder(0.3, 0.12, 0.02, 20),
            Cylinder(0.2, 0.14, 0.02, 16).At(y: 0.12),
            Many(
                4,
                i =>
                    Group(Cylinder(0.07, 0.26, 0.01, 10), Cone(0.085, 0, 0.12, sides: 10).At(y: 0.26))
                        .At(0.24 * Math.Cos(i * Math.PI / 2 + 0.6), 0, 0.24 * Math.Sin(i * Math.PI / 2 + 0.6))
            ),
            Cylinder(0.09, 0.2, 0.01, 12).At(y: 0.26),
            Cone(0.11, 0, 0.16, sides: 12).At(y: 0.46),
            Group(
                    Cylinder(0.005, 0.2, 0, 6).Painted(Paint.Walnut),
                    Box(0.09, 0.05, 0.005, 0).At(0.045, 0.14).Painted(Paint.Cherry)
                )
                .At(y: 0.6)
        )
        .Painted(0xE2BC82);

    /// <summary>
    /// A copy with its own sky and haze; Moods.Sunset itself stays as it is for the other pictures
    /// that use it.
    /// </summary>
    private static readonly Mood Sundown = Moods.Sunset with
    {
        SkyTop = 0x6A5CC4,
        SkyMiddle = 0xF08A8C,
        SkyHorizon = 0xFFC47A,
        Haze = 0xF4A88C,
    };

    /// <summary>Him beside the school's boards, on the day he stood up on one.</summary>
    public static Texture Surf { get; } =
        Snapshot.Post(
            Lineup,
            Beach.Summer,
            new(0, 1.15f, 0),
            2f,
            () =>
                Cast.Hero()
                    .Wear("beach")
                    .Striking(Poses.Standing.With(Poses.ThumbsUp).Head(tilt: 6).Face(Expression.Grin))
                    .Object
        );

    /// <summary>
    /// The one photo with no figure, so the dishes have to fill it. Plate i lies at 0.91 + 0.032 *
    /// i, which puts the eleventh at 1.23 and the pan just over it at 1.26; with more or fewer
    /// plates the pan needs a new height.
    /// </summary>
    public static Texture Washing { get; } = Snapshot.Post(Dishes, Moods.MorningIndoors, new(0.02f, 1.12f, 0), 0.95f);

    /// <summary>A tall stack, made by him, held up to the camera.</summary>
    public static Texture Breakfast { get; } =
        Snapshot.Post(
            [
                Props.Tiles(Paint.Cream, 0xFFD9A8, 4, 3, 0.3).Turned(x: 90).At(0, 1.3, -0.6),
                Props.RoundTable(Paint.Cream, Paint.Navy, 0.42).At(z: 0.3),
                Props.Pancakes(9, Paint.Sky).At(0, Props.TableHeight, 0.38),
            ],
            Moods.SunnyMorning,
            new(0, 1.12f, 0.2f),
            1.25f,
            () =>
                Cast.Hero()
                    .Striking(
                        Poses.Standing.Hand(Side.Both, At.Hip).Torso(lean: -4).Head(tilt: -8).Face(Expression.Laugh)
                    )
                    .Object.Placed(0, 0, -0.2)
        );

    /// <summary>Caught on the way out, eyes shut, by a timer he forgot he had set.</summary>
    public static Texture Sneeze { get; } =
        Snapshot.Post(
            Den,
            Moods.EveningIndoors,
            new(-0.12f, 1.4f, 0),
            0.85f,
            () =>
            {
                // The pose comes first because the spray is placed by his eyes, and the bend and
                // nod move them.
                var him = Cast.Hero()
                    .Striking(
                        Poses
                            .Standing.Torso(bend: 16, lean: 6, shrug: 12)
                            .Head(nod: 18, turn: 10, tilt: 12)
                            .Face(Expression.EyesClosed)
                            .AlsoFace(Expression.MouthOpen)
                            .AlsoFace(Expression.Disgust, 0.6)
                    );
                // A spray that widens as it comes at the camera.
                var spray = Many(
                        26,
                        i =>
                            Ball(0.005 + 0.004 * (i % 3), 8)
                                .At(
                                    (0.015 + 0.0075 * i) * Math.Cos(i * 2.4),
                                    (0.01 + 0.005 * i) * Math.Sin(i * 2.4),
                                    0.04 + 0.012 * i
                                )
                    )
                    .Painted(0xCFEFFF)
                    .Glossy(1);
                // The drops wind outwards as they come forward: the first is 0.015 off the axis at
                // z 0.04, the last, i = 25, up to 0.2025 sideways at z 0.34. Each is turned 2.4
                // radians, about 137.5 degrees, from the one before, so that they do not line up
                // in spokes.
                var burst = him.Object.AddChild(spray.ToObject("spray"));
                // There is no mouth to ask for here, so it is reckoned from the eyes: 0.12 down
                // and 0.06 forward.
                burst.Position = him.Eyes.Position + new Vector3(0, -0.12f, 0.06f);
                // Tilted last, when the spray is already his child and leans with him. Tilted
                // earlier, the straight drop from eyes to mouth would miss his slanted face.
                him.Object.LocalEuler = new Vector3(0, 0, 9);
                return him.Object;
            }
        );

    /// <summary>What she sends back: her, at her boards, ready for him.</summary>
    public static Texture Hers { get; } =
        Snapshot.Post(
            Lineup,
            Beach.Summer,
            new(0, 1.3f, 0),
            1.5f,
            () =>
                Cast.SummerGirl()
                    .Striking(
                        Poses
                            .Standing.Hand(Side.Left, At.Hip)
                            .Hand(Side.Right, At.Shoulder, 0.12, 0.05, 0.22, HandShape.Peace, Way.Forward, Way.Up)
                            .Head(tilt: -8)
                            .Face(Expression.Wink)
                    )
                    .Object
        );

    /// <summary>Sundown, and the castle he built, as tall as his knee and proud of it.</summary>
    public static Texture Castle { get; } =
        Snapshot.Post(
            [Props.Seaside(), Sandcastle.At(0.32, 0, 0.25)],
            Sundown,
            new(0.02f, 0.88f, 0),
            1.75f,
            () =>
                Cast.Hero()
                    .Wear("beach")
                    .Striking(
                        Poses
                            .Standing.Hand(Side.Both, At.Hip)
                            .Torso(lean: -5)
                            .Head(nod: -6, turn: 14, tilt: -6)
                            .Face(Expression.Smug)
                    )
                    .Object.Placed(-0.26, 0, 0)
        );
}
