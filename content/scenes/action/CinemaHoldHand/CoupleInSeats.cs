/*
 * Seats Mia and Theo and plays their part in the stage. ExchangeLooks installs a "Look" for each,
 * hers on her own animator and his on the one that the boy's view holds. React turns the result of
 * a grab into a remark, a face for each of them, and hearts or a spill. Remark shows the balloon
 * and turns Mia to Theo, and its timer then calls BackToFilm, which undoes both.
 */
using Runtime.Stages.CinemaHoldHand;
using static Smitten.Content.Side;
using static Smitten.Content.Way;

namespace Smitten.Content;

/// <summary>Mia, who loves the film and leaves her hand on the armrest, and Theo, who is frightened of both.</summary>
internal sealed class CoupleInSeats
{
    /// <summary>
    /// Times both the balloon and the faces in Reaction, so that they end together.
    /// </summary>
    private const float LineSeconds = 1.7f;

    private static readonly Pose HandOnArmrest = new Pose().Hand(
        Right,
        At.Floor,
        0.3,
        Auditorium.ArmrestHeight + 0.022,
        0.37,
        HandShape.Relaxed with
        {
            Spread = 0.7f,
        },
        Down,
        Forward + 0.2f * Out,
        elbow: 15
    );

    /// <summary>
    /// Static initialisers run in textual order, so the poses must stand above the clips that use
    /// them, and Casual above Reaching.
    /// </summary>
    private static readonly Pose Engrossed = Poses.Seated.With(HandOnArmrest).Torso(4, 0, 9).Head(-4, 0, -2);
    private static readonly Pose Tense = Poses.Seated.Torso(2, 0, -3, shrug: 8).Head(-3).Face(Expression.Nervous, 0.5);
    private static readonly Pose Casual = Poses
        .Seated.Torso(8, 4, -15, shrug: 5)
        .Head(-5, 0, 5)
        .Hand(Left, At.Floor, 0.25, 0.8, 0.33, HandShape.Open, Down, Forward + 0.4f * Out, elbow: 25)
        .Face(Expression.Nervous, 0.55);

    private static readonly Clip Enjoying = Swaying(Engrossed.Face(Expression.Smile, 0.4), tilt: 4);
    private static readonly Clip Enduring = Swaying(Tense, tilt: -3);

    private static readonly Clip Startled = new Act("Startled")
        .To(new Pose().Hand(Both, At.Cheek).Torso(-5, shrug: 18).Head(-4).Face(Expression.Shock), 0.18, Ease.OutBack)
        .Wait(0.6)
        .Release();

    private readonly Balloon balloon;
    private readonly SceneObject screen;
    private readonly SceneObject towardsTheo;
    private readonly ParticleEmitter hearts;
    private readonly Snacks snacks;
    private Tween? remark;
    private int hits;

    public CoupleInSeats(Scene scene, Auditorium house)
    {
        screen = house.Screen;
        Mia = scene.Add(Cast.DreamGirl()).SeatedAt(house.Seat(0, -1), Enjoying).LookingAt(screen);
        Theo = scene.Add(Cast.Hero()).SeatedAt(house.Seat(0, 1), Enduring).LookingAt(screen);
        towardsTheo = Theo.BeforeEyes();
        // Marks a point just above her hand on the armrest; the hearts rise from it, and the love
        // meter hangs its ring and hint over it.
        HerHand = scene.Root.AddChild("her hand").Placed(0, Auditorium.ArmrestHeight + 0.04, 0.38);
        hearts = HerHand.Emits(
            Particles.Hearts.Scaled(0.42f) with
            {
                Life = (0.7f, 1),
                Spread = 85,
            },
            at: new Vector3(0, 0.14f, 0)
        );
        snacks = new Snacks(house);
        balloon = Widgets.Balloon(Mia).In(scene.Hud);
    }

    /// <summary>His stance while his hand is on its way.</summary>
    public static Clip Reaching { get; } = Swaying(Casual, tilt: 2);

    public Figure Mia { get; }
    public Figure Theo { get; }
    public SceneObject HerHand { get; }

