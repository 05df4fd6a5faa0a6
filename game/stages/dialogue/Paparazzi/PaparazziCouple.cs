/*
 * Walks the couple to the restaurant, turns them to the photographers and plays his reaction to
 * the answer. The base class holds the walk and the turn, which both share. He alone reports
 * progress: arrival moves the camera, the end of his glare asks for the question, and the end of
 * his reaction wins the stage. Init must run before anything else, since it fetches the animator
 * that the other steps use.
 */
namespace Runtime.Stages.Paparazzi;

/// <summary>One of the couple: up the pavement to the restaurant, then round to face the cameras.</summary>
public abstract class PaparazziWalkerView : MVCView
{
    private const float LookAhead = 0.05f;

    public required IReadOnlyList<SceneObject> walkPoints;
    public required float walkDuration;
    public required SceneObject paparazziLookAtPoint;
    public required float turnAroundDuration;

    protected Animator _animator = null!;

    public virtual void Init()
    {
        _animator = Object.Require<Animator>();
        // Faces the first point of the path before the walk begins. The list needs at least one
        // point, or the index throws.
        Object.Rotation = Rotations.Looking(walkPoints[0].Position - Object.Position);
    }

    public void StartWalk()
    {
        _animator.SetTrigger("Walk");
        Object
            .FollowPath(walkPoints.Select(point => point.Position), walkDuration, LookAhead)
            .Eased(Ease.InOutSine)
            .OnComplete(() =>
            {
                // Idle is set before the hook runs, so a trigger set by whatever follows the
                // arrival comes after it.
                _animator.SetTrigger("Idle");
                Walked();
            });
    }

    /// <summary>
    /// The direction is worked out from where the walker stands at the call, so call it once the
    /// walk is over. The tween is returned so that the caller can chain on its end.
    /// </summary>
    public Tween TurnToPaparazzi() =>
        Object.RotateTo(Rotations.Looking(paparazziLookAtPoint.Position - Object.Position), turnAroundDuration);

    protected virtual void Walked() { }
}

/// <summary>He takes her to dinner, and has words for whoever spoils it.</summary>
public sealed class PaparazziMaleView : PaparazziWalkerView
{
    private const float ReactionSeconds = 1;
    private const float MoneySeconds = 4;

    public readonly Signal WalkedToRestaurant = new();
    public readonly Signal LookedAtPaparazzi = new();
    public readonly Signal FinishAnimPlayed = new();

    /// <summary>Holds the banknotes out; never weighed in.</summary>
    public required Rig bribeRig;
    public required SceneObject moneyObject;

    public override void Init()
    {
        base.Init();
        bribeRig.Weight = 0;
        moneyObject.ActiveSelf = false;
    }

    /// <summary>
    /// The question comes after the turn and the glare: with a turn of 0.5 seconds, the signal goes
    /// out 1.5 seconds after the call.
    /// </summary>
    public void TurnAndGlare() =>
        TurnToPaparazzi()
            .OnComplete(() =>
            {
                _animator.SetTrigger("BecomeAngry");
                Tween.After(ReactionSeconds, LookedAtPaparazzi.Dispatch, this);
            });

    public void Scream()
    {
        _animator.SetTrigger("BecomeAngry");
        Tween.After(ReactionSeconds, FinishAnimPlayed.Dispatch, this);
    }

    public void GiveBribe()
    {
        moneyObject.ActiveSelf = true;
        _animator.SetTrigger("GiveBribe");
        // The two timers run side by side. The finish is reported after 1 second, while the money
        // stays in his hand until 4, so he is still holding it for 3 seconds after the report.
        Tween.After(ReactionSeconds, FinishAnimPlayed.Dispatch, this);
        Tween.After(
            MoneySeconds,
            () =>
            {
                moneyObject.ActiveSelf = false;
                _animator.SetTrigger("Idle");
            },
            this
        );
    }

    protected override void Walked() => WalkedToRestaurant.Dispatch();
}

public sealed class PaparazziMaleMediator : Mediator<PaparazziMaleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Paparazzi_Signals PaparazziSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartWalk);
        Listen(PaparazziSignals.PaparazziArrived, view.TurnAndGlare);
        Listen(PaparazziSignals.CorrectAnswerSelected, view.Scream);
        Listen(PaparazziSignals.RewardedAnswerSelected, view.GiveBribe);
        Listen(view.WalkedToRestaurant, PaparazziSignals.WalkedToRestaurant.Dispatch);
        Listen(view.LookedAtPaparazzi, PaparazziSignals.LookedAtPaparazzi.Dispatch);
        Listen(view.FinishAnimPlayed, PaparazziSignals.FinishAnimPlayed.Dispatch);
        view.Init();
    }
}

/// <summary>The star on his arm, who only wanted a quiet dinner.</summary>
public sealed class PaparazziFemaleView : PaparazziWalkerView;

public sealed class PaparazziFemaleMediator : Mediator<PaparazziFemaleView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required Paparazzi_Signals PaparazziSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartWalk);
        // The lambda drops the tween that the turn returns; nothing waits for her to finish, as
        // his turn sets the pace.
        Listen(PaparazziSignals.PaparazziArrived, () => view.TurnToPaparazzi());
        view.Init();
    }
}
