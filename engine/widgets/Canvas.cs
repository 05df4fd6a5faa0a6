using System.Runtime.InteropServices;

namespace Smitten.Engine;

/// <summary>
/// The top of a tree of widgets, which are drawn in tree order. It lies over the screen, or on a surface in the world.
/// A canvas inside another is drawn and hit by its own <see cref="Order"/>.
/// </summary>
public sealed class Canvas : WidgetPart
{
    private int serial;

    private Canvas(bool isInWorld) => IsInWorld = isInWorld;

    /// <summary>The running canvases from the bottom up: those in the world, then those on the screen.</summary>
    public static ReadOnlySpan<Canvas> Running
    {
        get
        {
            var canvases = CollectionsMarshal.AsSpan(World.Service<Roster>().Canvases);
            canvases.Sort(BottomUp);
            return canvases;
        }
    }

    public static Comparison<Canvas> BottomUp { get; } = (a, b) => a.Rank.CompareTo(b.Rank);

    public bool IsInWorld { get; }

    /// <summary>The higher lies on top; among equals, the newer.</summary>
    public int Order { get; set; }

    /// <summary>Keeps the screen canvases beneath it from being drawn, for a view that takes over the whole picture.</summary>
    public bool HidesLowerCanvases { get; set; }

    private (bool, int, int) Rank => (!IsInWorld, Order, serial);

    /// <summary>A new object that covers the screen, one unit a pixel.</summary>
    public static Canvas OnScreen(string name, int order = 0)
    {
        var canvas = Create(name, GameScreen.Size, isInWorld: false);
        canvas.Order = order;
        canvas.CoverScreen();
        return canvas;
    }

    /// <summary>
    /// A new object of so many pixels and so many metres across, centred on its position. It is read looking along
    /// its z axis, as a camera would, and neither shows nor takes the pointer from behind.
    /// </summary>
    public static Canvas OnSurface(string name, Vector2 pixels, float metresWide)
    {
        var canvas = Create(name, pixels, isInWorld: true);
        canvas.Object.LocalScale = new Vector3(metresWide / pixels.X);
        return canvas;
    }

    /// <summary>Whether a child of one of a canvas's objects is drawn with it: it is active, and no canvas itself.</summary>
    public static bool Includes(SceneObject child) => child.ActiveSelf && child.Get<Canvas>() == null;

    public bool Faces(Vector3 eye) => Vector3.Dot(Object.Position - eye, Object.Forward) > 0;

    /// <summary>The line of sight through a screen point; null when the player cannot be looking at this canvas.</summary>
    internal Ray? Sightline(Vector2 screenPoint)
    {
        if (!IsInWorld)
            return new Ray(new Vector3(screenPoint, 0), Vectors.Forward);
        if (Camera.Main is not { } camera || !camera.Layers.Contains(Object.Layer) || !Faces(camera.Object.Position))
            return null;
        var ray = camera.RayThrough(screenPoint);
        return ray.DistanceToPlane(Object.Position, Object.Forward) == null ? null : ray;
    }

    protected internal override void OnCreate()
    {
        serial = World.Service<Roster>().Created++;
        World.Service<PointerRouter>();
        CoverScreen();
    }

    protected internal override void OnEnable() => World.Service<Roster>().Canvases.Add(this);

    protected internal override void OnDisable() => World.Service<Roster>().Canvases.Remove(this);

    internal override void OnReparented(bool keptWorldPose) => CoverScreen();

    private static Canvas Create(string name, Vector2 size, bool isInWorld)
    {
        var widget = Widget.Create(name);
        widget.Size = size;
        return widget.Object.Add(new Canvas(isInWorld));
    }

    private void CoverScreen()
    {
        if (!IsInWorld)
            (Object.Position, Object.Rotation) = (new Vector3(GameScreen.Centre, 0), Quaternion.Identity);
    }

    private sealed class Roster
    {
        public List<Canvas> Canvases { get; } = [];
        public int Created { get; set; }
    }
}