    /// <summary>Gives both their "Look": a fright, so many seconds <paramref name="after"/> it begins, then a smile.</summary>
    public void ExchangeLooks(CinemaHoldHandFemaleView girl, BoyCharacter boy, float after, Action atFirst)
    {
        var thrilled = new Pose().Hand(Left, At.Chest).Head(-10, 0, 6).Face(Expression.Laugh);
        // With a delay of 0.65 the fright snaps in at 0.65 and "turn" comes at 0.65 + 0.25 + 0.35
        // = 1.25 seconds, just before his glance starts at 1.35.
        var hers = new Act("Look")
            .Wait(after)
            .Snap(thrilled, 0.25)
            .Wait(0.35)
            .Cue("turn")
            .To(new Pose().Head(0, 0, 8).Face(Expression.Love, 0.7), 0.4)
            .Wait(1.1)
            .Release();
        Mia.Playing(
            new Controller().Trigger(
                "Look",
                hers.At(0, atFirst)
                    .On("turn", () => Mia.LookingAt(towardsTheo))
                    .On("turn", girl.StartSmile)
                    .AtEnd(girl.StopSmile)
                    .AtEnd(() => Mia.LookingAt(screen))
            )
        );

        // It ends in a sidelong glance, which he holds for the rest of the film.
        var glance = Theo.HeadRig(Mia.BeforeEyes(), weight: 0);
        // The weight keys must stay in time order, so the delay has to be below 1: at 0.65 they
        // fall at 1.35, 1.65, 2 and 2.2. The clip is played held, which keeps the last weight once
        // it ends.
        var his = new Clip("Look", 2.2f)
            .Driving(weight => glance.Weight = weight, (after + 0.7f, 0), (after + 1, 1), (2, 1), (2.2f, 0.65f))
            .At(after, () => Theo.Animator.Play(Startled))
            .At(after + 0.8f, boy.StartSmile)
            .At(2.15f, boy.StopSmile);
        boy.maleAnimator.Controller = new Controller().Trigger("Look", his.Held());
    }

    /// <param name="love">The love bar's value, which says how kindly she takes it.</param>
    public void React(bool isHit, float love, bool atPopcorn)
    {
        // Love of exactly 0 is not fond, so a hit that leaves it there gets the "late" line.
        var isFond = love > 0;
        if (isHit && isFond)
        {
            hearts.Play();
            // Only fond hits raise the count, so the lines run hit1, hit2 and on, whatever misses
            // or late grabs lie between. Each number reached needs its own text under
            // holdHand.mia.
            Remark($"hit{++hits}", Expression.Love, Expression.Grin);
        }
        else if (isHit)
            Remark("late", Expression.Disgust, Expression.Sad);
        else
            Remark(snacks.Spill(atPopcorn), isFond ? Expression.Laugh : Expression.Doubt, Expression.Shock);
    }

    /// <summary>
    /// The head tips by the same angle to one side and then the other; Mia's 4 and Theo's -3 start
    /// them on opposite sides.
    /// </summary>
    private static Clip Swaying(Pose pose, double tilt) =>
        new Act("Watching", pose).To(pose.Head(-6, 2, tilt), 2.1).To(pose.Head(-2, -2, -tilt), 2.3).Stance(1.8);

    /// <summary>
    /// The wait is what remains of the line after the 0.25 second snap: 1.7 - 0.25 = 1.45.
    /// </summary>
    private static Clip Reaction(Expression expression, double tilt) =>
        new Act("Reaction")
            .Snap(new Pose().Head(-3, 0, tilt).Face(expression), 0.25)
            .Wait(LineSeconds - 0.25)
            .Release();

    private void Remark(string line, Expression hers, Expression his)
    {
        balloon.Label.Text = Terms.Text($"holdHand.mia.{line}");
        balloon.Object.ActiveSelf = true;
        Mia.LookingAt(towardsTheo).Animator.Play(Reaction(hers, tilt: hers == Expression.Love ? 12 : -8));
        Theo.Animator.Play(Reaction(his, tilt: his == Expression.Grin ? -8 : 10));
        // Without this, a remark made 1 second after another would be closed by the older timer at
        // 1.7, after only 0.7 seconds.
        remark?.Kill();
        remark = Tween.After(LineSeconds, BackToFilm, balloon);
    }

    private void BackToFilm()
    {
        balloon.Object.ActiveSelf = false;
        Mia.LookingAt(screen);
    }
}
