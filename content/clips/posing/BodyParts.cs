/*
 * Names the parts of a pose as combinable bits and swaps left for right among them; Posture.Locate
 * finds its fields by these names, so each single part needs a field of the same name.
 */
namespace Smitten.Content;

/// <summary>The parts that a pose may mention or leave alone. Each left part directly follows its right one.</summary>
[Flags]
public enum BodyParts
{
    Place = 1 << 0,
    Hips = 1 << 1,
    Dip = 1 << 2,
    Torso = 1 << 3,
    Head = 1 << 4,
    RightFoot = 1 << 5,
    LeftFoot = 1 << 6,
    RightArm = 1 << 7,
    LeftArm = 1 << 8,
    RightWrist = 1 << 9,
    LeftWrist = 1 << 10,
    RightFingers = 1 << 11,
    LeftFingers = 1 << 12,
    Face = 1 << 13,

    WholeRightArm = RightArm | RightWrist | RightFingers,
    WholeLeftArm = LeftArm | LeftWrist | LeftFingers,
    Arms = WholeRightArm | WholeLeftArm,
    LowerBody = Place | Hips | RightFoot | LeftFoot,
    UpperBody = Dip | Torso | Head | Arms | Face,
    Body = (LowerBody | UpperBody) & ~Face,
}

internal static class BodyPartMirror
{
    private const int Right = (int)(BodyParts.RightFoot | BodyParts.WholeRightArm);
    private const int Left = Right << 1;

    /// <summary>
    /// Right bits move up one place and left bits down one, while the rest stay: RightArm, 128,
    /// becomes LeftArm, 256, and the reverse.
    /// </summary>
    public static BodyParts Mirrored(this BodyParts parts) =>
        (BodyParts)(((int)parts & ~(Right | Left)) | ((int)parts & Right) << 1 | ((int)parts & Left) >> 1);
}
