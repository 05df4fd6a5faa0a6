using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>The space that a projection keeps.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="openInFront">Also keeps what lies before the near plane, as the view of a light must.</param>
    public Frustum(in Matrix4x4 toClip, bool openInFront = false)
    {
        var axes = Matrix4x4.Transpose(toClip);
        (planes[0], planes[1]) = (axes.W + axes.X, axes.W - axes.X);
        (planes[2], planes[3]) = (axes.W + axes.Y, axes.W - axes.Y);
        (planes[4], planes[5]) = (openInFront ? Vector4.UnitW : axes.W + axes.Z, axes.W - axes.Z);
    }

    private Frustum(in Planes planes) => this.planes = planes;

    /// <summary>The space that a flat convex outline, given corner by corner round it, hides from an eye.</summary>
    public static Frustum HiddenBy(ReadOnlySpan<Vector3> outline, Vector3 eye)
    {
        var planes = new Planes();
        var centre = (outline[0] + outline[1] + outline[2] + outline[3]) / 4;
        for (var i = 0; i < 4; i++)
            planes[i] = Facing(Vector3.Cross(outline[i] - eye, outline[(i + 1) % 4] - eye), eye, centre);
        var across = Vector3.Cross(outline[1] - outline[0], outline[3] - outline[0]);
        planes[4] = -Facing(across, outline[0], eye);
        planes[5] = Vector4.UnitW;
        return new Frustum(planes);

        // The plane with this normal through a point, turned so that another point lies on its side.
        static Vector4 Facing(Vector3 normal, Vector3 through, Vector3 inside)
        {
            var plane = new Vector4(normal, -Vector3.Dot(normal, through));
            return Vector4.Dot(plane, new Vector4(inside, 1)) < 0 ? -plane : plane;
        }
    }

    /// <summary>Holds all that this would pass over, moving for ever in a direction, and a margin in metres.</summary>
    public Frustum SweptAlong(Vector3 direction, float margin)
    {
        var swept = planes;
        foreach (ref var plane in (Span<Vector4>)swept)
            plane =
                Vector3.Dot(plane.AsVector3(), direction) < 0
                    ? Vector4.UnitW
                    : plane + Vector4.UnitW * margin * plane.AsVector3().Length();
        return new Frustum(swept);
    }

    /// <summary>May say yes for a box just outside a corner, never no for one inside.</summary>
    public bool Touches(in Box box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Half, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        return true;
    }

    /// <summary>Whether all of a box is inside.</summary>
    public bool Holds(in Box box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Half, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) - Vector4.Dot(Vector4.Abs(plane), half) <= 0)
                return false;
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
