/*
 * Builds the timed clips for a kiss, a duck, a slap and the shedding of a coat, each a chain of
 * poses varied from a few shared ones. Cues inside the clips mark the moment of contact and the
 * punchline, so changing any duration before a cue moves it too. The kiss is a pair of clips whose
 * timings match only if both start together. All but the reveal are built once, when the type
 * initialises, so the base poses must stay declared above them.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>The first bonus level's dares.</summary>
internal static class TruthDareActing
{
    /// <summary>The cue at which she has the last word.</summary>
    public const string Punchline = "punchline";

    /// <summary>Metres between the stools of two who kiss across the table.</summary>
    public const float KissDistance = 1.01f;

    private static readonly Pose OnHerFeet = Poses.Standing.BeforeSeat(false);

    /// <summary>
    /// The lean over the table that both kissers share. The hand's height of 0.79 is measured from
    /// the floor, so it props her at that level whatever her torso does.
    /// </summary>
    private static readonly Pose Across = Poses
        .Seated.Hips(0, 0.1, 0.1, bend: 24)
        .Torso(12, shrug: 8)
        .Head(-34, 0, 16)
        .Hand(Left, At.Floor, 0.24, 0.79, 0.36, Flat, Down, Forward, elbow: 25)
        .Face(Expression.Kiss);

    /// <summary>She gets there first, and is sitting down again before he has opened his eyes.</summary>
    public static Clip Kissing { get; } =
        new Act("Kissing")
            .To(Poses.Seated.Hand(Right, At.Shoulder, 0, 0, 0.36, Point, Up, Forward + Up).Face(Expression.Smug), 0.5)
            .To(Across, 0.6)
            .Wait(0.15)
            .Cue(Clips.Contact)
            .To(Across.Torso(12, shrug: 14), 0.7)
            .To(Poses.Seated.With(Poses.ArmsFolded).Torso(2).Head(0, -35, 8).Face(Expression.Smug), 0.55)
            .Wait(1.1)
            .Release();

    /// <summary>
    /// Reaches the lean at 0.6 + 0.65 = 1.25 s, just as the other clip cues contact after 0.5 + 0.6
    /// + 0.15. He holds it until 2.55 s, when she is already back in her seat at 2.5, and both
    /// clips release at 3.6. Mirroring only the arms props him on his right hand, on the same side
    /// of the table as her left.
    /// </summary>
    public static Clip Kissed { get; } =
        new Act("Kissed")
            .To(Poses.Seated.Torso(-8, shrug: 16).Face(Expression.Nervous), 0.6)
            .To(Across.Hand(Left, At.Lap).With(Across.Mirrored().Only(BodyParts.Arms)), 0.65)
            .Wait(1.3)
            .To(Swoon(8), 0.5)
            .To(Swoon(-8), 0.55)
            .Release();

    /// <summary>For whoever sits between the two, and would rather not.</summary>
    public static Clip Ducking { get; } = Sinking();

    /// <summary>With the left hand, at a face 1.3 high and half a metre ahead.</summary>
    public static Clip Slap { get; } = Slapping();

    /// <summary>She stalls, twirls, and is out of her coat after three and a half seconds.</summary>
    public static Clip Reveal(Figure host)
    {
        var clutching = OnHerFeet.Hand(Both, At.Chest, 0.05, 0, 0.03, Grip, Back).Face(Expression.Nervous);
        var tucked = clutching.Dip(0.07).Torso(6, shrug: 12).Face(Expression.EyesClosed);
        var proud = OnHerFeet
            .Foot(Both, 0.06)
            .Hand(Both, At.Shoulder, 0.16, 0.06, 0.12, Open, Forward, Up + Out)
            .Torso(-4)
            .Face(Expression.Grin);
        // Her rotation is read when the clip is built, so build it while she still faces as she
        // sits, or the turn will start with a jump.
        var (seated, facing) = (host.Object.LocalEuler, new Vector3(0, 18, 0));
        // The steps add up to 2.9 s at the end of the tuck, 3.35 at contact and 3.65 at the
        // punchline. The turning keys use the same times, so the spin starts from the tuck,
        // contact falls in the middle of it, and it ends as the proud pose lands; change both
        // together. Angles are Euler so that 720 counts as two whole turns and still ends at 18
        // degrees.
        return new Act("Reveal")
            .To(clutching, 0.55)
            .To(clutching.Torso(4, 22, shrug: 14).Head(0, 45), 0.4)
            .Wait(0.25)
            .To(clutching.Torso(4, -22, shrug: 14).Head(0, -45), 0.45)
            .Wait(0.25)
            .To(OnHerFeet.Hand(Both, At.Belly).Torso(-7, shrug: 18).Head(-14).Face(Expression.EyesClosed), 0.55)
            .To(tucked, 0.45)
            .Wait(0.45)
            .Cue(Clips.Contact)
            .To(proud, 0.3, Ease.OutBack)
            .Cue(Punchline)
            .Rock(proud.Torso(-4, 0, 4).Head(tilt: 9), proud.Torso(-4, 0, -4).Head(tilt: -9), 4, 0.4)
            .Hold()
            .Turning(
                host.Object,
                (0, seated),
                (0.55f, facing),
                (2.9f, facing),
                (3.65f, facing + 720 * Vectors.Up, Ease.InOutSine)
            );
    }

    private static Pose Swoon(double sway) =>
        Poses
            .Seated.Hand(Both, At.Chest)
            .Torso(2, 20, sway)
            .Head(-6, 40, sway)
            .Face(Expression.Love)
            .AlsoFace(Expression.Grin, 0.6);

    private static Clip Sinking()
    {
        // Both faces use this one pose, so only the expression changes once he is down.
        var low = Poses.Seated.With(Poses.Carrying).Hips(0, -0.17, 0.03, bend: -24).Torso(22, shrug: 18).Head(-8);
        return new Act("Ducking")
            .Wait(1.4)
            .To(low.Face(Expression.Nervous), 0.6)
            .To(low.Face(Expression.Shock), 0.3)
            .Wait(1.4)
            .Release(0.7);
    }

    private static Clip Slapping()
    {
        var aiming = OnHerFeet.Hand(Right, At.Hip).Torso(10).Head(14).Face(Expression.Smile);
        var wound = aiming
            .Hand(Left, At.Shoulder, 0.38, 0.25, -0.12, Open, Forward, Up + Out)
            .Torso(-6, -38)
            .Head(6, 24)
            .Face(Expression.Smug);
        // The hand is placed from the floor, at 1.27 high and 0.5 ahead, so the dip and the bend
        // of the torso do not shift the target.
        var struck = aiming
            .Hand(Left, At.Floor, 0.03, 1.27, 0.5, Flat, In, Forward)
            .Torso(18, 14)
            .Dip(0.06)
            .Face(Expression.Angry, 0.6);
        var pleased = OnHerFeet.With(Poses.HandsOnHips).Torso(-4, -28).Head(0, -25, 6).Face(Expression.Grin);
        // The palm arrives at 1.67 s and contact is cued at 1.75, after a short hold. The hand
        // then carries on across her midline, from 0.03 to -0.25, and the punchline comes at 2.5.
        return new Act("Slap")
            .To(aiming, 0.55)
            .Wait(0.25)
            .To(wound, 0.5)
            .Wait(0.25)
            .To(struck, 0.12, Ease.InQuad)
            .Wait(0.08)
            .Cue(Clips.Contact)
            .To(
                struck.Hand(Left, At.Floor, -0.25, 1.25, 0.36, Flat, In, Forward + In).Torso(10, 24),
                0.15,
                Ease.OutQuad
            )
            .Wait(0.15)
            .To(pleased, 0.45)
            .Cue(Punchline)
            .Hold();
    }
}
