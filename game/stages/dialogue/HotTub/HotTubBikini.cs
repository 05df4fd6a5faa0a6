/*
 * Runs the catching game as a state machine driven by tweens and OnFrame. SwamToFemale raises the
 * swimsuit once and leads to ShowedBikini; ShowedBikiniBalloon sinks it and starts the round of
 * Hiding, Transition, Clickable, Transition and Hiding again. OnFrame counts time in the two
 * waiting states, while a finished tween ends each Transition. A tap that hits leaves the round
 * for Caught, and CaughtBikini goes out after the flight to the girl.
 */
namespace Runtime.Stages.HotTub;

/// <summary>
/// The spare swimsuit in the water. It comes up once where it sank, and then, once the game starts, it stays under for
/// <see cref="hideDuration"/>, bobs up at one of <see cref="swimPoints"/> for <see cref="showDuration"/>, and dives
/// again, until a tap on it while it is up sends it to her. It lies on its own collider, and its parent at identity.
/// </summary>
public sealed class HotTubBikiniView : MVCView, IRayTarget
{
    /// <summary>
    /// Transition covers the dive and the rise, when neither the timer nor a tap has any effect.
    /// Caught has no way out short of Init, so the round cannot start again after a catch.
    /// </summary>
    public enum EBikiniState
    {
        None = 0,
        Hiding = 1,
        Clickable = 2,
        Transition = 3,
        Caught = 4,
    }

    private const float FirstDelay = 1;
    private const float FirstRiseSeconds = 0.5f;
    private const float StartDiveSeconds = 0.1f;
    private const float DiveSeconds = 0.1f;
    private const float RiseSeconds = 0.25f;
    private const float FlySeconds = 1;
    private const float SinkSeconds = 0.1f;

    public readonly Signal ShowedBikini = new();
    public readonly Signal CaughtBikini = new();
    public readonly Signal CanClickBikini = new();
    public readonly Signal HideBikini = new();

    public required Vector3 startPosition;

    /// <summary>Added to y whenever it dives: negative, under the water.</summary>
    public required float deepOffset;
    public required SceneObject[] swimPoints;
    public required float hideDuration;
    public required float showDuration;
    public required Camera mainCamera;

    /// <summary>Where a caught swimsuit flies to.</summary>
    public required SceneObject girlPoint;

    /// <summary>
    /// Seconds spent in the current waiting state, shared by Hiding and Clickable. Dive and Surface
    /// set it to zero as they leave one state, so the next does not inherit its time.
    /// </summary>
    public float _counter;
    public EBikiniState _bikiniState;

    /// <summary>
    /// Shifts y alone: with a deepOffset of -2, a spot at height 1 has its hidden place at height
    /// -1.
    /// </summary>
    private Vector3 Deep => new(0, deepOffset, 0);

    public void Init()
    {
        Object.Position = startPosition + Deep;
        _bikiniState = EBikiniState.None;
    }

    bool IRayTarget.TakesPress => _bikiniState == EBikiniState.Clickable;
    bool IRayTarget.TakesDrop => false;

    /// <summary>
    /// The state stays None throughout, so this first showing is neither timed nor open to a tap.
    /// It is up 1.5 s after the call: a 1 s delay and a 0.5 s rise.
    /// </summary>
    public void ShowBikini() =>
        Object.LocalMoveTo(startPosition, FirstRiseSeconds).Delayed(FirstDelay).OnComplete(ShowedBikini.Dispatch);

    /// <summary>
    /// Hiding is set when the dive ends, so hideDuration is counted from under the water.
    /// </summary>
    public void StartMiniGame() =>
        Object.LocalMoveTo(startPosition + Deep, StartDiveSeconds).OnComplete(() => _bikiniState = EBikiniState.Hiding);

    protected override void OnFrame()
    {
        if (_bikiniState == EBikiniState.Clickable)
        {
            _counter += Clock.Delta;
            if (_counter >= showDuration)
                Dive();
        }
        if (_bikiniState == EBikiniState.Hiding)
        {
            _counter += Clock.Delta;
            if (_counter >= hideDuration)
                Surface();
        }
        // Checked after the timers: if showDuration runs out in the very frame of a tap, Dive has
        // already set Transition and the tap does not count.
        if (Pointer.Pressed && _bikiniState == EBikiniState.Clickable)
            TryCatch();
    }

    private void Dive()
    {
        HideBikini.Dispatch();
        _counter = 0;
        _bikiniState = EBikiniState.Transition;
        Object
            .MoveTo(Object.Position + Deep, DiveSeconds)
            .Eased(Ease.OutBack)
            .OnComplete(() => _bikiniState = EBikiniState.Hiding);
    }

    private void Surface()
    {
        _counter = 0;
        _bikiniState = EBikiniState.Transition;
        // Needs at least one swim point. Each pick is independent of the last, so the same spot
        // can come up twice running.
        var spot = swimPoints[Chance.Range(0, swimPoints.Length)].Position;
        // Jumps straight to the depth below the new spot, which leaves just the rise to be
        // animated.
        Object.Position = spot + Deep;
        Object
            .MoveTo(spot, RiseSeconds)
            .OnComplete(() =>
            {
                // Set before the signal goes out, so a listener to CanClickBikini already finds
                // the swimsuit open to a tap.
                _bikiniState = EBikiniState.Clickable;
                CanClickBikini.Dispatch();
            });
    }

    private void TryCatch()
    {
        // A ray that meets nothing gives null, which differs from Object, so it returns just as a
        // hit on something else does. The state is untouched, and he may tap again until the time
        // is up.
        if (Physics.Cast(mainCamera.RayThrough(Pointer.Position))?.Collider.Object != Object)
            return;
        // Set before the flight starts, so OnFrame neither dives it on the way nor lets a second
        // tap launch it again.
        _bikiniState = EBikiniState.Caught;
        Object
            .MoveTo(girlPoint.Position, FlySeconds)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                Object.MoveTo(Object.Position + Deep, SinkSeconds).Eased(Ease.InBack);
                // Sent as the sinking begins, one second after the tap, without waiting for the
                // swimsuit to go under.
                CaughtBikini.Dispatch();
            });
    }
}

public sealed class HotTubBikiniMediator : Mediator<HotTubBikiniView>
{
    [Inject]
    public required HotTub_Signals HotTubSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(HotTubSignals.SwamToFemale, view.ShowBikini);
        Listen(HotTubSignals.ShowedBikiniBalloon, view.StartMiniGame);
        Listen(view.ShowedBikini, HotTubSignals.ShowedBikini.Dispatch);
        Listen(view.CaughtBikini, HotTubSignals.CaughtBikini.Dispatch);
        Listen(view.CanClickBikini, HotTubSignals.CanClickBikini.Dispatch);
        Listen(view.HideBikini, HotTubSignals.HideBikini.Dispatch);
        view.Init();
    }
}
