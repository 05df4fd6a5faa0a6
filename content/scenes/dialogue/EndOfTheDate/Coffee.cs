/*
 * Plays the ending in the kitchen, from the arrival of the two to the kiss. The constructor gives
 * each figure a hidden mug and a Stroll whose arrival brings the mug out; the second such arrival
 * starts the toast, and the end of his toast starts the kiss. The steps are chained by events
 * alone, with the arrivals counter and each mug's active flag as the state between them.
 */
using static Smitten.Content.HandShape;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>In her kitchen, once both have got there: they clink mugs, and forget all about the coffee.</summary>
internal sealed class Coffee
{
    private static readonly Pose WithMug = new Pose().Hand(Right, At.Shoulder, 0.06, -0.2, 0.2, Grip, In, Forward);
    private static readonly Clip Waiting = Clips.Idle.Keeping(WithMug);
    private static readonly Clip Toast = Clink();
    private static readonly Shape HisMug = Mug(Paint.Mustard);
    private static readonly Shape HerMug = Mug(Paint.Leaf);

    private static readonly ParticleStyle Steam = Particles.Puff with
    {
        Colors = [Color.White.WithAlpha(0.55f)],
        Burst = 0,
        Rate = 5,
        Area = new(0.01f),
        Spread = 15,
        Speed = (0.1f, 0.2f),
        Size = (0.035f, 0.055f),
    };

    private readonly Figure mia;
    private readonly Figure theo;
    private readonly ParticleEmitter chime;
    private readonly ParticleEmitter hearts;
    /// <summary>
    /// Counts first arrivals only, one for each figure, so it reaches 2 once.
    /// </summary>
    private int arrivals;

    public Coffee(Scene scene, Figure mia, Figure theo)
    {
        (this.mia, this.theo) = (mia, theo);
        // Halfway between the places is (-1.6, 0.14, -3.6), so the sparkles and the hearts follow
        // if either place moves.
        var between = scene.Mark("between them", (HerPlace + HisPlace) / 2);
        chime = between.Emits(Particles.Sparkles.Scaled(0.6f), at: new(0, 1.3f, 0.15f));
        hearts = between.Emits(Particles.HeartStream with { Burst = 5, Rate = 7 }, at: new(0, 1.95f, 0.75f));
        Serve(mia, HerMug, Left, yaw: 70, theo);
        Serve(theo, HisMug, Right, yaw: -70, mia);
    }

    /// <summary>He follows her in with a fist in the air.</summary>
    public static Pose Triumph { get; } =
        new Pose().Hand(Left, At.Shoulder, 0.1, 0.22, 0.14, Fist, Back + In).Face(Expression.Grin);

    /// <summary>
    /// Also the last point of her path in the scene, so the walk and the toast agree on where she
    /// stands, 0.56 from him.
    /// </summary>
    public Vector3 HerPlace => new(-1.88f, 0.14f, -3.6f);
    public Vector3 HisPlace => new(-1.32f, 0.14f, -3.6f);

    private static Shape Mug(Color glaze) => Props.Mug(glaze).Scaled(1.15).Turned(y: 90).At(0, -0.06, 0.05);

    /// <summary>
    /// Both hands are measured from the floor and not from the shoulder, so the mugs meet at one
    /// height although the two figures differ. The contact cue comes after 0.6 + 0.35 + 0.15 = 1.1.
    /// </summary>
    private static Clip Clink()
    {
        var raised = new Pose()
            .Hand(Right, At.Floor, 0.17, 1.26, 0.12, Grip, In, Forward)
            .Head(4, 8, 6)
            .Face(Expression.Grin);
        return new Act("Toast")
            .Wait(0.6)
            .To(raised, 0.35)
            .To(raised.Hand(Right, At.Floor, 0.15, 1.28, 0.2, Grip, In, Forward), 0.15, Ease.InQuad)
            .Cue(Clips.Contact)
            .To(raised, 0.25, Ease.OutQuad)
            .Release(0.2);
    }

    private void Serve(Figure figure, Shape model, Side hand, float yaw, Figure other)
    {
        var mug = model.ToObject("mug");
        mug.Emits(Steam, at: new(0, 0.07f, 0.05f), playing: true);
        mug.ActiveSelf = false;
        var stroll = figure.Holding(mug, hand).Object.Add(new Stroll());
        stroll.Arrived += () =>
        {
            // Closing in for the kiss ends in an arrival too.
            if (mug.ActiveSelf)
                return;
            stroll.TurnTo(yaw);
            figure.LookingAt(other.Eyes).Animator.Play(hand == Left ? Waiting.Mirrored() : Waiting);
            (mug.ActiveSelf, mug.LocalScale) = (true, new Vector3(0.1f));
            mug.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
            // The active mug turns later arrivals away above, so nobody is counted twice and it
            // doesn't matter who comes first.
            if (++arrivals == 2)
                Celebrate();
        };
    }

    private void Celebrate()
    {
        // They play the same toast, hers mirrored for the mug in her left hand. Only his carries
        // the callbacks; on both, the chime and the kiss would start twice.
        mia.Idling(Waiting.Mirrored()).Animator.Play(Toast.Mirrored());
        theo.Idling(Waiting).Animator.Play(Toast.On(Clips.Contact, chime.Play).AtEnd(Kiss));
    }

    private void Kiss()
    {
        // Moves the mug hand low and outwards, so that the mugs aren't caught between them.
        var aside = new Pose().Hand(Right, At.Shoulder, 0.16, -0.24, 0.06, Grip, In, Forward + Out);
        CloseIn(mia, side: -1, Clips.KissOnTiptoe.Keeping(aside.Mirrored()));
        CloseIn(theo, side: 1, Clips.Kiss.Keeping(aside).On(Clips.Contact, hearts.Play));
    }

    /// <summary>
    /// With side -1 for her and 1 for him, they turn to 90 and -90, face to face. Each stops half
    /// of KissDistance from the middle at x = -1.6, which leaves exactly that distance between
    /// them.
    /// </summary>
    private void CloseIn(Figure figure, int side, Clip kiss)
    {
        figure.Gaze.Target = null;
        figure.Object.Require<Stroll>().TurnTo(-90 * side);
        figure.Object.MoveTo(Axis.X, (HerPlace.X + HisPlace.X + side * Clips.KissDistance) / 2, 0.6f);
        figure.Animator.Play(kiss.Lasting(1.4f));
    }
}
