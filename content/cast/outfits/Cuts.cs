/*
 * Describes cut lines as functions of a point that are negative where cloth stays and positive
 * where it goes. A minimum therefore joins two regions and a maximum keeps only their overlap.
 * Garments pass several of these to a fitting, which keeps the cloth that lies in all of them.
 */
using static Smitten.Engine.Fields;

namespace Smitten.Content;

public enum Neckline
{
    Crew,
    Scoop,
    Vee,

    /// <summary>A shirt's, open at the throat.</summary>
    Collar,

    /// <summary>Up the neck.</summary>
    Roll,
}

/// <summary>Lengths of sleeve, in metres from the shoulder.</summary>
public static class Sleeves
{
    public const float None = 0;
    public const float Short = 0.14f;
    public const float Rolled = 0.34f;
    public const float Long = 0.485f;
}

/// <summary>Heights at which trousers and skirts end.</summary>
public static class Hems
{
    public const float Thigh = 0.62f;
    public const float Knee = 0.47f;
    public const float Calf = 0.3f;
    public const float Ankle = 0.09f;
}

/// <summary>The lines along which garments are cut, as the regions that keep their cloth.</summary>
internal static class Cuts
{
    /// <summary>Arms count as above any height.</summary>
    public static Region Above(this Anatomy body, float height) =>
        point => MathF.Min(height - point.Y, -body.TowardArm(point));

    /// <summary>
    /// The maximum demands both conditions, so arms are left out however low they hang.
    /// </summary>
    public static Region Below(this Anatomy body, float height) =>
        point => MathF.Max(point.Y - height, body.TowardArm(point));

    /// <summary>
    /// With a length, everything off the arm stays, plus the arm up to that length. Without one,
    /// cloth stays inside the shoulder line or on the torso below the armpit, and the soft minimum
    /// rounds the corner between them.
    /// </summary>
    public static Region Sleeve(this Anatomy body, float length) =>
        length > 0
            ? point => MathF.Min(body.TowardArm(point), body.AlongArm(point) - length)
            : point =>
                SoftMin(
                    MathF.Abs(point.X) - body.Shoulder.X + 0.036f + 0.04f * body.Physique.Muscle,
                    MathF.Max(point.Y - 1.235f + 0.07f * body.Physique.Muscle, body.TowardArm(point)),
                    0.05f
                );

    /// <summary>
    /// Has no lower limit of its own: the cloth must already end at the sleeve's length.
    /// </summary>
    public static Region Cuff(this Anatomy body, float sleeve, float width) =>
        point => MathF.Max(sleeve - width - body.AlongArm(point), -body.TowardArm(point));

    public static Region Neck(this Anatomy body, Neckline neckline)
    {
        if (neckline == Neckline.Roll)
            return point => point.Y - 1.462f + 0.2f * point.Z;
        var (width, depth) = neckline switch
        {
            Neckline.Scoop => (0.045f, 0.105f),
            Neckline.Vee => (0.032f, 0.125f),
            Neckline.Collar => (0.012f, 0.07f),
            _ => (0.022f, 0.045f),
        };
        var top = 1.426f + 0.05f * body.Physique.Muscle;
        return point =>
        {
            // Runs from about 0 at the middle to 1 at the neckline's side, where the edge reaches
            // top. The small constant under the root blunts the point of a V.
            var aside = (MathF.Sqrt(point.X * point.X + 1e-4f) - 0.008f) / (body.NeckRadius + width);
            var curve = neckline is Neckline.Vee or Neckline.Collar ? aside : aside * aside * MathF.Max(aside, 0.7f);
            var front = Scalar.SmoothStep(-0.05f, 0.03f, point.Z);
            // On the centre line in front, a Vee on a body with Muscle 0 dips to about 1.426 -
            // 0.125 = 1.301, while behind the dip is only 0.02.
            return 0.7f * (point.Y - top + Scalar.Lerp(0.02f, depth, front) * (1 - curve));
        };
    }
}
