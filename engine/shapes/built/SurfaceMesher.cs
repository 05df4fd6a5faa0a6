/*
 * Computes one-sided surfaces from functions of u and v. Sample lays such a function out as a net
 * and takes each normal from the slopes around the point. OnLeaf and OnDrape are functions of this
 * kind, and share no state.
 */
namespace Smitten.Engine;

internal static class SurfaceMesher
{
    private const double Nudge = 0.01;

    public static void Sample(MeshDraft draft, int across, int along, Func<double, double, Vector3> point) =>
        draft.Net(
            across + 1,
            along + 1,
            (column, row) =>
            {
                var (u, v) = (column / (double)across, row / (double)along);
                // Slopes are measured just inside the border, where a tip has not yet closed to a point.
                var (s, t) = (Math.Clamp(u, Nudge, 1 - Nudge), Math.Clamp(v, Nudge, 1 - Nudge));
                // On a panel, right is -x and up is +y, so the cross product below gives +z.
                var right = (point(s + Nudge, t) - point(s - Nudge, t)).Normalized();
                var up = (point(s, t + Nudge) - point(s, t - Nudge)).Normalized();
                return (point(u, v), Vector3.Cross(up, right).Normalized());
            }
        );

    public static (double, double, double) OnLeaf(double u, double v, double length, double width, double curl)
    {
        // The rows crowd towards both ends, where the edge bends most.
        var along = (1 - Math.Cos(v * Math.PI)) * 0.3 + v * 0.4;
        // The midrib is an arc of radius length / bend, so bend must stay above zero.
        var bend = Math.Max(curl, 1) * Math.PI / 180;
        var (sin, cos) = Math.SinCos(bend * along);
        var side = (u - 0.5) * width * Math.Pow(Math.Abs(Math.Sin(Math.PI * Math.Pow(Math.Abs(along), 0.8))), 0.75);
        var lift = Math.Abs(side) * 0.35;
        return (side, length / bend * sin + lift * sin, length / bend * (1 - cos) - lift * cos);
    }

    public static (double, double, double) OnDrape(
        double u,
        double v,
        double width,
        double height,
        int folds,
        double gather
    )
    {
        const double tie = 1 / 3.0;
        // Strongest at the tie, 0.7 of that at the hem, none at the top. With a gather of 0.5, the
        // edge at u = 1 comes in to x = 0 at the tie.
        var pinch = gather * (v < tie ? 0.7 + 0.3 * v / tie : Math.Pow((1 - v) / (1 - tie), 2));
        var fold = Math.Sin(u * folds * Math.Tau) * width / folds * (0.3 - 0.1 * v);
        return (width / 2 - u * width * (1 - pinch), (v - 1) * height, fold);
    }
}
