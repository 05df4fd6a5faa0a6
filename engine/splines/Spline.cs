/*
 * Joins points with cubic spans and measures the result, so that callers can ask by share of
 * length. The constructor samples every span and sums the chords into distances. PointAt and
 * RotationAt turn a fraction into a distance, SampleAt turns that into a fractional sample number,
 * and Evaluate works out the curve there. NearestTo goes the other way, from a point in space to a
 * fraction.
 */
namespace Smitten.Engine;

/// <summary>
/// A smooth curve through points. A place on it is a fraction of its length, clamped to 0..1, so that equal steps
/// cover equal distances.
/// </summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 24;

    private readonly Vector3[] points;
    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Spline(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        // The array is kept, not copied, so changing it later would move the curve without
        // updating the measured lengths.
        this.points = points;
        samples = new Vector3[(points.Length - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (var i = 1; i < samples.Length; i++)
        {
            samples[i] = Evaluate(i).Point;
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float fraction) => Evaluate(SampleAt(fraction)).Point;

    /// <summary>Faces along the curve, upright.</summary>
    public Quaternion RotationAt(float fraction) => Rotations.Looking(Evaluate(SampleAt(fraction)).Heading);

    public float DistanceAt(float fraction) => Scalar.Clamp01(fraction) * Length;

    /// <summary>The fraction at which the curve comes nearest to a point.</summary>
    public float NearestTo(Vector3 point)
    {
        var (nearest, least) = (0f, float.PositiveInfinity);
        for (var i = 1; i < samples.Length; i++)
        {
            // Measures against the straight chords between samples, not the curve itself, so the
            // answer is close rather than exact. On a tie the earliest place wins.
            var (start, chord) = (samples[i - 1], samples[i] - samples[i - 1]);
            var share = Scalar.InverseLerp(0, chord.LengthSquared(), Vector3.Dot(point - start, chord));
            var miss = Vector3.DistanceSquared(point, start + chord * share);
            if (miss < least)
                (nearest, least) = (Scalar.Lerp(distances[i - 1], distances[i], share), miss);
        }
        return Scalar.InverseLerp(0, Length, nearest);
    }

    private float SampleAt(float fraction)
    {
        var distance = DistanceAt(fraction);
        var found = distances.AsSpan().BinarySearch(distance);
        if (found >= 0)
            return found;
        // A failed search gives the complement of the first larger entry's index. With distances
        // 0, 2, 5 and a distance of 3, next is 2 and the result is 1 + 1/3.
        var next = Math.Clamp(~found, 1, distances.Length - 1);
        return next - 1 + Scalar.InverseLerp(distances[next - 1], distances[next], distance);
    }

    private (Vector3 Point, Vector3 Heading) Evaluate(float sample)
    {
        // The last sample would begin a span that does not exist, so it is read as t = 1 of the
        // final one: with three points, sample 48 gives span 1.
        var span = Math.Min((int)(sample / SamplesPerSpan), points.Length - 2);
        var t = sample / SamplesPerSpan - span;
        var chord = points[span + 1] - points[span];
        // Tangents as long as the span itself keep a short span between long ones from looping.
        var (leaving, arriving) = (HeadingAt(span) * chord.Length(), HeadingAt(span + 1) * chord.Length());
        // These coefficients make the cubic reach the next point at t = 1 with the arriving
        // tangent. The heading returned is its derivative, and is not of unit length.
        var square = 3 * chord - 2 * leaving - arriving;
        var cube = leaving + arriving - 2 * chord;
        return (points[span] + ((cube * t + square) * t + leaving) * t, (3 * cube * t + 2 * square) * t + leaving);
    }

    private Vector3 HeadingAt(int index)
    {
        // Each side is normalised before adding, so a long span does not outweigh a short one.
        // Both spans at a point get the same heading, so the curve has no kink there.
        var before = points[index] - points[Math.Max(index - 1, 0)];
        var after = points[Math.Min(index + 1, points.Length - 1)] - points[index];
        return (before.Normalized() + after.Normalized()).Normalized();
    }
}
