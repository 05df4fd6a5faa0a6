using Runtime.Stages.HideAndWalk;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The couple's crouch, and the fans: phones and autograph books at the ready, and a "!" once they see her.</summary>
internal static class HideAndWalkActing
{
    /// <summary>Low on bent knees, hands on them, peering ahead; a breath in and out.</summary>
    public static Clip Crouch { get; } = Crouching();

    private static readonly Shape Phone =
        Box(0.075, 0.15, 0.012, 0.006).Painted(0x2A2440)
        + Box(0.064, 0.132, 0.002, 0).At(0, 0.009, -0.007).Painted(0x9AD8FF).Glowing(0.8);

    private static readonly Shape AutographBook =
        Box(0.16, 0.21, 0.025, 0.006).Painted(Paint.Rose)
        + Box(0.15, 0.2, 0.02, 0).At(0.008, 0.005, 0).Painted(Paint.Cream)
        + Extrusion(Outline.Heart(0.07), 0.004, 0).At(0, 0.1, 0.013).Painted(Paint.Cherry);

    private static readonly Shape Exclamation = (Cone(0.05, 0.085, 0.34, 0.02, sides: 12).At(y: 0.14) + Ball(0.055, 12))
        .Painted(0xFF3355)
        .Glowing(0.6);

    /// <summary>
    /// A fan, seed by seed a different passer-by, who holds up a phone or an autograph book. Twelve of them fill the
    /// square, and they are only ever seen from high above or from its far end, so they are meshed for a crowd.
    /// </summary>
    public static Figure Fan(int seed)
    {
        var figure = Cast.Extra(20 + seed, Detail.Crowd);
        var controller = seed % 3 == 1 ? new Controller(Clips.Idle) : new Controller(Clips.IdleWithPhone);
        figure.Playing(
            controller
                .Trigger(Runtime.Stages.HideAndWalk.Fan.RunTrigger, Clips.Run)
                .Trigger(Runtime.Stages.HideAndWalk.Fan.ApplauseTrigger, Clips.Clap)
        );
        if (seed % 3 == 1)
            figure.Holding(AutographBook.ToObject("autograph book"), Side.Left);
        else
            figure.HoldingFlat(Phone.ToObject("phone"));
        figure.Face.Show(Expression.Smile);
        return figure;
    }

    /// <summary>The red "!" over a fan's head, hidden until the couple is seen.</summary>
    public static Spotting Spotted(Fan fan)
    {
        var figure = fan.Object.Require<Figure>();
        var mark = figure.Crown.AddChild(Exclamation.ToObject("spotted"));
        mark.LocalPosition = new Vector3(0, 0.28f, 0);
        mark.ActiveSelf = false;
        return new Spotting(figure, mark);
    }

    public sealed record Spotting(Figure Fan, SceneObject Mark)
    {
        public void Pop()
        {
            Mark.ActiveSelf = true;
            Mark.LocalScale = new Vector3(0.2f);
            Mark.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
            Fan.Face.Show(Expression.Laugh);
        }
    }

    private static Clip Crouching()
    {
        var low = Poses
            .Standing.Dip(0.4)
            .Torso(26, shrug: 10)
            .Head(-26)
            .Hand(Side.Both, At.Lap, 0.02, 0.06, 0.1, palm: Way.Down, elbow: 25)
            .Face(Expression.Nervous, 0.8);
        return new Act("Crouch", low).To(low.Dip(0.37).Torso(23, shrug: 14).Head(-28, 6), 1.3).Stance(1.3);
    }
}
