namespace Runtime.Stages.CastleDrive;

public enum ECarState
{
    None = 0,
    Idle = 1,
    Moving = 2,
}

/// <summary>
/// The car: it runs along its road while the finger is held and stops when it is lifted, and its pose follows its
/// place on the road a little behind. The first touch of anyone crossing, while it may drive, ends the drive.
/// </summary>
public sealed class CastleDriveCarView : MVCView
{
    public const float PrompHiddenY = 150;
    public const float PrompShownY = -150;
    public const float PrompSeconds = 0.5f;

    public readonly Signal Drive = new();
    public readonly Signal ArrivedToCastle = new();
    public readonly Signal Crashed = new();

    public required ParticleEmitter[] confetties;

    /// <summary>Its points are the road's places in the world.</summary>
    public required Spline spline;

    /// <summary>The share of the road covered in a second.</summary>
    public required float carMoveSpeed;

    /// <summary>How fast, a second, the car's pose closes on its place on the road.</summary>
    public required float carLerpMultiplier;

    public required Widget promp;

    private bool _isPrompActive;
    private float _roadPlacement;
    private ECarState _carState;

    public ECarState State => _carState;
    public float RoadPlacement => _roadPlacement;

    public void Init()
    {
        _roadPlacement = 0;
        _carState = ECarState.None;
        promp.AnchoredPosition = new Vector2(0, PrompHiddenY);
        _isPrompActive = false;
    }

    public void StartDriving() => _carState = ECarState.Idle;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Require<Collider>().Collided += OnCollision;
    }

    protected override void OnFrame()
    {
        Follow();
        if (Pointer.Pressed && _carState == ECarState.Idle)
            SetOff();
        else if (Pointer.Held && _carState == ECarState.Moving)
            Advance();
        else if (Pointer.Released && _carState == ECarState.Moving)
            _carState = ECarState.Idle;
    }

    private void Follow()
    {
        var share = carLerpMultiplier * Clock.Delta;
        Object.Trail(spline, _roadPlacement, share);
    }

    private void SetOff()
    {
        _carState = ECarState.Moving;
        Drive.Dispatch();
        if (_isPrompActive)
            return;
        _isPrompActive = true;
        promp.SlideYTo(PrompShownY, PrompSeconds);
    }

    private void Advance()
    {
        _roadPlacement += carMoveSpeed * Clock.Delta;
        if (_roadPlacement < 1)
            return;
        promp.SlideYTo(PrompHiddenY, PrompSeconds);
        _carState = ECarState.None;
        foreach (var confetti in confetties)
            confetti.Play();
        ArrivedToCastle.Dispatch();
    }

    private void OnCollision(Contact contact)
    {
        if (contact.Other.Object.Get<IObstacle>() is not { } obstacle || _carState == ECarState.None)
            return;
        _carState = ECarState.None;
        obstacle.Hit(contact.Point);
        Crashed.Dispatch();
    }
}

public sealed class CastleDriveCarMediator : Mediator<CastleDriveCarView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required CastleDrive_Signals CastleDriveSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartDriving);
        Listen(view.ArrivedToCastle, CastleDriveSignals.ArrivedToCastle.Dispatch);
        Listen(view.Crashed, CastleDriveSignals.Crashed.Dispatch);
        Listen(view.Drive, CastleDriveSignals.Drive.Dispatch);
        view.Init();
    }
}
