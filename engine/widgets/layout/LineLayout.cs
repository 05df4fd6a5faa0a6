namespace Smitten.Engine;

public enum Orientation
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Lines up the active child widgets, left to right or top to bottom, at their own sizes. It moves them only when that
/// line changes, so a child may be tweened or dragged in between.
/// </summary>
public sealed class LineLayout(Orientation axis, float spacing) : WidgetPart
{
    private int arranged;

    /// <summary>Where in this widget the line lies.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>Whether this widget takes the size of the line, so that lines can be nested.</summary>
    public bool Hugs { get; init; }

    protected internal override FramePhase Phase => FramePhase.Layout;

    /// <summary>Brings the line up to date without waiting for the end of the frame.</summary>
    public void Arrange()
    {
        var line = new HashCode();
        var (extent, along) = (Vector2.Zero, (int)axis);
        var length = -spacing;
        foreach (var child in Object.Children)
        {
            if (Member(child) is not { } member)
                continue;
            line.Add(HashCode.Combine(member, member.Area, member.Anchors));
            length += member.Size[along] + spacing;
            extent = Vector2.Max(extent, member.Size);
        }
        extent[along] = MathF.Max(0, length);
        if (Hugs)
            Widget.Size = extent;
        line.Add(Widget.Area);
        if (arranged == line.ToHashCode())
            return;
        arranged = line.ToHashCode();
        Place(length);
    }

    protected internal override void OnFrame() => Arrange();

    private static Widget? Member(SceneObject child) =>
        child is { ActiveSelf: true, IsDoomed: false } ? child.Get<Widget>() : null;

    private void Place(float length)
    {
        var (area, along) = (Widget.Area, (int)axis);
        var start = area.Min[along] + (area.Size[along] - length) * Alignment[along];
        var passed = 0f;
        foreach (var child in Object.Children)
        {
            if (Member(child) is not { } member)
                continue;
            var corner = area.Min + (area.Size - member.Size) * Alignment;
            corner[along] = axis == Orientation.Horizontal ? start + passed : start + length - passed - member.Size.Y;
            // Anchored to one side of the line, it keeps to that side.
            if (member.Anchors.Centre[1 - along] != Anchor.Centre.X)
                corner[1 - along] = child.LocalPosition[1 - along] + member.Area.Min[1 - along];
            child.LocalPosition = new Vector3(corner - member.Area.Min, 0);
            passed += member.Size[along] + spacing;
        }
    }
}
