namespace Smitten.Engine;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>(0, 0) is the bottom left corner and (1, 1) the top right.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Vector2 ShareOf(Vector2 point) => (point - Min) / Size;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Moved(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>What the two have in common, which may be empty.</summary>
    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Including(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Writes the four strips that are left round a hole within it. Some may be empty.</summary>
    public Span<Area> Outside(Area hole, Span<Area> strips)
    {
        strips[0] = this with { Max = new Vector2(Max.X, hole.Min.Y) };
        strips[1] = this with { Min = new Vector2(Min.X, hole.Max.Y) };
        strips[2] = new Area(new Vector2(Min.X, hole.Min.Y), new Vector2(hole.Min.X, hole.Max.Y));
        strips[3] = new Area(new Vector2(hole.Max.X, hole.Min.Y), new Vector2(Max.X, hole.Max.Y));
        return strips;
    }

    public bool Overlaps(Area other) => !Within(other).IsEmpty;

    public bool Contains(Vector2 point, float cornerRadius = 0)
    {
        var half = Vector2.Abs(Size) / 2;
        var radius = MathF.Min(cornerRadius, MathF.Min(half.X, half.Y));
        var beyond = Vector2.Abs(point - Centre) - half + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() <= radius;
    }
}
