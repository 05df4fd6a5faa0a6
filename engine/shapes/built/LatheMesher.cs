/*
 * Makes round shapes by swinging a flat outline about the y axis. Turn takes the outline from a
 * list of points and Arc from a circle; both pass it to Revolve as a function from row to point
 * and normal.
 */
namespace Smitten.Engine;

internal static class LatheMesher
{
    /// <summary>
    /// The square root keeps the gap between chord and circle about even: radius 0.25 gets 20
    /// sides, radius 1 gets 37.
    /// </summary>
    public static int SidesFor(float radius) => Math.Clamp((int)(4 + 33 * MathF.Sqrt(radius)), 5, 40);

    public static void Turn(MeshDraft draft, Vector2[] profile, int sides, bool smooth = false)
    {
        // Repeated points would have no direction to take a normal from. Normals lie to the right
        // of travel, so an outer wall must run upwards.
        var shaded = Curves.Shaded(
            [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])],
            closed: false,
            smooth
        );
        sides = sides > 0 ? sides : SidesFor(profile.Max(point => point.X));
        Revolve(draft, sides, shaded.Count, row => (shaded[row].Point, shaded[row].Normal));
    }

    /// <summary>Turns a circle whose centre lies <paramref name="offset"/> from the axis: a ball at 0, else a torus.</summary>
    public static void Arc(MeshDraft draft, float offset, float radius, int sides)
    {
        sides = sides > 0 ? sides : SidesFor(offset + radius);
        var (steps, halfTurns) = offset == 0 ? ((sides + 1) / 2, 1f) : (Math.Min(SidesFor(radius), 10) - 1, 2f);
        Revolve(
            draft,
            sides,
            steps + 1,
            row =>
            {
                var (sin, cos) = float.SinCosPi(halfTurns * row / steps);
                return (new Vector2(offset + radius * sin, -radius * cos), new Vector2(sin, -cos));
            }
        );
    }

    /// <summary>
    /// The extra column lands on the first and closes the ring.
    /// </summary>
    private static void Revolve(MeshDraft draft, int sides, int rows, Func<int, (Vector2, Vector2)> profile) =>
        draft.Net(
            sides + 1,
            rows,
            (side, row) =>
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var (point, normal) = profile(row);
                return (Swung(point), Swung(normal));

                Vector3 Swung(Vector2 flat) => new(flat.X * sin, flat.Y, -flat.X * cos);
            }
        );
}
