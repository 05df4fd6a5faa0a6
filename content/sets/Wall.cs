using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A gap in a wall, by the middle of its lower edge and its size.</summary>
public readonly record struct Opening(double X, double Y, double Width, double Height)
{
    public static Opening ForDoor(double x) => new(x, 0, Door.Width, Door.Height);

    public bool Covers(double x, double y, double margin = 0) =>
        Math.Abs(x - X) < Width / 2 + margin && y > Y - margin && y < Y + Height + margin;
}

/// <summary>The finish of a wall. It is seen only from the front and casts no shadow, so light and cameras can lie behind it.</summary>
public sealed record Wall(Color Color)
{
    private const double Cell = 0.25;
    private const double Dado = 1;

    /// <summary>Stands in for light off the floor, without which a wall that faces away from the key turns muddy.</summary>
    private const double Bounce = 0.16;

    public Color? Stripe { get; init; }

    /// <summary>Panels up to a rail 1 m high.</summary>
    public Color? Panelling { get; init; }

    /// <summary>Scattered bricks that stand out of the wall.</summary>
    public Color? Bricks { get; init; }

    /// <summary>A flat figure to repeat as wallpaper.</summary>
    public Shape? Motif { get; init; }
    public Color Trim { get; init; } = Paint.Cream;
    public Opening[] Openings { get; init; } = [];

    /// <summary>Stands on the origin and faces +z.</summary>
    public Shape Build(double width, double height)
    {
        var xs = Cuts(
            -width / 2,
            width / 2,
            Openings.SelectMany(gap => new[] { gap.X - gap.Width / 2, gap.X + gap.Width / 2 })
        );
        var ys = Cuts(0, height, Openings.SelectMany(gap => new[] { gap.Y, gap.Y + gap.Height }), step: Dado);
        Shape face = [.. from x in xs from y in ys where IsSolid(x.Middle, y.Middle) select Patch(x, y)];
        var cornice = Box(width, 0.14, 0.14, 0.028).At(y: height - 0.13).Painted(Trim);
        return Group(Pattern(width, height), face, cornice, [.. Runs(width).Select(Joinery)])
            .Glowing(Bounce)
            .WithoutShadow();
    }

    private static Span[] Cuts(double from, double to, IEnumerable<double> edges, double step = Cell)
    {
        var regular = Enumerable.Range(0, (int)Math.Ceiling((to - from) / step)).Select(i => from + i * step);
        double[] cuts = [.. regular.Concat(edges).Append(to).Distinct().Order()];
        return [.. cuts.Zip(cuts.Skip(1), (start, end) => new Span(start, end))];
    }

    private bool IsSolid(double x, double y, double margin = 0) => !Openings.Any(gap => gap.Covers(x, y, margin));

    private Shape Patch(Span x, Span y)
    {
        var paper = Stripe is { } stripe && (int)Math.Floor(x.Middle / Cell) % 2 == 0 ? stripe : Color;
        return Panel(x.Length, y.Length, Cell + 0.01)
            .At(x.Middle, y.Middle)
            .Painted(y.Middle < Dado ? Panelling ?? paper : paper);
    }

    /// <summary>The stretches of wall between openings that reach below the rail.</summary>
    private IEnumerable<Span> Runs(double width) =>
        Cuts(
                -width / 2,
                width / 2,
                Openings
                    .Where(gap => gap.Y < Dado)
                    .SelectMany(gap => new[] { gap.X - gap.Width / 2, gap.X + gap.Width / 2 }),
                width
            )
            .Where(run => IsSolid(run.Middle, Dado - 0.01));

    private Shape Joinery(Span run)
    {
        var skirting = Box(run.Length, 0.16, 0.07).Painted(Trim);
        if (Panelling is not { } panelling)
            return skirting.At(run.Middle);
        var count = Math.Max(1, (int)(run.Length / 0.55));
        var panel = Box(run.Length / count - 0.13, 0.6, 0.04, 0).At(y: 0.26).Painted(panelling.Lighter(0.1f));
        var rail = Box(run.Length, 0.06, 0.09).At(y: Dado - 0.03).Painted(Trim);
        return Group(skirting, rail, panel.Row(count, x: run.Length / count)).At(run.Middle);
    }

    private Shape Pattern(double width, double height)
    {
        var variety = new Variety((int)(width * 10));
        var (across, up) = Bricks == null ? (0.5, 0.3) : (0.34, 0.15);
        var bottom = Panelling == null ? 0.25 : Dado + 0.15;
        var columns = (int)(width / across) - 1;
        return Many(
            columns * (int)((height - bottom) / up),
            i =>
            {
                var (x, y) = (
                    (i % columns + 0.75 + i / columns % 2 / 2.0) * across - width / 2,
                    bottom + i / columns * up
                );
                var figure =
                    Bricks is { } brick && !variety.OneIn(4)
                        ? Panel(across - 0.035, up - 0.03).Painted(variety.Near(brick))
                        : Motif;
                return figure != null && IsSolid(x, y, across / 2) ? figure.At(x, y, 0.006) : [];
            }
        );
    }

    private readonly record struct Span(double Start, double End)
    {
        public double Middle => (Start + End) / 2;
        public double Length => End - Start;
    }
}
