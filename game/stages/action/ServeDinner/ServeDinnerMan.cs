/*
 * Moves the man through the stage in two beats. StageStart turns him and walks him to walkPoint,
 * with the walking flag on until the move completes; FocusedToGirlView brings in the rigs of his
 * arms and face. Init has to run before either, since it finds the animator that Walk uses.
 */
namespace Runtime.Stages.ServeDinner;

/// <summary>Him, on his animated model: he walks to the table, and presents it. Also her outfit.</summary>
public sealed class ServeDinnerManView : MVCView
{
    private const string Walking = "Walk";
    private const float TurnSeconds = 0.25f;
    private const float PresentSeconds = 1;

    public required SceneObject walkPoint;
    public required float walkDuration;
    public required Rig leftArmRig;
    public required Rig rightArmRig;
    public required Rig faceRig;
    public SceneObject? girl_costume_Main;
    public SceneObject? girl_costume_Second;

    private Animator _animator = null!;

    public void Init()
    {
        _animator = Object.Require<Animator>();
        // The outfits are optional, but only as a pair: when girl_costume_Main is set,
        // girl_costume_Second is passed on as not null and must be set too.
        if (girl_costume_Main is { } usual)
            RewardKeys.Show(RewardKeys.FunfairOutfit, usual, girl_costume_Second!);
    }

    public void Walk()
    {
        // The turn runs alongside the walk and does not hold it up, so he turns during his first
        // quarter of a second on the way.
        Object.RotateTo(Rotations.Looking(walkPoint.Position - Object.Position), TurnSeconds);
        _animator.SetBool(Walking, true);
        // His parent stands where the world's origin is, so its local place is the world's.
        Object.LocalMoveTo(walkPoint.Position, walkDuration).OnComplete(() => _animator.SetBool(Walking, false));
    }

    /// <summary>
    /// One value drives the three rigs from 0 to 1, so the arms and the face reach the full pose at
    /// the same moment.
    /// </summary>
    public void ShowTable() =>
        Tween.Value(
            this,
            0,
            1,
            PresentSeconds,
            weight => leftArmRig.Weight = rightArmRig.Weight = faceRig.Weight = weight
        );
}

public sealed class ServeDinnerManMediator : Mediator<ServeDinnerManView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required ServeDinner_Signals ServeDinnerSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.Walk);
        Listen(ServeDinnerSignals.FocusedToGirlView, view.ShowTable);
        view.Init();
    }
}
