namespace Runtime.Stages.FerrisWheel;

/// <summary>The wheel and the doors of their cabin.</summary>
public sealed class FWWheelView : MVCView
{
    public required Animator animator;
    public required FerrisDoor door1;
    public required FerrisDoor door2;

    public void CloseDoors()
    {
        door1.CloseDoor();
        door2.CloseDoor();
    }

    public void StartRotate() => animator.SetTrigger("Rotate");
}

public sealed class FWWheelMediator : Mediator<FWWheelView>
{
    [Inject]
    public required FerrisWheel_Signals FerrisWheelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(FerrisWheelSignals.SitOnFerrisWheel, OnSitOnFerrisWheel);
    }

    private void OnSitOnFerrisWheel()
    {
        view.CloseDoors();
        view.StartRotate();
    }
}

/// <summary>A cabin door. It starts open, and closes once.</summary>
public sealed class FerrisDoor : Component
{
    private const float CloseSeconds = 0.5f;

    public required Vector3 openedRot;
    public required Vector3 closeRot;

    public void CloseDoor() => Object.LocalRotateTo(closeRot, CloseSeconds);

    protected override void OnCreate() => Object.LocalEuler = openedRot;
}

/// <summary>
/// Scrolls the clouds sideways for as long as the scene lives. The sky's picture goes once round the dome, so its
/// offset, in pictures, is a turn of the dome; the offset only ever grows.
/// </summary>
public sealed class SkyBoxRotater : Component
{
    public required SceneObject cloudSkyBox;

    /// <summary>Offset units a second.</summary>
    public required float rotationSpeed;

    private float _offsetValueX;

    public float OffsetX => _offsetValueX;

    protected override void OnCreate() => _offsetValueX = 0;

    protected override void OnFrame()
    {
        _offsetValueX += Clock.Delta * rotationSpeed;
        cloudSkyBox.LocalEuler = new Vector3(0, _offsetValueX * 360, 0);
    }
}
