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

    /// <summary>Close beside her cheek, as a phone's narrow picture needs it.</summary>
    public static Clip Wave { get; } = SmallWave();

    /// <inheritdoc cref="Wave"/>
    public static Clip ThumbUp { get; } =
        new Act("ThumbUp")
            .Snap(
                new Pose()
                    .Hand(Side.Left, At.Shoulder, -0.13, -0.06, 0.3, HandShape.ThumbsUp, Way.In, Way.Forward)
                    .Head(-4, 0, 8)
                    .Face(Expression.Grin)
                    .AlsoFace(Expression.Wink),
                0.35
            )
            .Wait(0.6)
            .Release();

    /// <summary>They rise from behind her shoulders, so that they never cover her face.</summary>
    public static ParticleEmitter HeartsBehind(this Figure her) =>
        her[Bone.Neck]
            .Emits(
                Particles.Hearts.Scaled(0.8f) with
                {
                    Area = new(0.36f, 0.05f, 0.02f),
                    Spread = 25,
                },
                at: new(0, 0, -0.3f)
            );

    /// <summary>She glares, then looms towards the lens with a finger out, and reaches it as the call ends.</summary>
    public static Clip HangUp(Pose glare)
    {
        var raised = glare
            .Face(Expression.Angry)
            .Hand(Side.Left, At.Shoulder, -0.02, 0.08, 0.26, HandShape.Point, Way.Forward, Way.Up);
        var pressing = raised
            .Torso(22, 10)
            .Head(-18)
            .Hand(Side.Left, At.Shoulder, -0.08, 0.16, 0.52, HandShape.Point, Way.Down, Way.Forward + 0.4f * Way.Up);
        return new Act("HangUp").Snap(raised, 0.35).Wait(0.3).To(pressing, 0.35, Ease.InQuad).Hold();
    }

    private static Clip SmallWave()
    {
        static Pose Hand(float lean) =>
            new Pose()
                .Hand(
                    Side.Left,
                    At.Shoulder,
                    0.045 + 0.04 * lean,
                    0.07,
                    0.22,
                    HandShape.Open,
                    Way.Forward,
                    Way.Up + lean * Way.Out
                )
                .Head(0, 0, 8);

        return new Act("Wave").To(Hand(0), 0.35).Rock(Hand(0.35f), Hand(-0.3f), 3, 0.18).Release();
    }

    private static Clip Type()
    {
        static Pose Finger(double across, double lift) =>
            new Pose().Hand(
                Side.Left,
                At.Floor,
                -0.13 + across,
                0.903 + lift * 0.6,
                0.277 - lift,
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
