namespace Smitten.Content;

/// <summary>The landmarks from which a hand is placed. All but the last move with the body and fit its build.</summary>
public enum At
{
    /// <summary>Where the hand hangs by itself: 0.56 below its shoulder.</summary>
    Side,

    /// <summary>The hand's own shoulder joint, 1.33 high and about 0.17 from the middle. The one for gestures.</summary>
    Shoulder,

    /// <summary>On the breastbone, in the middle.</summary>
    Chest,
    Belly,

    /// <summary>On the hand's own side of the waist.</summary>
    Hip,

    /// <summary>On the hand's own thigh, half way to the knee.</summary>
    Lap,
    Mouth,
    Cheek,

    /// <summary>On top of the head.</summary>
    Crown,

    /// <summary>The floor under the figure, in true metres whatever its height: for tables, doors and partners.</summary>
    Floor,
}

public enum Side
{
    Right,
    Left,
    Both,
}

/// <summary>Directions for palms and fingers, as the landmark's part of the body sees them. Add them for diagonals.</summary>
public static class Way
{
    public static Vector3 Up => Vectors.Up;
    public static Vector3 Down => -Vectors.Up;
    public static Vector3 Forward => Vectors.Forward;
    public static Vector3 Back => -Vectors.Forward;
    public static Vector3 Out => Vectors.Right;
    public static Vector3 In => -Vectors.Right;

    /// <summary>How a hand lies on a landmark.</summary>
    internal static (Vector3 Palm, Vector3 Fingers, float Elbow) RestingHand(this At landmark) =>
        landmark switch
        {
            At.Chest => (Back, In + 0.6f * Up, 15),
            At.Belly => (Back, In + 0.2f * Down, 35),
            At.Hip => (In + 0.3f * Down, Forward + 0.7f * Down + 0.3f * In, 68),
            At.Lap => (Down, Forward + 0.3f * In, 15),
            At.Mouth => (Back, Up + In, 0),
            At.Cheek => (In, Up + 0.2f * Out, -15),
            At.Crown => (Down, In, 45),
            _ => default,
        };
}
