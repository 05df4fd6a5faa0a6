namespace Smitten.Engine;

/// <summary>
/// A surface that takes paint, as a grid of cells, each bare or covered. Each cell lies at a fixed place on an object
/// that carries it, so that one surface may span parts that move apart, as two calves do. What it counts is what a
/// brush can reach: a scene gives only the cells that count.
/// </summary>
public sealed class PaintedSurface(IReadOnlyList<(SceneObject On, Vector3 Place)> cells) : Component
{
    private readonly (SceneObject On, Vector3 Place)[] cells = [.. cells];
    private readonly bool[] covered = new bool[cells.Count];

    /// <summary>A cell that has just been covered, by its index.</summary>
    public event Action<int>? Covered;

    public int CellCount => cells.Length;
    public int CoveredCount { get; private set; }

    /// <summary>Covered cells as a share of all, or not a number while there are none.</summary>
    public float Share => CoveredCount / (float)CellCount;

    /// <summary>Where a cell is in the world now.</summary>
    public Vector3 this[int cell] => cells[cell].On.PointToWorld(cells[cell].Place);

    public bool IsCovered(int cell) => covered[cell];

    /// <summary>Covers every bare cell within <paramref name="radius"/> of any of the points in the world.</summary>
    public void Paint(ReadOnlySpan<Vector3> points, float radius)
    {
        var reach = radius * radius;
        for (var cell = 0; cell < cells.Length; cell++)
        {
            if (covered[cell])
                continue;
            var place = this[cell];
            foreach (var point in points)
            {
                if (Vector3.DistanceSquared(place, point) > reach)
                    continue;
                covered[cell] = true;
                CoveredCount++;
                Covered?.Invoke(cell);
                break;
            }
        }
    }
}

/// <summary>
/// Paints the surfaces that its object's origin passes near, while it is on and its object active. A stroke is swept
/// from where the brush was in the last frame, so that a quick one leaves no gaps.
/// </summary>
public sealed class Brush : Component
{
    private const int MostDabs = 64;

    private readonly Vector3[] dabs = new Vector3[MostDabs];
    private Vector3? last;

    public required IReadOnlyList<PaintedSurface> Surfaces { get; init; }
    public required float Radius { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            last = null;
        }
    }

    protected internal override void OnFrame()
    {
        if (!IsOn)
            return;
        var here = Object.Position;
        var from = last ?? here;
        var count = Math.Clamp((int)MathF.Ceiling(Vector3.Distance(from, here) / (Radius / 2)), 1, MostDabs);
        for (var dab = 0; dab < count; dab++)
            dabs[dab] = Vector3.Lerp(from, here, (dab + 1) / (float)count);
        foreach (var surface in Surfaces)
            if (surface.Object.IsActive)
                surface.Paint(dabs.AsSpan(0, count), Radius);
        last = here;
    }

    protected internal override void OnDisable() => last = null;
}
