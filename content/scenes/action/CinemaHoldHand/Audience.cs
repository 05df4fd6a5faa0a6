/*
 * Seats the extras listed in Places, each playing the shared Watching clip with eyes on the
 * screen, and keeps their figures so that Jump can startle them together.
 */
using static Smitten.Content.Side;

namespace Smitten.Content;

/// <summary>The neighbours who sit near enough to the couple to need faces.</summary>
internal sealed class Audience
{
    private static readonly (int Row, int Seat, int Extra)[] Places = [(1, 1, 4), (1, -1, 7), (2, 1, 9), (2, -1, 6)];

    private static readonly Pose Rapt = Poses.Seated.Torso(6, shrug: 6).Head(nod: -6).Face(Expression.Nervous, 0.6);
    /// <summary>
    /// Static initialisers run in textual order, so Rapt must stand above this pose, and both above
    /// Watching.
    /// </summary>
    private static readonly Pose Peeking = Rapt.Hand(Both, At.Cheek).Torso(8, shrug: 14).Face(Expression.Shock, 0.7);

    private static readonly Clip Watching = new Act("Watching", Rapt)
        .To(Rapt.Torso(11, 2, 2, shrug: 9).Head(-10, 0, 4), 2.4)
        .To(Peeking, 0.5, Ease.OutBack)
        .Wait(1.6)
        .To(Rapt.Torso(2), 1.1)
        .Wait(2)
        .Stance(1.4);

    private readonly Figure[] neighbours;

    /// <summary>
    /// The collection expression runs the query once, here; a stored lazy sequence would add the
    /// extras to the scene again on each Jump.
    /// </summary>
    public Audience(Scene scene, Auditorium house) =>
        neighbours = [
            .. Places.Select(place =>
                scene
                    .Add(Cast.Extra(place.Extra))
                    .SeatedAt(house.Seat(place.Row, place.Seat), Watching)
                    .LookingAt(house.Screen)
            ),
        ];

    public void Jump()
    {
        foreach (var neighbour in neighbours)
            neighbour.Animator.Play(Clips.Shocked);
    }
}
