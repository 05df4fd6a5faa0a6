/*
 * Sweeps a ring of vertices along a path into one net, whose first and last rings close into round
 * caps.
 */
namespace Smitten.Engine;

internal static class TubeMesher
{
    public static void Sweep(MeshDraft draft, Vector3[] path, float radius, float tip, int sides)
    {
        sides = sides > 0 ? sides : LatheMesher.SidesFor(MathF.Max(radius, tip)) - 1;
        var last = path.Length - 1;
        // Each frame is the one before, turned as little as possible, so the tube never twists.
        var frames = new Quaternion[path.Length];
        var frame = Quaternion.Identity;
        for (var i = 0; i <= last; i++)
        {
            // An end of the path has one neighbour, so its heading is that single segment.
            var heading = path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)];
            frames[i] = frame = Rotations.Between(Vectors.Forward.Rotated(frame), heading) * frame;
        }
        var capRings = radius < 0.025f ? 1 : 2;
        draft.Net(
            sides + 1,
            path.Length + 2 * capRings,
            (side, ring) =>
            {
                var i = Math.Clamp(ring - capRings, 0, last);
                // Along the path itself the angle is 0. With two cap rings, ring 0 gives -2 / 4,
                // so beyond is -1 and girth 0, the pole of the cap.
                var (beyond, girth) = float.SinCosPi((ring - capRings - i) / (2f * capRings));
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                var normal = new Vector3(sin * girth, cos * girth, beyond).Rotated(frames[i]);
                return (path[i] + normal * Scalar.Lerp(radius, tip, i / (float)last), normal);
            }
        );
    }
}
