namespace Smitten.Desktop;

/// <summary>How one camera sees the world, in a picture of a given size.</summary>
internal readonly struct Viewpoint
{
    public Viewpoint(Camera camera, Mood mood, int width, int height)
    {
        (Camera, Mood, Size) = (camera, mood, new Vector2(width, height));
        (Eye, Right, Up, Forward) = (
            camera.Object.Position,
            camera.Object.Right,
            camera.Object.Up,
            camera.Object.Forward
        );
        var slope = MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2);
        Slopes = new Vector2(slope * width / height, slope);
        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / Slopes.X,
            M22 = 1 / Slopes.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Object.Rotation));
        ToClip = Matrix4x4.CreateTranslation(-Eye) * turn * projection;
        Frustum = new Frustum(ToClip);
    }

    public Camera Camera { get; }
    public Mood Mood { get; }

    /// <summary>Of the picture, in pixels.</summary>
    public Vector2 Size { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the width and height of the view, one metre from the eye.</summary>
    public Vector2 Slopes { get; }

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }

    /// <summary>Whether it is a surface in the world, turned towards this camera and on one of its layers.</summary>
    public bool Sees(Canvas canvas) =>
        canvas.IsInWorld && Camera.Layers.Contains(canvas.Object.Layer) && canvas.Faces(Eye);

    /// <summary>The space that shows in a part of the picture.</summary>
    public Frustum FrustumOf(Area pixels) =>
        new(
            ToClip
                * Matrix4x4.CreateTranslation(new Vector3(Vector2.One - 2 * pixels.Centre / Size, 0))
                * Matrix4x4.CreateScale(new Vector3(Size / pixels.Size, 1))
        );

    /// <summary>How many pixels a metre covers at a distance from the eye.</summary>
    public float PixelsPerMetre(float distance) => Size.Y / (2 * Slopes.Y * MathF.Max(distance, Camera.Near));
}
