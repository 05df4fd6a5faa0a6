namespace Runtime.Stages.CoverThePrincess;

/// <summary>
/// The umbrella, which follows the finger over an unseen surface. A press anywhere starts the drag; it keeps working
/// after she has arrived.
/// </summary>
public sealed class CoverThePrincessUmbrellaView : MVCView
{
    /// <summary>The share of the way to the finger that it covers each frame.</summary>
    private const float Follow = 0.25f;

    public required Camera mainCam;

    /// <summary>Where the surface lies that it slides on.</summary>
    public required LayerMask dragLayer;

    private EUmbrellaState _umbrellaState;

    public enum EUmbrellaState
    {
        None = 0,
        Idle = 1,
        Moving = 2,
    }

    public EUmbrellaState State => _umbrellaState;

    public void Init() => _umbrellaState = EUmbrellaState.None;

    public void StartDragging() => _umbrellaState = EUmbrellaState.Idle;

    protected override void OnFrame()
    {
        if (Pointer.Pressed && _umbrellaState == EUmbrellaState.Idle)
            _umbrellaState = EUmbrellaState.Moving;
        else if (Pointer.Held && _umbrellaState == EUmbrellaState.Moving)
            Drag();
        else if (Pointer.Released && _umbrellaState == EUmbrellaState.Moving)
            _umbrellaState = EUmbrellaState.Idle;
    }

    private void Drag()
    {
        if (Physics.Cast(mainCam.RayThrough(Pointer.Position), dragLayer) is { } hit)
            Object.Position += (hit.Point - Object.Position) * Follow;
    }
}

public sealed class CoverThePrincessUmbrellaMediator : CoverThePrincessMediator<CoverThePrincessUmbrellaView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CoverThePrincessSignals.ShowedGirlBalloon, view.StartDragging);
        view.Init();
    }
}
