/*
 * Describes a body as a signed distance, negative inside and positive outside, from which skin and
 * clothes can be shaped alike. The constructor takes joints, axes and girths from the physique,
 * and Distance blends trunk, leg, arm and neck into one surface, let out by the fit. Dressed wraps
 * that as a field, and Bare is the same field with no cloth. AlongArm and TowardArm place a point
 * relative to the arm, which Binding needs to share it out among bones.
 */
using System.Runtime.CompilerServices;
using static Smitten.Engine.Fields;

namespace Smitten.Content;

/// <summary>How cloth stands off a body: by its ease all over, and no narrower than a given sleeve and leg.</summary>
/// <param name="Drape">How far it hangs straight past the waist, in 0..1.</param>
internal readonly record struct Fit(float Ease = 0, float Sleeve = 0, float Leg = 0, float Drape = 0);

/// <summary>A body from neck to wrists and ankles, in the modelling pose, and the measures that clothes are cut by.</summary>
internal sealed class Anatomy
{
    public const float ArmLength = Joints.UpperArmLength + Joints.ForearmLength;
    public const float LegLength = Joints.ThighHeight - Joints.AnkleHeight;
    public const float NeckDepth = -0.014f;

    private readonly Profile arm;
    private readonly Profile leg;
    private readonly Vector3 hip;
    private readonly Vector3 armAxis;
    private readonly Vector3 legAxis;

    public Anatomy(Physique physique)
    {
        Physique = physique;
        // The right limbs stand for both sides. Each axis is the bone's own downward direction
        // turned into the modelling pose, so it runs from the joint toward the wrist or ankle.
        var (upperArm, thigh) = (
            Joints.Modelled(Bone.RightUpperArm, physique),
            Joints.Modelled(Bone.RightThigh, physique)
        );
        (Shoulder, armAxis) = (upperArm.Translation, Vector3.TransformNormal(-Vectors.Up, upperArm));
        (hip, legAxis) = (thigh.Translation, Vector3.TransformNormal(-Vectors.Up, thigh));
        (Torso, arm, leg) = (Proportions.Torso(physique), Proportions.Arm(physique), Proportions.Leg(physique));
        NeckRadius = physique.Between(0.052f, 0.04f) + 0.016f * physique.Muscle + 0.008f * physique.Weight;
        // The default fit is zero throughout: no ease, no least sleeve or leg, and no drape.
        Bare = Dressed(default);
    }

    public Physique Physique { get; }
    public Vector3 Shoulder { get; }
    public float NeckRadius { get; }
    public Field Bare { get; }

    /// <summary>By height: half the width, the front and the back.</summary>
    public Profile Torso { get; }

    /// <summary>
    /// Zero at the shoulder and ArmLength at the wrist; negative on the trunk's side of the joint.
    /// </summary>
    public float AlongArm(Vector3 point) => Vector3.Dot(Folded(point) - Shoulder, armAxis);

    /// <summary>Positive on the arm's side of a wall that passes through the shoulder and the armpit.</summary>
    public float TowardArm(Vector3 point) =>
        MathF.Abs(point.X)
        - Shoulder.X
        + 0.016f
        + 0.018f * Physique.Muscle
        - 0.38f * float.MaxNative(1.28f - point.Y, 0);

    public Field Dressed(Fit fit) =>
        new(new(-0.62f, 0.02f, -0.2f), new(0.62f, 1.58f, 0.25f), point => Distance(Folded(point), fit));

    /// <summary>
    /// Mirrors the left half on to the right, where the limbs are modelled. A fit therefore cannot
    /// differ between left and right.
    /// </summary>
    private static Vector3 Folded(Vector3 point) => point with { X = MathF.Abs(point.X) };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Limb(
        Vector3 fromJoint,
        Vector3 axis,
        float length,
        Profile girth,
        float narrowest,
        float scale = 1
    )
    {
        // Clamping to the limb's length rounds off both ends instead of letting the limb run on
        // past its joints.
        var along = float.ClampNative(Vector3.Dot(fromJoint, axis), 0, length);
        var measures = girth[along];
        // The girth's X is the radius and its Y shifts the centre forward. Only the body's radius
        // is scaled, not the narrowest: a radius of 0.04 in a sleeve of 0.07 comes out at about
        // 0.07, and with no sleeve stays about 0.04.
        return (fromJoint - axis * along - Vectors.Forward * measures.Y).Length()
            - SoftMax(measures.X * scale, narrowest, 0.012f);
    }

