/*
 * Builds four sets and photographs Roxy in each, giving the textures that StalkScene puts in her
 * feed. The textures are made once, at class initialisation, which runs from top to bottom, so
 * Burger has to stay above Diner and each set above its photo. In each picture she is placed to
 * one side, to leave room for what the post is about.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The four photographs that Roxy has ever posted.</summary>
internal static class RoxysPhotos
{
    /// <summary>
    /// The three layers sit 0.08 apart, at 0.05, 0.13 and 0.21, with the middle one pushed 0.012
    /// aside and the cheese turned 20, 50 and 80 degrees, so the stack looks made by hand. The
    /// seeds lie on the bun's curve: 0.108 out from its centre, the surface is about 0.06 above
    /// 0.32, hence 0.38.
    /// </summary>
    private static readonly Shape Burger =
    [
        Pillow(0.3, 0.06, 0.3, 0.9).Painted(0xE8A04C),
        Many(
            3,
            layer =>
                Group(
                        Cylinder(0.15, 0.04, 0.018).Painted(0x6B3524),
                        Box(0.25, 0.01, 0.25, 0.004).Turned(y: 30 * layer + 20).At(y: 0.04).Painted(0xFFC83D),
                        Ellipsoid(0.06, 0.012, 0.05).At(z: 0.12).Ring(8).At(y: 0.058).Painted(0x5CC24E),
                        Cylinder(0.135, 0.02).At(y: 0.06).Painted(Paint.Cherry)
                    )
                    .At(0.012 * (layer % 2), 0.05 + 0.08 * layer)
        ),
        Ellipsoid(0.16, 0.08, 0.16, 24).At(y: 0.32).Painted(0xE8A04C).Glossy(),
        Ellipsoid(0.009, 0.004, 0.005).At(0, 0.38, 0.108).Ring(9).Painted(Paint.Cream),
    ];

    /// <summary>
    /// Burger and plate are grouped so that they move over the table as one.
    /// </summary>
    private static readonly Shape Diner =
    [
        Props.Tiles(Paint.Cream, Paint.Teal, 4, 4, 0.25).Turned(x: 90).At(0, 1.4, -0.8),
        Props.Sofa(Paint.Cherry).At(z: -0.1),
        Props.RoundTable(Paint.Cream, Paint.Navy, 0.5).At(z: 0.72),
        Group(Props.Plate(Paint.Coral, 0.22), Burger.At(y: 0.01)).At(-0.24, Props.TableHeight, 0.6),
    ];

    /// <summary>
    /// The dog sits at x -0.24, which is why she is placed at 0.17 in the photo.
    /// </summary>
    private static readonly Shape Den =
    [
        Props.Planks(0xB5714A, 4, 4).Turned(x: 90).At(0, 1.4, -0.9),
        Props.StringLights(2, 0.2).At(0, 1.62, -0.7),
        Props.Sofa(Paint.Teal),
        Props.HeartCushion(Paint.Cherry).At(-0.42, 0.44, -0.1),
        Props.TinyDog().Scaled(1.5).Turned(y: 12).At(-0.24, 0.56, 0.3),
    ];

    private static readonly Shape Lookout =
    [
        Props.Tiles(0x8A6F9E, 0x7E6494, 10, 5, 1),
        Props.Balustrade(Paint.Cream, 8).At(z: -2),
        Props.Skyline(0x8A5CB0, 0xC983B4, -6),
        Props.Motorbike(Paint.Cherry).Turned(y: -65).At(-0.2, 0, -0.55),
    ];

    /// <summary>
    /// The hill's top is at y 0, where she stands. The peaks are 9, 10, 11, 12 and 9 high, as i * 5
    /// % 4 gives 0, 1, 2, 3, 0, and every other one stands 6 further back. The rock's top is at
    /// 0.70, so the dog at 0.69 sits just into it.
    /// </summary>
    private static readonly Shape Summit =
    [
        Ellipsoid(5, 0.6, 3, 32).At(y: -0.6).Painted(0x74C45C),
        Many(5, i => Peak(9 + i * 5 % 4).At(i * 7 - 14, -7, -34 - i % 2 * 6)),
        Many(
            5,
            i =>
                Many(3, tier => Cone(0.7 - 0.17 * tier, 0, 1).At(y: 0.55 * tier))
                    .Painted(Paint.Forest)
                    .At(i * 1.3 - 2.9, -1.2, -5 - i % 2 * 2)
        ),
        Props.Cloud(0xDDE8FF, Color.White).Scaled(0.5).At(5, 8, -40),
        Pillow(0.5, 0.75, 0.45, 0.7).At(-0.5, -0.05, 0.1).Painted(0xA99CBC),
        Props.TinyDog().Scaled(1.4).Turned(y: 15).At(-0.5, 0.69, 0.12),
    ];

    public static Texture Food { get; } =
        Snapshot.Post(
            Diner,
            Moods.MorningIndoors,
            new(-0.05f, 1.1f, 0.3f),
            1.1f,
            () =>
                Cast.ToughGirl()
                    .Striking(Poses.Seated.With(Poses.HandsOnTable).Head(turn: -14, tilt: -8).Face(Expression.Love))
                    .Object.Placed(0.14, 0, 0.05)
        );

    public static Texture Dog { get; } =
        Snapshot.Post(
            Den,
            Moods.EveningIndoors,
            new(-0.03f, 1.02f, 0.2f),
            1.15f,
            () =>
                Cast.ToughGirl()
                    .Striking(
                        Poses.Seated.Hand(Side.Both, At.Lap).Torso(lean: -8).Head(tilt: -12).Face(Expression.Laugh)
                    )
                    .Object.Placed(0.17, 0, 0.1)
        );

    public static Texture Bike { get; } =
        Snapshot.Post(
            Lookout,
            Moods.Sunset,
            new(0, 1.05f, 0),
            2.1f,
            () =>
                Cast.ToughGirl()
                    .Striking(Poses.Standing.With(Poses.ArmsFolded).Torso(lean: -4).Head(tilt: 6).Face(Expression.Smug))
                    .Object.Placed(0.4, 0, 0.2, yaw: -12)
        );

    /// <summary>
    /// Starts from an indoor mood for its light and replaces the sky and haze. The haze begins at
    /// 10, so it reaches the peaks, 34 and more away, but not her.
    /// </summary>
    public static Texture Hike { get; } =
        Snapshot.Post(
            Summit,
            Moods.MorningIndoors with
            {
                SkyTop = 0x3F9BF0,
                SkyMiddle = 0x7CC8FF,
                SkyHorizon = 0xD8F0FF,
                Haze = 0xBFDDF8,
                HazeRange = (10, 140),
            },
            new(-0.1f, 1.25f, 0),
            1.65f,
            () =>
                Cast.ToughGirl()
                    .Striking(
                        Poses
                            .Standing.Hand(Side.Right, At.Hip)
                            .Hand(Side.Left, At.Shoulder, 0.08, 0, 0.2, HandShape.ThumbsUp, Way.In, Way.Forward)
                            .Face(Expression.Doubt)
                    )
                    .Object.Placed(0.15, 0, 0)
        );

    /// <summary>
    /// The cap must be wider than the rock it covers: at 0.71 of the height the rock's radius is
    /// 0.8 * 0.29 = 0.232 of it, and the cap's is 0.25. Its tip ends at 1.01, just over the rock's.
    /// Both have seven sides, so their edges line up.
    /// </summary>
    private static Shape Peak(double height) =>
        Cone(height * 0.8, 0, height, sides: 7).Painted(0x7F86C9)
        + Cone(height * 0.25, 0, height * 0.3, sides: 7).At(y: height * 0.71).Painted(Color.White);
}
