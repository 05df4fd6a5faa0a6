/*
 * Builds distance functions, negative inside, each paired with a box that holds its surface. Egg
 * and Rod make the forms, while Blend and Carve wrap earlier fields in a new closure, so one query
 * runs down the whole chain. Both joins rest on SoftMin, which divides by the softness and so
 * needs it above zero.
 */
namespace Smitten.Engine;

/// <summary>The basic soft forms, and the ways to join them. A softness is the width of the fillet, in metres.</summary>
public static class Fields
{
    public static Field Egg(Vector3 centre, Vector3 radii) =>
        new(
            centre - radii,
            centre + radii,
            point =>
            {
                var scaled = (point - centre) / radii;
                var reach = scaled.Length() + 1e-6f;
                return reach * (reach - 1) / ((scaled / radii).Length() + 1e-6f);
            }
        );

    /// <summary>A rod with round ends, which tapers from one radius to the other.</summary>
    public static Field Rod(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var axis = to - from;
        // Divided by the squared length, so that one dot product gives the share along the axis.
        // The two ends must differ.
        var perLength = axis / axis.LengthSquared();
        return new Field(
            Vector3.Min(from - new Vector3(fromRadius), to - new Vector3(toRadius)),
            Vector3.Max(from + new Vector3(fromRadius), to + new Vector3(toRadius)),
            point =>
            {
                var share = Scalar.Clamp01(Vector3.Dot(point - from, perLength));
                return (point - from - axis * share).Length() - fromRadius - (toRadius - fromRadius) * share;
            }
        );
    }

    public static Field Blend(this Field field, Field other, float softness)
    {
        // SoftMin lowers a distance by at most softness / 4, where both are equal, so the box
        // grows by that much.
        var (first, second, swell) = (field.Distance, other.Distance, new Vector3(softness / 4));
        return new Field(
            Vector3.Min(field.Min, other.Min) - swell,
            Vector3.Max(field.Max, other.Max) + swell,
            point => SoftMin(first(point), second(point), softness)
        );
    }

    /// <summary>
    /// The result is never below the field's own distance, so the old box still holds it.
    /// </summary>
    public static Field Carve(this Field field, Region removed, float softness) =>
        new(field.Min, field.Max, point => -SoftMin(-field.Distance(point), removed(point), softness));

    public static float SoftMin(float a, float b, float softness)
    {
        // Falls from 1 at equal distances to 0 at a gap of softness: 0.1 and 0.3 with softness 0.4
        // give 0.5, so the result is 0.1 - 0.025 = 0.075.
        var overlap = float.MaxNative(softness - MathF.Abs(a - b), 0) / softness;
        return float.MinNative(a, b) - overlap * overlap * softness / 4;
    }

    public static float SoftMax(float a, float b, float softness) => -SoftMin(-a, -b, softness);
}
