using static Smitten.Content.Side;

namespace Smitten.Content;

/// <summary>Poses to start from, and to combine with <see cref="Pose.With(Pose)"/>.</summary>
public static class Poses
{
    /// <summary>The whole body, upright and at ease.</summary>
    public static Pose Standing { get; } = new Pose().Hips().Foot(Both, 0.015).Torso().Head().Hand(Both, At.Side);

    /// <summary>The whole body on a seat, hands in the lap.</summary>
    public static Pose Seated { get; } =
        Standing
            .Seated()
            .Foot(Right, 0.01, 0, 0.04, toeOut: 5)
            .Foot(Left, 0, 0, -0.04, toeOut: 3)
            .Torso(bend: 4)
            .Hand(Both, At.Lap);

    /// <summary>The right fist before the chest, with what it holds upright: a rose, a glass, a cone.</summary>
    public static Pose Carrying { get; } =
        new Pose().Hand(Right, At.Shoulder, -0.02, -0.22, 0.3, HandShape.Grip, Way.In, Way.Forward + 0.3f * Way.In);

    /// <summary>Both hands at the sides of a box, 0.26 wide, before the belly.</summary>
    public static Pose CarryingBox { get; } =
        new Pose().Hand(Both, At.Belly, 0.14, 0.06, 0.17, HandShape.Flat, Way.In, Way.Forward);

    /// <summary>Reading the phone that lies on the right palm.</summary>
    public static Pose ReadingPhone { get; } =
        new Pose()
            .Hand(
                Right,
                At.Chest,
                0.05,
                -0.07,
                0.17,
                palm: Way.Up + Way.Back,
                fingers: Way.Forward + Way.Up + 0.4f * Way.In
            )
            .Head(nod: 20, turn: 4);

    public static Pose PhoneAtEar { get; } =
        new Pose()
            .Hand(Right, At.Cheek, 0.035, 0, -0.01, palm: Way.In, fingers: Way.Up + 0.4f * Way.Back)
            .Head(tilt: 8);

    public static Pose HandsOnHips { get; } = new Pose().Hand(Both, At.Hip);

    /// <summary>The right hand on a partner's upper arm and the left at their waist, so that two such holds fit together.</summary>
    public static Pose Embracing { get; } =
        new Pose()
            .Hand(Right, At.Floor, 0.275, 1.27, 0.36, palm: Way.In, fingers: Way.Forward + 0.6f * Way.Up, elbow: 40)
            .Hand(Left, At.Floor, 0.16, 1.03, 0.38, palm: Way.In, fingers: Way.Forward, elbow: 5);

    public static Pose ArmsFolded { get; } =
        new Pose()
            .Hand(
                Right,
                At.Chest,
                -0.11,
                -0.11,
                0.035,
                HandShape.Cup,
                Way.Back + 0.5f * Way.Down,
                Way.In + 0.3f * Way.Back,
                elbow: 28
            )
            .Hand(Left, At.Chest, -0.09, -0.185, 0, HandShape.Cup, Way.Back, Way.In + 0.3f * Way.Back, elbow: 28);

    /// <summary>A sitter's forearms on a table 0.75 high, whose edge is about 0.25 ahead.</summary>
    public static Pose HandsOnTable { get; } =
        new Pose()
            .Hand(Right, At.Floor, 0.13, 0.785, 0.42, palm: Way.Down, fingers: Way.Forward + 0.5f * Way.In, elbow: 25)
            .Hand(Left, At.Floor, 0.1, 0.785, 0.36, palm: Way.Down, fingers: Way.Forward + Way.In, elbow: 25);

    /// <summary>
    /// On her front, up on her elbows, with a book open before her face and her calves raised behind. The pose is
    /// struck upright: <see cref="FigureStaging.LyingAt"/> lays the figure down.
    /// </summary>
    public static Pose LyingReading { get; } =
        Standing
            .Torso(bend: -34)
            .Head(nod: -14, tilt: 4)
            .Foot(Right, 0.01, 0.34, -0.3, heel: -30, toeOut: 2)
            .Foot(Left, 0.02, 0.22, -0.36, heel: -30, toeOut: 2)
            .Hand(
                Both,
                At.Shoulder,
                -0.1,
                0.07,
                0.33,
                HandShape.Cup,
                Way.In + 0.5f * Way.Back,
                Way.Forward + 0.8f * Way.Up,
                elbow: 8
            );
}
