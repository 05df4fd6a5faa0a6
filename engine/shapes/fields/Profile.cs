/*
 * Bakes a cubic curve through the keys into an evenly spaced table, so that a read costs one blend
 * of two entries and no search for a key. The constructor needs at least two keys, each at a
 * greater place than the one before.
 */
namespace Smitten.Engine;

/// <summary>A smooth curve through measures taken along a form, level beyond its ends and quick to read.</summary>
public sealed class Profile
{
    private const int Steps = 255;

    /// <summary>
    /// One entry more than the 256 sample points, since a read at the very end also touches the
    /// entry after it, with weight zero.
    /// </summary>
    private readonly Vector4[] table = new Vector4[Steps + 2];
    private readonly float start;
    private readonly float stepsPerUnit;

    /// <summary>Up to four measures at each place, in rising order of place.</summary>
    public Profile(params (float Place, Vector4 Measures)[] keys)
    {
        start = keys[0].Place;
        stepsPerUnit = Steps / (keys[^1].Place - start);
        var span = 0;
        for (var i = 0; i < table.Length; i++)
        {
            var place = start + i / stepsPerUnit;
            while (span < keys.Length - 2 && place > keys[span + 1].Place)
                span++;
            var length = keys[span + 1].Place - keys[span].Place;
            var t = (place - keys[span].Place) / length;
            // Bends the eased blend to meet the slope at both keys. It is zero at t = 0 and t = 1,
            // so the curve still passes through them.
            var bow = t * (1 - t) * length * (Slope(span) * (1 - t) - Slope(span + 1) * t);
            table[i] = Vector4.Lerp(keys[span].Measures, keys[span + 1].Measures, t * t * (3 - 2 * t)) + bow;
        }

        Vector4 Slope(int key)
        {
            // At an end key the clamped index makes this the slope of the only span beside it.
            var (before, after) = (keys[Math.Max(key - 1, 0)], keys[Math.Min(key + 1, keys.Length - 1)]);
            return (after.Measures - before.Measures) / (after.Place - before.Place);
        }
    }

    public Vector4 this[float place]
    {
        get
        {
            var step = float.ClampNative((place - start) * stepsPerUnit, 0, Steps);
            return Vector4.Lerp(table[(int)step], table[(int)step + 1], step - (int)step);
        }
    }
}
