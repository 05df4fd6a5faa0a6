/*
 * Walks the princess along the path and reports her progress. Init puts her at the start,
 * ShowedGirlBalloon sets her walking, and OnFrame then raises _roadPlacement, her share of the
 * path, from 0 until it reaches 1. A hit is only passed on as a signal and changes neither her
 * pace nor her state.
 */
namespace Runtime.Stages.CoverThePrincess;

/// <summary>What a falling dropping can land on to some effect.</summary>
public interface IHittable
{
    /// <summary>
    /// Called by a dropping on the first thing it meets, once at most for each dropping.
    /// </summary>
    void Hit();
}

/// <summary>The princess: she walks the path to the palace by herself, and says so when a dropping lands on her.</summary>
public sealed class CoverThePrincessFemaleView : MVCView, IHittable
{
    private const float FinishCamFrom = 0.95f;
    private const int FinishCamPriority = 20;

    public readonly Signal ArrivedToCastle = new();
    public readonly Signal<float> WalkAmount = new();
    public readonly Signal TakeHit = new();

    /// <summary>Its points are where she walks in the world.</summary>
    public required Spline spline;

    /// <summary>Seconds, for the whole path.</summary>
    public required float walkDuration;

    /// <summary>A share a second: how fast her pose follows her place on the path.</summary>
    public required float walkLerpMultiplier;

    public required ParticleEmitter[] confetties;
    public required VirtualCamera finishCam;
    public SceneObject? costume_Main;
    public required SceneObject costume_Corset;

    private Animator _animator = null!;
    private float _roadPlacement;
    private bool _isFinishCamActive;
    private EPrincessState _princessState;

    public enum EPrincessState
    {
        None = 0,
        Walk = 1,
    }

    public EPrincessState State => _princessState;
    public float RoadPlacement => _roadPlacement;

    public void Init()
    {
        // StartWalk and OnFrame use this animator, so Init has to come before the walk.
        _animator = Object.Require<Animator>();
        _princessState = EPrincessState.None;
        _roadPlacement = 0;
        _isFinishCamActive = false;
        // The main costume is optional; without it no choice between the two is made.
        if (costume_Main != null)
            RewardKeys.Show(RewardKeys.Corset, costume_Main, costume_Corset);
    }

    public void StartWalk()
    {
        _animator.SetBool("Walk", true);
        _princessState = EPrincessState.Walk;
    }

    public void Hit() => TakeHit.Dispatch();

    protected override void OnFrame()
    {
        var follow = walkLerpMultiplier * Clock.Delta;
        // Comes before the state test, so her pose, which lags behind her place, can still catch
        // up after she has arrived.
        Object.Trail(spline, _roadPlacement, follow);
        if (_princessState != EPrincessState.Walk)
            return;
        // With a walkDuration of 20 s, a frame of 0.02 s adds 0.001. The duration must be above 0.
        _roadPlacement += 1 / walkDuration * Clock.Delta;
        // Sent before the arrival test, so listeners also get the last value, which may lie
        // slightly above 1.
        WalkAmount.Dispatch(_roadPlacement);
        // The flag lets this happen once, at 19 s of a 20 s walk.
        if (!_isFinishCamActive && _roadPlacement >= FinishCamFrom)
        {
            _isFinishCamActive = true;
            finishCam.Priority = FinishCamPriority;
        }
        if (_roadPlacement < 1)
            return;
        // Leaving Walk makes the next frame return early, so the confetti and the arrival come
        // only once.
        _princessState = EPrincessState.None;
        foreach (var confetti in confetties)
            confetti.Play();
        _animator.SetBool("Walk", false);
        ArrivedToCastle.Dispatch();
    }
}

public sealed class CoverThePrincessFemaleMediator : CoverThePrincessMediator<CoverThePrincessFemaleView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CoverThePrincessSignals.ShowedGirlBalloon, view.StartWalk);
        Listen(view.TakeHit, CoverThePrincessSignals.PrincessTakeHit.Dispatch);
        Listen(view.ArrivedToCastle, CoverThePrincessSignals.PrincessArrivedToPalace.Dispatch);
        Listen(view.WalkAmount, CoverThePrincessSignals.WalkAmount.Dispatch);
        view.Init();
    }
}
