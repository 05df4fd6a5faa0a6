/*
 * Plans a sideways position for each half metre ahead on a grid of quarter-metre columns. TryPlan
 * works back from the far end to mark the cells from which the end can be reached, then walks
 * forward through marked cells, shifting as little as possible. Plan turns a missing way into a
 * failure, and At reads the finished course by distance.
 */
using Runtime.Stages.BoatTrip;

namespace Smitten.Playtest;

/// <summary>
/// A way through the rocks inside the steering's bounds that keeps as straight as it can, for a craft of at most
/// the given size that moves sideways at most a metre for every metre ahead.
/// </summary>
public sealed class RockCourse
{
    public const float HalfBeam = 1.6f;
    public const float HalfLength = 4.2f;
    private const float Step = 0.5f;
    private const float Column = 0.25f;
    private const int Columns = (int)((DrivingBoatControllerView.MaxX - DrivingBoatControllerView.MinX) / Column) + 1;
    /// <summary>
    /// 0.5 / 0.25 gives 2 columns a row, which is what holds the course to a metre sideways per
    /// metre ahead.
    /// </summary>
    private const int Reach = (int)(Step / Column);

    private readonly float startZ;
    private readonly float[] xs;

    private RockCourse(float startZ, float[] xs) => (this.startZ, this.xs) = (startZ, xs);

    /// <summary>Null when no way through is clear.</summary>
    public static RockCourse? TryPlan(
        IReadOnlyList<(float X, float Z, float Radius)> rocks,
        Vector3 start,
        float endZ,
        float halfBeam = HalfBeam,
        float halfLength = HalfLength
    )
    {
        var rows = (int)MathF.Ceiling((endZ - start.Z) / Step) + 1;
        bool IsClear(int row, int column) =>
            rocks.All(rock =>
                MathF.Abs(X(column) - rock.X) >= rock.Radius + halfBeam
                || MathF.Abs(start.Z + row * Step - rock.Z) >= rock.Radius + halfLength
            );
        var open = new bool[rows, Columns];
        // Rows are filled from the last to the first because each cell depends on the row after
        // it. A clear cell that leads only into rocks stays closed, so the forward walk never
        // meets a dead end.
        for (var row = rows - 1; row >= 0; row--)
        for (var column = 0; column < Columns; column++)
            open[row, column] =
                IsClear(row, column)
                && (
                    row == rows - 1
                    || Enumerable
                        .Range(column - Reach, 2 * Reach + 1)
                        .Any(next => next is >= 0 and < Columns && open[row + 1, next])
                );
        var at = (int)MathF.Round((start.X - DrivingBoatControllerView.MinX) / Column);
        // Takes the open column nearest the craft, however far off it is; -1 stands for a first
        // row with none open.
        at = Enumerable
            .Range(0, Columns)
            .Where(column => open[0, column])
            .DefaultIfEmpty(-1)
            .MinBy(column => Math.Abs(column - at));
        if (at < 0)
            return null;
        var xs = new float[rows];
        for (var row = 0; row < rows; row++)
        {
            // The previous cell is open, so at least one column within reach is open here and
            // MinBy has something to choose from.
            if (row > 0)
                at = Enumerable
                    .Range(at - Reach, 2 * Reach + 1)
                    .Where(next => next is >= 0 and < Columns && open[row, next])
                    .MinBy(next => Math.Abs(next - at));
            xs[row] = X(at);
        }
        return new RockCourse(start.Z, xs);
    }

    public static RockCourse Plan(IReadOnlyList<(float X, float Z, float Radius)> rocks, Vector3 start, float endZ) =>
        TryPlan(rocks, start, endZ) ?? throw new PlaytestFailure("No way through the rocks is clear.");

    /// <summary>
    /// Rounds to the nearest row and holds the end values outside the course: with startZ 10, z
    /// 11.3 gives 2.6 and so row 3.
    /// </summary>
    public float At(float z) => xs[Math.Clamp((int)MathF.Round((z - startZ) / Step), 0, xs.Length - 1)];

    private static float X(int column) => DrivingBoatControllerView.MinX + column * Column;
}
