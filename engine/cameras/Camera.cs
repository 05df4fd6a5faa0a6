namespace Smitten.Engine;

/// <summary>Films along its object's z axis, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The running screen camera that is drawn first; null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in World.Service<Running>().Cameras)
                if (camera.Target == null && (main == null || camera.Order < main.Order))
                    main = camera;
            return main;
        }
    }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 300;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Screen cameras are drawn from the lowest order up.</summary>
    public int Order { get; set; }

    /// <summary>When false, what lies behind shows through: the camera drawn before, or transparency in a texture.</summary>
    public bool DrawsSky { get; set; } = true;
    public FilmTexture? Target { get; set; }

    /// <summary>Overrides the <see cref="Lighting"/> of the scene.</summary>
    public Mood? Mood { get; set; }

    private Vector2 Size => Target?.Size ?? GameScreen.Size;
    private float FocalLength => Size.Y / 2 / MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);

    /// <summary>The ray through a point of the screen, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var start = ScreenToWorld(screenPoint, Near);
        return new Ray(start, Sightline(screenPoint).Normalized());
    }

    /// <summary>The point seen at <paramref name="screenPoint"/>, so many metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) => Object.Position + Sightline(screenPoint) * depth;

    /// <summary>Screen x and y; z is the depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = (point - Object.Position).Rotated(Quaternion.Conjugate(Object.Rotation));
        return new Vector3(Size / 2 + new Vector2(seen.X, seen.Y) * FocalLength / seen.Z, seen.Z);
    }

    /// <summary>What the screen camera films can be dragged, so the pointer is routed from now on.</summary>
    protected internal override void OnCreate()
    {
        if (Target == null)
            World.Service<PointerRouter>();
    }

    protected internal override void OnEnable() => World.Service<Running>().Cameras.Add(this);

    protected internal override void OnDisable()
    {
        World.Service<Running>().Cameras.Remove(this);
        // When a whole branch goes, what the camera filmed has probably gone with it.
        if (Target != null && Object.Parent?.IsAwake != false)
            World.Host.Renderer?.FilmEnding(this);
    }

    private Vector3 Sightline(Vector2 screenPoint) =>
        new Vector3((screenPoint - Size / 2) / FocalLength, 1).Rotated(Object.Rotation);

    private sealed class Running
    {
        public List<Camera> Cameras { get; } = [];
    }
}
