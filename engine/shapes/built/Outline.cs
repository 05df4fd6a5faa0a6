namespace Smitten.Engine;

/// <summary>A closed figure in x and y that does not cross itself. The named ones are centred, but for the arch and leaf.</summary>
public sealed class Outline
{
    private readonly Func<Vector2[]> trace;

    private Outline(Func<Vector2[]> trace) => this.trace = trace;

    public static Outline Polygon(params (double, double)[] corners) => new(() => Shapes.Points(corners));

    public static Outline Rectangle(double width, double height, double cornerRadius = 0) =>
        Polygon((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2))
            .Rounded(cornerRadius);

    public static Outline Circle(double radius, int sides = 24) =>
        Traced(sides, angle => (radius * Math.Cos(angle), radius * Math.Sin(angle)));

    public static Outline Heart(double width) =>
        Traced(
            28,
            t =>
                (
                    (13 * Math.Pow(Math.Sin(t), 3) + 3 * Math.Sin(t)) * width / 32,
                    (13 * Math.Cos(t) - 5 * Math.Cos(2 * t) - 1.6 * Math.Cos(3 * t) - 0.5 * Math.Cos(4 * t) + 2)
                        * width
                        / 32
                )
        );

    public static Outline Star(double radius, int points = 5, double waist = 0.5) =>
        Traced(
            points * 2,
            angle =>
            {
                var reach = Math.Cos(angle * points) > 0 ? radius : radius * waist;
                return (reach * Math.Sin(angle), reach * Math.Cos(angle));
            }
        );

    /// <summary>A doorway with a round top, standing on the origin.</summary>
    public static Outline Arch(double width, double height) =>
        Polygon([
            (-width / 2, 0),
            (width / 2, 0),
            .. Enumerable
                .Range(0, 13)
                .Select(i => Math.SinCos(i * Math.PI / 12))
                .Select(turn => (turn.Cos * width / 2, height + (turn.Sin - 1) * width / 2)),
        ]);

    /// <summary>Pointed at both ends, growing up from the origin.</summary>
    public static Outline Leaf(double length, double width) =>
        Traced(14, angle => (Math.Sin(angle) * width / 2, length * (1 - Math.Abs(angle / Math.PI - 1))));

    /// <summary>Follows a curve as its angle goes once round, in radians.</summary>
    public static Outline Traced(int points, Func<double, (double, double)> at) =>
        new(() => Shapes.Points([.. Enumerable.Range(0, points).Select(i => at(i * Math.Tau / points))]));

    public Outline Rounded(double radius, int steps = 4) =>
        new(() => Curves.Rounded(trace(), (float)radius, closed: true, steps));

    /// <summary>Anticlockwise, whichever way it was drawn.</summary>
    internal Vector2[] Points()
    {
        var points = trace();
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }
}
