using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>What both bonus levels play round the table.</summary>
internal static class PartyActing
{
    private static readonly Pose Reaching = new Pose()
        .Torso(30, -16)
        .Head(-14, 10)
        .Hand(Right, At.Floor, 0.05, 0.9, 0.6, Cup, Down, Forward, elbow: 25)
        .Face(Expression.Grin, 0.6);

    public static Clip LeanIn { get; } = new Act("LeanIn").To(Reaching, 0.45).Wait(0.9).Release(0.2);

    public static Clip WhoMe { get; } =
        new Act("WhoMe")
            .Snap(
                new Pose()
                    .Hand(Right, At.Chest)
                    .Torso(-7, shrug: 12)
                    .Head(tilt: 7)
                    .Face(Expression.BrowsUp)
                    .AlsoFace(Expression.Grin, 0.6),
                0.4
            )
            .Wait(0.7)
            .Release();

    /// <summary>A guest's stance, with a glass to hold.</summary>
    public static Clip Sipping { get; } = Clips.Seated.Keeping(Poses.Carrying);

    /// <summary>
    /// A player's first layer is left to the scene's own flourishes, which must never cut a clip short whose event
    /// the script waits for. So this adds the layer for those above the emotions, with the spin already in it.
    /// </summary>
    public static Controller ScriptLayer(this Controller emotions, Action letGo) =>
        emotions.Layer(weight: 1).Trigger("Spin", Spin().On(Clips.Contact, letGo));

    public static Figure WithWine(this Figure guest) => guest.Holding(Wine.ToObject("glass"), shape: HandShape.Grip);

    private static Shape Wine { get; } = Props.WineGlass(Paint.Cherry).At(y: -0.05);

    private static Clip Spin()
    {
        var wound = Reaching.Torso(33, -24).Hand(Right, At.Floor, 0, 0.9, 0.62, Grip, Down, Forward + In, elbow: 45);
        var flung = Reaching
            .Torso(4, 14)
            .Head(4, -8)
            .Hand(Right, At.Shoulder, 0.2, 0.02, 0.3, Open, Forward, Up + Out)
            .Face(Expression.Grin);
        return new Act("Spin", Reaching)
            .To(wound, 0.25)
            .To(Reaching.Torso(28, -8), 0.1, Ease.InQuad)
            .Cue(Clips.Contact)
            .To(flung, 0.4, Ease.OutQuad)
            .Wait(0.3)
            .Release();
    }
}
