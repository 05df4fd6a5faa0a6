/*
 * Describes a head as a formula that gives a point, a normal and a skin colour for an angle and a
 * height, or for x and y on its front. Section yields the ellipse at a height, from the jaw's
 * table below Equator and from a dome above it. Depth turns that into the z of the front and adds
 * the Relief of nose, cheeks and sockets. On the front both At and SkinAround rest on Depth, so
 * features lie on the same surface as the skin net.
 */
using System.Runtime.CompilerServices;

namespace Smitten.Content;

/// <summary>The bare surface of a head and its colouring, about the head's bone. Features are laid on it by x and y.</summary>
internal sealed class Skull(Looks looks)
{
    public const float Chin = -0.042f;
    public const float Equator = 0.12f;
    public const float Top = 0.25f;
    public const float EyeX = 0.049f;
    public const float EyeY = 0.091f;
    public const float MouthY = 0.0135f;

    private const float HalfWidth = 0.111f;
    private const float Forehead = 0.113f;
    private const float Nape = -0.12f;
    private const float ChinDepth = 0.068f;
    private const float Nudge = 0.0007f;

    private readonly Profile jaw = Jawline(looks.Jaw, looks.Cheeks);

    /// <summary>At an angle round from the nose, in radians, and a height.</summary>
    public Vector3 Around(float angle, float y)
    {
        var section = Section(y);
        var (sin, cos) = MathF.SinCos(angle);
        var x = section.X * sin;
        // Depth's relief and curve fade to 0 at the side of the head, where both branches give
        // section.Y, so front and back join without a step.
        return new Vector3(x, y, cos > 0 ? Depth(x, y) : section.Y + section.Z * cos);
    }

    public Vertex SkinAround(float angle, float y)
    {
        var across = Around(angle + 0.01f, y) - Around(angle - 0.01f, y);
        // The factors of 100 keep the product from becoming tiny: steps of about 2 mm by 1.4 mm
        // would give only 0.000003.
        var normal = Vector3.Cross(across * 100, (Around(angle, y + Nudge) - Around(angle, y - Nudge)) * 100);
        // At the chin's tip and the crown the section shrinks to a point with no sideways
        // direction, so the normal is set straight down or up by the sign of y.
        return Skin(Around(angle, y), y is <= Chin or >= Top ? Vectors.Up * MathF.Sign(y) : normal.Normalized());
    }

    /// <summary>A point of the face, lifted off the skin or sunk under it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vertex At(Vector2 place, float lift = 0, Color? color = null)
    {
        var (x, y) = (place.X, place.Y);
        var z = Depth(x, y);
        // All three parts carry the same 0.1 mm step, which makes this the normal (-dz/dx, -dz/dy,
        // 1). The lift below goes along z, not along this normal.
        var normal = Vector3.Normalize(new Vector3(z - Depth(x + 1e-4f, y), z - Depth(x, y + 1e-4f), 1e-4f));
        var position = new Vector3(x, y, z + lift);
        return color is { } own ? new Vertex(position, normal, own) : Skin(position, normal);
    }

    /// <summary>
    /// At step 0 everything closes to a point at ChinDepth. At step 40 the values reach HalfWidth,
    /// Forehead and Nape, with which the dome in Section begins, so a change to one end must be
    /// matched in the other.
    /// </summary>
    private static Profile Jawline(float squareness, float cheeks) =>
        new([
            .. Enumerable
                .Range(0, 41)
                .Select(step =>
                {
                    // Keyed by the root of the height above the chin, in which the round tip is a straight line.
                    var down = 1 - step * step / 1600f;
                    var width =
                        HalfWidth
                        * MathF.Pow(1 - MathF.Pow(down, 2.65f - 0.1f * squareness), 0.64f - 0.16f * squareness)
                        * (1 + 0.075f * cheeks * Mound(0, down - 0.62f, 1, 0.62f));
                    var front =
                        ChinDepth + (Forehead - ChinDepth) * MathF.Pow(1 - MathF.Pow(down, 9 + 5 * squareness), 0.45f);
                    var back =
                        ChinDepth
                        + (Nape - ChinDepth) * MathF.Pow(1 - MathF.Pow(down, 2.5f + 0.3f * squareness), 0.85f);
                    return (step / 40f, new Vector4(width, (front + back) / 2, (front - back) / 2, 1));
                }),
        ]);

