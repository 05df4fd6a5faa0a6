namespace Smitten.Engine;

/// <summary>Moving and copying shapes. Each step works about the origin, on the result of the one before.</summary>
public static class Arrangements
{
    public static Shape At(this Shape shape, double x = 0, double y = 0, double z = 0) =>
        shape.At(Shapes.Point(x, y, z));

    public static Shape At(this Shape shape, Vector3 offset) => shape.Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Euler degrees: a positive x tips the top towards +z, y turns +z towards +x, z tips the top towards -x.</summary>
    public static Shape Turned(this Shape shape, double x = 0, double y = 0, double z = 0) =>
        shape.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(Shapes.Point(x, y, z))));

    public static Shape Scaled(this Shape shape, double factor) => shape.Scaled(factor, factor, factor);

    public static Shape Scaled(this Shape shape, double x, double y, double z) =>
        shape.Transformed(Matrix4x4.CreateScale(Shapes.Point(x, y, z)));

    /// <summary>Lays something that faces +z on its back, with its top towards -z.</summary>
    public static Shape FaceUp(this Shape shape) => shape.Turned(x: -90);

    /// <summary>The shape and its mirror image in x.</summary>
    public static Shape Paired(this Shape shape) => shape + shape.Scaled(-1, 1, 1);

    /// <summary>The shape and its mirror images in x and z, as for the legs of a table.</summary>
    public static Shape AtFourCorners(this Shape shape) => shape.Paired() + shape.Paired().Scaled(1, 1, -1);

    /// <summary>Copies a step apart, in a row that is centred on the shape.</summary>
    public static Shape Row(this Shape shape, int count, double x = 0, double y = 0, double z = 0) =>
        Shapes.Many(count, i => shape.At(Shapes.Point(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public static Shape Ring(this Shape shape, int count) =>
        Shapes.Many(count, i => shape.Turned(y: 360.0 * i / count));

    private static Shape Transformed(this Shape shape, Matrix4x4 matrix) =>
        shape.Then((draft, start) => draft.Transform(start, matrix));
}
