/*
 * Turns the held finger into progress along the path. OnFrame switches between Idle and Walking,
 * and Advance adds to _pathPlacement and hands it to both walkers and, through SetWalkAmount, to
 * the progress bar. The state is None before StartWalk and again after a fail or the end, so the
 * finger does nothing at those times.
 */
namespace Runtime.Stages.HideAndWalk;

public enum ECoupleState
{
    None = 0,
    Idle = 1,
    Walking = 2,
}

/// <summary>
/// The finger: held, the couple sneaks on along the path; lifted, they crouch where they are. Reaching the end of the
/// path, or being found, ends the walk for good.
/// </summary>
public sealed class HAWCoupleHandlerView : MVCView
{
    public readonly Signal<float> SetWalkAmount = new();
    public readonly Signal ReachedEnd = new();

    public required HAWMale male;
    public required HAWFemale female;

    /// <summary>The share of the path walked in a second.</summary>
    public required float moveSpeed;

    private float _pathPlacement;
    private ECoupleState _coupleState;

    public ECoupleState State => _coupleState;
    public float PathPlacement => _pathPlacement;

    public void Init()
    {
        _pathPlacement = 0;
        _coupleState = ECoupleState.None;
    }

    /// <summary>
    /// No press counts before this; the place on the path is reset by Init, not here.
    /// </summary>
    public void StartWalk() => _coupleState = ECoupleState.Idle;

    public void Fail()
    {
        // Leaving Walking stops Advance, so ReachedEnd cannot follow once they are found.
        _coupleState = ECoupleState.None;
        male.Fail();
        female.Fail();
    }

    protected override void OnFrame()
    {
        // The frame of the press only starts the sneaking; the first step comes on a later frame,
        // with the finger still held.
        if (Pointer.Pressed && _coupleState == ECoupleState.Idle)
        {
            male.StartWalk();
            female.StartWalk();
            _coupleState = ECoupleState.Walking;
        }
        else if (Pointer.Held && _coupleState == ECoupleState.Walking)
            Advance();
        else if (Pointer.Released && _coupleState == ECoupleState.Walking)
        {
            male.StopWalking();
            female.StopWalking();
            _coupleState = ECoupleState.Idle;
        }
    }

    private void Advance()
    {
        // With moveSpeed at 0.1, a frame of 0.02 seconds adds 0.002, and the whole path takes 10
        // seconds of holding.
        _pathPlacement += moveSpeed * Clock.Delta;
        male.SetWalkPoint(_pathPlacement);
        female.SetWalkPoint(_pathPlacement);
        SetWalkAmount.Dispatch(_pathPlacement);
        // The last step may pass the end, as from 0.999 to 1.001, so anything from 1 up counts as
        // arrival, and that value has already been sent on.
        if (_pathPlacement < 1)
            return;
        male.Success();
        female.Success();
        // Set before the dispatch, so that listeners find the walk over and the next frame cannot
        // report the end again.
        _coupleState = ECoupleState.None;
        ReachedEnd.Dispatch();
    }
}

public sealed class HAWCoupleHandlerMediator : HideAndWalkMediator<HAWCoupleHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartWalk);
        Listen(HideAndWalkSignals.FoundPlayer, view.Fail);
        Listen(view.ReachedEnd, HideAndWalkSignals.ReachedEnd.Dispatch);
        Listen(view.SetWalkAmount, HideAndWalkSignals.Walking.Dispatch);
        view.Init();
    }
}
