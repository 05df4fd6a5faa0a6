/*
 * Turns two bones for each finger, the thumb by its own formulas and the others through Curl, with
 * right-hand angles that BodySide mirrors for a left hand.
 */
namespace Smitten.Content;

/// <summary>Turns a hand shape into the bones of five fingers.</summary>
internal sealed class FingerSolver(BodySide side)
{
    private HandShape? shown;

    public void Solve(HandShape shape)
    {
        if (shape == shown)
            return;
        shown = shape;
        // Splits the signed thumb into two motions: -0.4 gives across 0 and stuckOut 0.4, so the
        // first joint bends 12 - 16.8 = -4.8 degrees.
        var (across, stuckOut) = (MathF.Max(0, shape.Thumb), MathF.Max(0, -shape.Thumb));
        side.Turn(Bone.RightThumb1, Rotations.Euler(12 - 12 * across - 42 * stuckOut, -62 * across, 0));
        side.Turn(Bone.RightThumb2, Rotations.Euler(45 * across - 18 * stuckOut, 0, -45 * across * across));
        Curl(Bone.RightIndex1, shape.Index, -13 * shape.Spread);
        Curl(Bone.RightMiddle1, shape.Middle, 0);
        Curl(Bone.RightRing1, shape.Ring, 9 * shape.Spread);
        Curl(Bone.RightLittle1, shape.Little, 20 * shape.Spread);
    }

    private void Curl(Bone knuckle, float curl, float fan)
    {
        // The fan fades as the finger curls, so a full curl of 1 leaves none.
        side.Turn(knuckle, Rotations.Euler(fan * (1 - curl), 0, -88 * curl));
        side.Turn(knuckle + 1, Rotations.Euler(0, 0, -112 * curl));
    }
}
