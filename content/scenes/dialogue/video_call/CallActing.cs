namespace Smitten.Content;

/// <summary>The acting that the video calls share.</summary>
internal static class CallActing
{
    private const string Sulk = "Sulk";

    /// <summary>His free hand reaches across and jabs at the foot of the screen.</summary>
    public static Clip Typing { get; } = Type();

    /// <summary>
    /// Her face: three laughs, and an anger that takes her whole body and that nothing after it can lift.
    /// </summary>
    /// <param name="body">Her gestures, to which the anger is added as the top layer.</param>
    public static Animator OnCall(this Figure her, Controller body, Clip sulk, string angryTrigger = "Angry")
    {
        her.Playing(body.Layer(weight: 1).Trigger(Sulk, sulk));
        var fumes = her.Crown.Emits(Particles.Anger, at: new Vector3(0, -0.06f, 0.1f));
        return her.FaceAnimator(
            new Controller()
                .Trigger("Laugh0", Expression.Grin, 1.8)
                .Trigger("Laugh1", Expression.Laugh, 1.6)
                .Trigger("Laugh2", Expression.Smile, 1.8)
                .Layer(weight: 1)
                .Trigger(angryTrigger, Expression.Angry.AsClip().At(0, LoseTemper))
        );

        void LoseTemper()
        {
            her.Animator.SetTrigger(Sulk);
            fumes.Play();
        }
    }

    /// <summary>She glares, then looms towards the lens with a finger out, and reaches it as the call ends.</summary>
    public static Clip HangUp(Pose glare)
    {
        var raised = glare.Hand(Side.Left, At.Shoulder, 0.03, 0.1, 0.24, HandShape.Point, Way.Forward, Way.Up);
        var pressing = raised
            .Torso(22, 10)
            .Head(-18)
            .Hand(Side.Left, At.Shoulder, -0.08, 0.16, 0.52, HandShape.Point, Way.Down, Way.Forward + 0.4f * Way.Up);
        return new Act("HangUp").Snap(raised, 0.35).Wait(0.3).To(pressing, 0.35, Ease.InQuad).Hold();
    }

    private static Clip Type()
    {
        static Pose Finger(double across, double lift) =>
            new Pose().Hand(
                Side.Left,
                At.Floor,
                -0.165 + across,
                0.815 + lift * 0.6,
                0.235 - lift,
                HandShape.Point,
                Way.Down + Way.Forward,
                Way.Forward + Way.In + 0.3f * Way.Up,
                elbow: 25
            );

        var act = new Act("Type", Finger(0, 0.015));
        foreach (var across in new[] { 0.012, -0.014, 0.004, -0.02, 0.008 })
            act.To(Finger(across, 0), 0.08, Ease.InQuad).To(Finger(across, 0.015), 0.11, Ease.OutQuad);
        return act.Loop(0.15);
    }
}
