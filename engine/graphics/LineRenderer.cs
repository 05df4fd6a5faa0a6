namespace Smitten.Engine;

/// <summary>
/// A straight line between two points in the world, drawn by whatever its object shows: that is modelled along +z from
/// 0 to 1, and is stretched onto the points each time one is set. Keep its object out from under anything that moves
/// or scales, since the placement it is given is its world placement.
/// </summary>
public sealed class LineRenderer : Component
{
    private readonly Vector3[] points = new Vector3[2];

    /// <summary>Which way the line's modelled x axis leans, as far as the line's own direction allows.</summary>
    public Vector3 Up { get; set; } = Vectors.Up;

    public int positionCount => points.Length;

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 position)
    {
        points[index] = position;
        Stretch();
    }

    private void Stretch()
    {
        var span = points[1] - points[0];
        var length = span.Length();
        Object.Position = points[0];
        // A line of no length is drawn as nothing, rather than as a point of the modelled thickness.
        Object.LocalScale = length > 0 ? new Vector3(1, 1, length) : Vector3.Zero;
        if (length > 0)
            Object.Rotation = Rotations.Looking(span, Up);
    }
}
