/*
 * Plays the opening as one timed routine, begun by StageStart. Opening first waits for Room, the
 * indoor part, then switches shots by camera priority and sets the actors moving with tweens that
 * it does not wait for, so the pace comes from the waits between the steps. At the end
 * OnIntroFinished reaches the mediator, which dispatches StartFight and turns the view's object
 * off a frame later.
 */
namespace Runtime.Stages.SnowBallFight;

/// <summary>
/// The opening, from the hotel room to the first snowball: the couple plans a walk and goes out, the gang walks up,
/// their leader has his say, and he gets a snowball for it.
/// </summary>
public sealed class SnowBallFightIntroView : MVCView
{
    private const float TurnSeconds = 1;

    /// <summary>Metres a second, for everyone who walks in the opening.</summary>
    private const float WalkSpeed = 1;

    private const float ThrowSpeed = 9;

    /// <summary>Above the thrower's feet, where the opening's snowball leaves from.</summary>
    private const float ThrowHeight = 1.4f;

    public readonly Signal OnIntroFinished = new();

    public required Widget girlTextBubble;
    public required Widget junkieTextBubble;

    /// <summary>Over the leader's head while the gang walks up; gone once he speaks.</summary>
    public required SceneObject badGuySprite;

    public required VirtualCamera coupleTalkingCamera;
    public required VirtualCamera coupleGoOutCamera;
    public required VirtualCamera coupleOutsideCamera;
    public required VirtualCamera junkiesArrivedCamera;
    public required Template<Snowball> pfSnowball;

    /// <summary>The gang of the opening, the leader first.</summary>
    public required Animator[] junkies;

    public required Animator maleInside;
    public required Animator femaleInside;
    public required Animator maleOutside;
    public required Animator femaleOutside;

    public void StartIntro() => StartRoutine(Opening());

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.For(Room());

        // Two metres at WalkSpeed take 2 s, so the couple has stopped by the time it is set to
        // idle, some 3 s from here.
        Walk(maleOutside, 2 * Vectors.Forward);
        Walk(femaleOutside, 2 * Vectors.Forward);
        coupleGoOutCamera.Priority = 0;
        coupleOutsideCamera.Priority = 100;
        yield return Wait.Frame;

        // Each walks 5 m the way they face and starts up to a second late, so the gang does not
        // move in step. The walks end 5 to 6 s from here: they are still coming as the leader
        // speaks at 3 s, but he stands still when ThrowAtLeader takes aim at 6.5 s.
        foreach (var junkie in junkies)
            Walk(junkie, 5 * junkie.Object.Forward, Chance.Range(0f, 1f));
        coupleOutsideCamera.Priority = 0;
        junkiesArrivedCamera.Priority = 100;
        yield return Wait.Seconds(3);

        coupleTalkingCamera.Priority = 0;
        // Down from 100 to 50, yet still the highest of the four opening shots, as the others are
        // at 0 by now. The fight's wave shots come in above it at 150.
        junkiesArrivedCamera.Priority = 50;
        foreach (var partner in new[] { maleOutside, femaleOutside })
        {
            partner.SetTrigger("Idle");
            TurnTowards(partner, Vectors.Right);
        }
        junkieTextBubble.Object.ActiveSelf = true;
        badGuySprite.ActiveSelf = false;
        yield return Wait.Seconds(3);

        junkieTextBubble.Hide();
        maleOutside.SetTrigger("Throw");
        yield return Wait.Seconds(0.5f);

        ThrowAtLeader();
        // The reaction below comes by the clock and not by contact, so a change to ThrowSpeed or
        // to the distance between the two men calls for a new wait here.
        yield return Wait.Seconds(0.2f);

        var leader = junkies[0];
        leader.SetTrigger("HeadHit");
        yield return Wait.Seconds(1);

        leader.SetTrigger("Angry");
        // The emitter is optional: with none in the leader's tree, nothing plays and the opening
        // goes on.
        leader.Object.AllInTree<ParticleEmitter>().FirstOrDefault()?.Play();
        yield return Wait.Seconds(2);

        OnIntroFinished.Dispatch();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Room()
    {
        coupleTalkingCamera.Priority = 50;
        junkiesArrivedCamera.Priority = 0;
        maleInside.SetTrigger("Talking");
        // This call and the next run in routines of their own, so they fall 0.4 s and 1 s into the
        // 3 s wait below and do not lengthen it.
        StartRoutine(GameTime.After(0.4f, () => femaleInside.SetTrigger("Talking")));
        StartRoutine(GameTime.After(1, () => girlTextBubble.Object.ActiveSelf = true));
        yield return Wait.Seconds(3);

        coupleTalkingCamera.Priority = 0;
        coupleGoOutCamera.Priority = 100;
        girlTextBubble.Hide();
        foreach (var partner in new[] { maleInside, femaleInside })
        {
            TurnTowards(partner, -Vectors.Right);
            Walk(partner, -5 * Vectors.Right);
        }
        // The walk out is 5 m and takes 5 s, so the indoor couple is still walking when this wait
        // ends and Opening moves outside. The outdoor couple is a separate pair of models, so
        // neither walk disturbs the other.
        yield return Wait.Seconds(3);
    }

    /// <summary>
    /// Creates a snowball above the man and gives it the starting velocity that should carry it to
    /// a point just above the leader's feet. It reads both positions at the moment of the call, and
    /// junkies must hold at least the leader.
    /// </summary>
    private void ThrowAtLeader()
    {
        var snowball = pfSnowball.Instantiate(Object);
        snowball.Object.Position = maleOutside.Object.Position + new Vector3(0, ThrowHeight, 0);
        // The speed is fixed and the solver finds the direction. It is given gravity as a positive
        // size, hence the Abs of a Y that points down, and of its two results the lower arc is the
        // one used.
        ProjectileSolverUtil.solve_ballistic_arc(
            snowball.Object.Position,
            ThrowSpeed,
            junkies[0].Object.Position + Vectors.Up,
            MathF.Abs(Physics.Gravity.Y),
            out var lower,
            out _
        );
        snowball.rigidBody.Velocity = lower;
    }

    private static void TurnTowards(Animator walker, Vector3 way) =>
        walker.Object.RotateTo(Rotations.Looking(way), TurnSeconds);

    /// <summary>A move by <paramref name="offset"/> in the world at walking pace, walking while it lasts.</summary>
    private static void Walk(Animator walker, Vector3 offset, float delay = 0) =>
        walker
            .Object.MoveTo(walker.Object.Position + offset, offset.Length() / WalkSpeed)
            .Eased(Ease.Linear)
            .Delayed(delay)
            .OnStart(() => walker.SetBool("IsWalking", true))
            .OnComplete(() => walker.SetBool("IsWalking", false));
}

public sealed class SnowBallFightIntroMediator : SnowBallFightMediator<SnowBallFightIntroView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.OnIntroFinished, OnIntroFinished);
        Listen(LevelSignals.StageStart, view.StartIntro);
    }

    private void OnIntroFinished()
    {
        SnowBallFightSignals.StartFight.Dispatch();
        StartRoutine(HideNextFrame());
    }

    /// <summary>
    /// Begun from inside Opening, which still has a frame to yield after its dispatch, so the
    /// view's object stays active until that frame has passed.
    /// </summary>
    private IEnumerator<Wait> HideNextFrame()
    {
        yield return Wait.Frame;
        view.Object.ActiveSelf = false;
    }
}