    /// <summary>1 in the middle of an ellipse, easing to 0 at its edge.</summary>
    private static float Mound(float x, float y, float halfWidth, float halfHeight)
    {
        // The cube lets a bump run out without a crease: half way out along one axis it is 0.75
        // cubed, or 0.42. The half sizes are divisors and must not be 0.
        var inside = float.MaxNative(1 - x * x / (halfWidth * halfWidth) - y * y / (halfHeight * halfHeight), 0);
        return inside * inside * inside;
    }

    /// <summary>Half the width, the z of the middle, half the depth, and how flat the front is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Section(float y)
    {
        // Uses the same root as Jawline's keys: y -0.0015 is a quarter of the way up and reads key
        // 0.5.
        if (y < Equator)
            return jaw[MathF.Sqrt(Scalar.InverseLerp(Chin, Equator, y))];
        var up = Scalar.InverseLerp(Equator, Top, y);
        // At y 0.198, up is 0.6 and round 0.8, which leaves 89 mm to each side.
        var round = MathF.Sqrt(1 - up * up);
        return new Vector4(HalfWidth * round, (Forehead + Nape) / 2, (Forehead - Nape) / 2 * round, round * round);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Depth(float x, float y)
    {
        var section = Section(y);
        // The cap puts an x beyond the side of the head on the middle plane instead of taking the
        // root of a negative number. The tiny term avoids 0 / 0 where the width is 0.
        var aside = float.MinNative(x * x / (section.X * section.X + 1e-9f), 1);
        var facing = MathF.Sqrt(1 - aside);
        return section.Y + facing * (section.Z * (1 + 0.1f * aside * section.W) + Relief(MathF.Abs(x), y));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Relief(float x, float y)
    {
        var cheek = (0.008f + 0.003f * looks.Cheeks) * Mound(x - 0.058f, y - 0.045f, 0.052f, 0.046f);
        var muzzle = 0.0095f * Mound(x, y - 0.021f, 0.052f, 0.04f);
        var chin = (0.009f + 0.005f * looks.Chin) * Mound(x, y + 0.026f, 0.036f + 0.012f * looks.Jaw, 0.024f);
        var socket = 0.0085f * Mound(x - 0.046f, y - EyeY, 0.066f, 0.05f);
        var brow = (0.002f + 0.003f * looks.Jaw) * Mound(x, y - 0.13f, 0.11f, 0.034f);
        return Nose(x / looks.NoseWidth, y) + cheek + muzzle + chin + brow - socket;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Nose(float x, float y)
    {
        var (size, aboveTip) = (looks.Nose, y - 0.051f);
        // The two half heights agree at aboveTip 0, so the switch leaves no step.
        var button = Mound(x, aboveTip, 0.013f + 0.01f * size, aboveTip > 0 ? 0.034f : 0.019f);
        var tip = (0.008f + 0.011f * size) * button * (1.6f - 0.6f * button);
        var ridge = Mound(x, y - 0.066f, 0.021f, y > 0.066f ? 0.062f : 0.028f);
        var wing = 0.0065f * Mound(x - 0.0125f * size, y - 0.0465f, 0.0125f * size, 0.0115f);
        return tip + (0.007f + 0.007f * looks.Bridge) * ridge + wing;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vertex Skin(Vector3 position, Vector3 normal)
    {
        // Fades all colouring out towards the back: none behind z -20 mm, full from 30 mm on.
        var (x, y, front) = (MathF.Abs(position.X), position.Y, Scalar.SmoothStep(-0.02f, 0.03f, position.Z));
        var blush =
            looks.Blush * 0.6f * Mound(x - 0.064f, y - 0.048f, 0.042f, 0.03f)
            + 0.25f * Mound(x, y - 0.051f, 0.024f, 0.022f);
        var shade =
            0.4f * Mound(x, y - 0.0395f, 0.024f * looks.Nose * looks.NoseWidth, 0.0075f)
            + 0.2f * Mound(x - 0.04f, y - 0.106f, 0.045f, 0.03f);
        var color = Color.Lerp(looks.Crease(shade * front), looks.Skin * new Color(1, 0.62f, 0.68f), blush * front);
        // The beard's upper edge is 33 mm up at the middle, dips to about 22 mm at x 60 mm and
        // climbs to 63 mm at x 100 mm.
        var beardLine = 0.033f + 12 * MathF.Pow(MathF.Max(x - 0.05f, 0), 2) - 0.012f * Mound(x - 0.06f, 0, 0.04f, 1);
        var stubble = looks.Stubble * front * Scalar.SmoothStep(beardLine + 0.005f, beardLine - 0.009f, y);
        return new Vertex(position, normal, Color.Lerp(color, looks.Brows, stubble)) { Gloss = Looks.SkinGloss };
    }
}
