using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>What the snowball fight asks of a body: an overhand throw, a snowball in the face, and the gang's swagger.</summary>
internal static class SnowballClips
{
    /// <summary>Seconds from the start of <see cref="Throw"/> to the ball leaving the hand, at its cue Contact.</summary>
    public const float Release = 0.3f;

    /// <summary>Back over the shoulder, and over the top at <see cref="Clips.Contact"/>; he holds the follow-through.</summary>
    public static Clip Throw { get; } = OverarmThrow(Release);

    /// <summary>
    /// A rival's snap throw from close in, over the top at <see cref="Clips.Contact"/> 0.14 s in, so that it has hit
    /// him by the time his wind-up has run out.
    /// </summary>
    public static Clip SnapThrow { get; } = OverarmThrow(0.14f);

    /// <summary>Struck in the face: he reels back with a hand up, and comes round blinking.</summary>
    public static Clip HeadHit { get; } =
        new Act("HeadHit")
            .To(
                new Pose()
                    .Hand(Right, At.Cheek, 0.04, 0.02, 0.1, Open, Back, Up)
                    .Torso(-16, 8, -4, shrug: 14)
                    .Head(-18, 10, 8)
                    .Dip(0, 0, -0.06)
                    .Face(Expression.Shock),
                0.16,
                Ease.OutBack
            )
            .Wait(0.5)
            .To(
                new Pose()
                    .Hand(Right, At.Cheek, 0.06, 0, 0.14, Open, Back, Up)
                    .Torso(4)
                    .Head(6)
                    .Face(Expression.Disgust),
                0.3
            )
            .Release(0.3);

    /// <summary>Stands his ground with his fists on his hips, chin up.</summary>
    public static Clip Swagger { get; } = new Act("Swagger", Bossy(0)).To(Bossy(1), 0.9).Stance(1.8);

    /// <summary>Knuckles at the ready, bouncing on the spot.</summary>
    public static Clip Rowdy { get; } = new Act("Rowdy", Ready(0)).To(Ready(0.04), 0.3, Ease.OutQuad).Stance(0.6);

    /// <summary>Reels from the hit before he goes down; the fall itself is the rag doll's.</summary>
    public static Clip Reel { get; } =
        new Act("Reel")
            .To(
                new Pose()
                    .Torso(-20, 10, shrug: 16)
                    .Head(-20, 12)
                    .Face(Expression.Shock)
                    .Hand(Both, At.Shoulder, 0.2, 0.25, 0.1, Open, Forward, Up),
                0.12,
                Ease.OutQuad
            )
            .Wait(0.3)
            .Hold();

    private static Clip OverarmThrow(float release)
    {
        var wound = new Pose()
            .Hand(Right, At.Shoulder, 0.12, 0.2, -0.3, Fist, Forward + Up, Up + Back, elbow: 60)
            .Hand(Left, At.Shoulder, -0.05, 0.05, 0.4, Open, Down, Forward)
            .Torso(-8, 26)
            .Head(-4, -20)
            .Face(Expression.Grin, 0.6);
        var over = new Pose()
            .Hand(Right, At.Shoulder, -0.05, 0.3, 0.45, Open, Forward + Down, Forward + Up)
            .Hand(Left, At.Hip)
            .Torso(14, -16)
            .Head(-6, 14)
            .Face(Expression.Grin);
        var through = new Pose()
            .Hand(Right, At.Hip, -0.12, 0.1, 0.3, Relaxed, In, Down + Forward)
            .Hand(Left, At.Hip)
            .Torso(18, -20)
            .Head(-4, 16)
            .Face(Expression.Grin);
        return new Act("Throw")
            .To(wound, release - 0.1, Ease.OutQuad)
            .To(over, 0.1, Ease.InQuad)
            .Cue(Clips.Contact)
            .To(through, 0.2, Ease.OutQuad)
            .Wait(0.25)
            .Release(0.4);
    }

    private static Pose Bossy(double breath) =>
        new Pose()
            .Hand(Both, At.Hip, 0.08, 0.02, 0, Fist, In, Forward, elbow: 45)
            .Torso(-6 - breath * 2, 0, shrug: 4 + breath * 4)
            .Head(-8 - breath * 2, 6)
            .Face(Expression.Grin, 0.5);

    private static Pose Ready(double bob) =>
        new Pose()
            .Hand(Right, At.Shoulder, 0.02, -0.1, 0.28, Fist, In, Up + Forward, elbow: 30)
            .Hand(Left, At.Shoulder, 0.04, -0.18, 0.22, Fist, In, Up + Forward, elbow: 30)
            .Torso(10, 6)
            .Head(-8)
            .Dip(bob)
            .Face(Expression.Grin, 0.7);
}
