/*
 * Moves one craft through its states, from None by way of Transition and Moving to EndTransition
 * and back to None. GotOnBoat reaches the view of each craft, and only one whose type matches sets
 * off. Tweens carry the run-in and lower the speed at the end, while OnFrame does the sailing and
 * the steering. The mediator passes the crash, the arrival and the start of steering on to the
 * stage's signals.
 */
namespace Runtime.Stages.BoatTrip;

/// <summary>
/// One craft that sails: it runs in to the start of the course, sails on along +z while the finger steers it sideways,
/// and slows to a stop past the island's line. A rock's touch wrecks it; the first one only, and none after it has
/// arrived.
/// </summary>
public sealed class DrivingBoatControllerView : MVCView
{
    public const string RockTag = "CustomTag01";
    public const float MinX = 10;
    public const float MaxX = 20;

    /// <summary>Metres of sideways travel asked for by the finger's travel across the whole screen.</summary>
    public const float SteerReach = 200;

    private const float StartDelay = 1;
    private const float SailingPriority = 20;
    private const float SteerShare = 4;
    private const float SlowDownSeconds = 1;
    private const float ShakeSeconds = 0.25f;
    private const float ShakeStrength = 0.5f;
    private const float ShakeRate = 10;
    private const float WreckSeconds = 1;

    public readonly Signal Crashed = new();
    public readonly Signal ArrivedToIsland = new();
    public readonly Signal StartMoving = new();

    public required EBoatType boatType;
    public required VirtualCamera cam;
    public required SceneObject pathStartPoint;
    public required float moveToPathPointDuration;
    public required SceneObject particleObj;
    public required float boatMoveSpeed;
    public required float boatEndPointZValue;

    private float _prevInputXPos;
    private EBoatState _state;
    private bool _hasArrived;

    public enum EBoatState
    {
        None = 0,
        Transition = 1,
        Moving = 2,
        EndTransition = 3,
    }

    public EBoatState State => _state;
    public bool isCrashed { get; private set; }

    public void Init()
    {
        particleObj.ActiveSelf = false;
        cam.Priority = 0;
        _state = EBoatState.None;
    }

    public void StartBoat(EBoatType type)
    {
        if (type != boatType)
            return;
        particleObj.ActiveSelf = true;
        Tween.After(StartDelay, RunIn, this);
    }

    public void StopBoat()
    {
        _state = EBoatState.None;
        particleObj.ActiveSelf = false;
        // Ends a run-in that is still under way, whose completion would otherwise set the craft to
        // Moving again.
        Tween.KillOn(Object);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Require<Collider>().Entered += OnTouch;
    }

    protected override void OnFrame()
    {
        if (_state is EBoatState.Moving or EBoatState.EndTransition)
            Object.Position += Object.Forward * boatMoveSpeed * Clock.Delta;
        // Checked before steering, so the frame that crosses the line already slows the craft and
        // no longer steers it. The change of state also keeps SlowDown from starting twice.
        if (_state == EBoatState.Moving && Object.Position.Z >= boatEndPointZValue)
            SlowDown();
        if (_state == EBoatState.Moving)
            Steer();
    }

    private void RunIn()
    {
        _state = EBoatState.Transition;
        cam.Priority = (int)SailingPriority;
        // The two turns share the path's time: of 3 s, 1.5 s go to facing the start point and 1.5
        // s to turning back to zero rotation, so that Forward is +z when sailing begins.
        var half = moveToPathPointDuration * 0.5f;
        Object
            .RotateTo(Rotations.Looking(pathStartPoint.Position - Object.Position), half)
            .OnComplete(() => Object.RotateTo(Vector3.Zero, half));
        Object
            .FollowPath([pathStartPoint.Position], moveToPathPointDuration)
            .Eased(Ease.InCubic)
            .OnComplete(() =>
            {
                _state = EBoatState.Moving;
                StartMoving.Dispatch();
            });
    }

    private void SlowDown()
    {
        _state = EBoatState.EndTransition;
        // The tween writes to boatMoveSpeed itself, which OnFrame reads each frame, so the craft
        // glides to a halt and is left with a speed of 0.
        Tween
            .Value(this, () => boatMoveSpeed, speed => boatMoveSpeed = speed, 0, SlowDownSeconds)
            .OnComplete(() =>
            {
                // A rock hit while slowing down has already reported a crash, so no arrival may
                // follow it.
                if (!isCrashed)
                {
                    _hasArrived = true;
                    ArrivedToIsland.Dispatch();
                }
                particleObj.ActiveSelf = false;
                _state = EBoatState.None;
            });
    }

    /// <summary>Each frame moves the craft by a share of the sideways travel that the finger asked for in it.</summary>
    private void Steer()
    {
        var fraction = Pointer.Position.X / GameScreen.Width;
        if (Pointer.Pressed)
        {
            // A new press only sets the point to measure from, or the craft would be pulled by the
            // gap between this touch and the last.
            _prevInputXPos = fraction;
            return;
        }
        if (!Pointer.Held)
            return;
        var delta = fraction - _prevInputXPos;
        _prevInputXPos = fraction;
        var position = Object.Position;
        var target = position + Vectors.Right * delta * SteerReach;
        target.X = Math.Clamp(target.X, MinX, MaxX);
        // If the finger moves 0.01 of the width in a frame of 0.02 s, a craft at x 15 aims for 17
        // and covers 0.08 of the way, to 15.16. The rest is dropped, since the next target starts
        // from the new position. At x 19 the target of 21 is held to 20, so the craft reaches
        // 19.08.
        Object.Position = position + (target - position) * Scalar.Clamp01(Clock.Delta * SteerShare);
    }

    private void OnTouch(Contact contact)
    {
        // A wrecked craft, or one that has arrived, has nothing left to lose.
        if (isCrashed || _hasArrived || contact.Other.Object.Tag != RockTag)
            return;
        cam.Object.Shake(ShakeStrength, ShakeSeconds, ShakeRate);
        Crashed.Dispatch();
        isCrashed = true;
        // The craft is not stopped at once: its state stays as it was for one more second, the
        // same time that the UI waits before it reports the loss.
        Tween.After(WreckSeconds, StopBoat, this);
    }
}

public sealed class DrivingBoatControllerMediator : BoatTripMediator<DrivingBoatControllerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(BoatTripSignals.GotOnBoat, view.StartBoat);
        Listen(view.Crashed, BoatTripSignals.Crashed.Dispatch);
        Listen(view.ArrivedToIsland, BoatTripSignals.ArrivedToIsland.Dispatch);
        Listen(view.StartMoving, BoatTripSignals.StartMoving.Dispatch);
        view.Init();
    }
}
