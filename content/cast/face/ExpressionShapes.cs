/*
 * Translates each expression into the weighted face shapes that produce it. Define spells out the
 * mixture, Table keeps one for every Expression value, and Of looks it up by number. Inside the
 * tuples a bare name such as Smile is a FaceShape, through the static import, while expressions
 * are always written with their type.
 */
using static Smitten.Content.FaceShape;

namespace Smitten.Content;

/// <summary>The movements that make up each expression.</summary>
internal static class ExpressionShapes
{
    /// <summary>
    /// Filled once, in order of value. The index matches the expression only because the enum
    /// counts up from 0 without gaps; explicit numbers in it would break the lookup.
    /// </summary>
    private static readonly (FaceShape Shape, float Weight)[][] Table =
    [
        .. Enum.GetValues<Expression>().Select(Define),
    ];

    /// <summary>
    /// Hands out the table's own array, so callers must only read it. A value outside the enum
    /// throws.
    /// </summary>
    public static (FaceShape Shape, float Weight)[] Of(Expression expression) => Table[(int)expression];

    /// <summary>
    /// The last case stands for BrowsUp, so a new expression without a case of its own would
    /// quietly raise the brows. Weights are shares of a shape's full movement: in Eye, a CloseLeft
    /// of 0.35 takes the left lids 35% of the way to shut. Unequal left and right weights, as in
    /// Sick and Doubt, make the face lopsided.
    /// </summary>
    private static (FaceShape, float)[] Define(Expression expression) =>
        expression switch
        {
            Expression.Smile => [(Smile, 0.9f), (Squint, 0.2f), (BrowsUp, 0.4f), (BrowsSad, 0.15f)],
            Expression.Grin =>
            [
                (Smile, 1),
                (Teeth, 0.25f),
                (Jaw, 0.25f),
                (Squint, 0.35f),
                (BrowsUp, 0.7f),
                (BrowsSad, 0.15f),
            ],
            Expression.Laugh => [(Smile, 1), (Jaw, 0.8f), (CloseHappy, 1), (BrowsUp, 0.6f)],
            Expression.Frown => [(Frown, 0.75f), (BrowsAngry, 0.55f), (Squint, 0.2f)],
            Expression.Sad => [(Frown, 1), (BrowsSad, 1), (CloseLeft, 0.12f), (CloseRight, 0.12f), (LookDown, 0.3f)],
            Expression.Angry => [(Frown, 0.9f), (Teeth, 0.9f), (BrowsAngry, 1), (Squint, 0.4f)],
            Expression.Shock => [(Jaw, 1), (Pucker, 0.3f), (Frown, 0.15f), (Widen, 1), (BrowsUp, 1)],
            Expression.Disgust => [(Sneer, 1), (Frown, 0.8f), (Squint, 0.9f), (BrowsAngry, 0.5f), (BrowCocked, 0.6f)],
            Expression.Sick =>
            [
                (Frown, 0.9f),
                (Pucker, 0.4f),
                (BrowsSad, 0.9f),
                (Squint, 0.7f),
                (CloseLeft, 0.35f),
                (CloseRight, 0.2f),
            ],
            Expression.Wink =>
            [
                (Wink, 1),
                (Smile, 0.8f),
                (Smirk, 0.4f),
                (Jaw, 0.15f),
                (BrowCocked, 0.5f),
                (BrowsUp, 0.3f),
            ],
            Expression.Kiss => [(Pucker, 1), (CloseLeft, 1), (CloseRight, 1), (BrowsUp, 0.4f), (BrowsSad, 0.3f)],
            Expression.Love =>
            [
                (Smile, 0.6f),
                (BrowsSad, 0.5f),
                (BrowsUp, 0.3f),
                (Squint, 0.5f),
                (CloseLeft, 0.15f),
                (CloseRight, 0.15f),
            ],
            Expression.Smug => [(Smirk, 1), (BrowCocked, 0.8f), (CloseLeft, 0.3f), (CloseRight, 0.3f)],
            Expression.Doubt =>
            [
                (Frown, 0.55f),
                (Smirk, 0.3f),
                (BrowCocked, 1),
                (CloseLeft, 0.35f),
                (CloseRight, 0.2f),
            ],
            Expression.Nervous => [(Teeth, 1), (Frown, 0.4f), (Smile, 0.3f), (BrowsSad, 1), (Widen, 0.5f)],
            Expression.Silly => [(Tongue, 1), (Jaw, 0.35f), (Smile, 0.6f), (Wink, 1), (BrowCocked, 1)],
            Expression.MouthOpen => [(Jaw, 1)],
            Expression.EyesClosed => [(CloseLeft, 1), (CloseRight, 1)],
            _ => [(BrowsUp, 1)],
        };
}