    /// <summary>
    /// Expects a folded point. The parts are joined by soft minimums, whose last argument sets how
    /// widely each seam is rounded.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Distance(Vector3 point, Fit fit)
    {
        var body = Trunk(point, fit.Drape) - fit.Ease * Scalar.Lerp(1, 0.6f, (point.Y - 1.28f) * 10);
        if (point.Y < 1.1f)
            body = SoftMin(
                body,
                Limb(point - hip, legAxis, LegLength, leg, fit.Leg, Physique.LegGirth) - 0.7f * fit.Ease,
                0.014f + 0.02f * Scalar.Clamp01((point.Y - 0.78f) * 14)
            );
        // Neither arm nor neck is measured below this height, so the modelling pose must keep the
        // wrists above it, or they would be cut off.
        if (point.Y < 0.7f)
            return body;
        body = SoftMin(
            body,
            Limb(point - Shoulder, armAxis, ArmLength, arm, fit.Sleeve) - 0.55f * fit.Ease,
            0.016f + 0.012f * Scalar.Clamp01((point.Y - 1.27f) * 20)
        );
        // The neck is an upright capsule: its centre follows the point's height, but only between
        // 1.33 and 1.51.
        var neck = (point - new Vector3(0, float.ClampNative(point.Y, 1.33f, 1.51f), NeckDepth)).Length() - NeckRadius;
        // The nape widens into the back of the skull.
        var nape = 0.022f * Scalar.SmoothStep(1.44f, 1.53f, point.Y) * Scalar.SmoothStep(0.02f, -0.06f, point.Z);
        return SoftMin(body, neck - nape - 0.6f * fit.Ease, 0.028f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Trunk(Vector3 point, float drape)
    {
        var section = Torso[point.Y];
        // W is the room for hanging cloth. With W 0.1 and a drape of 0.5, the half width grows by
        // 0.05, and front and back each move out by 0.035.
        section += new Vector4(1, 0.7f, -0.7f, 0) * section.W * drape;
        var radii = new Vector2(section.X, (section.Y - section.Z) / 2);
        var scaled = new Vector2(point.X, point.Z - (section.Y + section.Z) / 2) / radii;
        var reach = scaled.Length() + 1e-5f;
        // Estimates the distance to an ellipse. For radii of 0.1 and a point at x 0.2, reach is 2
        // and the divisor 20, which gives 0.1. The tiny additions keep the centre from dividing by
        // zero.
        var trunk = reach * (reach - 1) / ((scaled / radii).Length() + 1e-4f);
        var slope = point.Y - 1.432f + 0.004f * Physique.Feminine - 0.055f * Physique.Muscle + 0.38f * point.X;
        // Cuts the endless column off above and below. The top falls away toward the shoulders;
        // the bottom rises from 0.785 at the middle to 0.845 at x 0.2, which leaves room for the
        // legs.
        trunk = SoftMax(SoftMax(trunk, slope, 0.04f), 0.785f + 0.3f * point.X - point.Y, 0.09f);
        if (Physique.Feminine < 0.5f)
            return trunk;
        // X is never negative here, so the centre slides from the middle out to 0.046. That makes
        // one rounded bar across the chest, with no crease at the mirror line.
        var bust = point - new Vector3(float.MinNative(point.X, 0.046f), 1.215f, 0.046f + 0.03f * Physique.Weight);
        return SoftMin(trunk, bust.Length() - 0.056f, 0.035f + 0.03f * drape);
    }
}
