/*
 * Runs the campfire stage through two states, one for the phase and one for the drag. StageStart
 * launches a routine that shows her balloon, cuts to the fire camera and opens the wood phase. In
 * it OnFrame sends the pointer to Pick, DragOver and Drop, and the drop that completes the pile
 * brings up the match. A press on the match plays its burn clip, and the thrown head finally comes
 * back as ThrewMatchPiece, which lights the fire and raises MadeFire.
 */
namespace Runtime.Stages.MakeFire;

/// <summary>
/// The whole campfire: her line, the logs dragged from the snow onto the pit, and the match brought up to be struck.
/// Rays are cast from the camera through the finger, and a log or the match is found on the very object that was hit.
/// </summary>
public sealed class MakeFireHandlerView : MVCView
{
    private const float BalloonDelay = 0.5f;
    private const float BalloonSeconds = 3;

    public readonly Signal MadeFire = new();

    public required FireWood[] fireWoods;
    public required FireWoodPlaceHolder[] fireWoodPlaceHolders;
    public required Camera mainCamera;

    /// <summary>The share of the way to the finger that a dragged log covers each frame.</summary>
    public required float dragSmoothness;

    /// <summary>The logs, the ground that they slide over, and the pit.</summary>
    public required LayerMask woodLayer;
    public required LayerMask dragLayer;
    public required LayerMask firePlaceLayer;
    public required Match match;
    public required float matchBringDuration;
    public required ParticleEmitter fireParticle;
    public required SceneObject woodTutorial;
    public required SceneObject matchTutorial;
    public required Widget woodPromp;
    public required Widget matchPromp;
    public required float outOfViewPrompYPos;
    public required float inViewPrompYPos;
    public required float transitionDuration;
    public required SceneObject girlTextBalloon;
    public required CameraBrain camBrain;
    public required VirtualCamera coupleCam;
    public required VirtualCamera fireCam;

    /// <summary>
    /// Meaningful only while the drag state is Dragging. Pick also stores a null or an undraggable
    /// log here, but then leaves the state at Idle.
    /// </summary>
    private FireWood? _currentFireWood;
    private EFireState _fireState;
    private EDragState _dragState;

    public enum EFireState
    {
        None = 0,
        AddingWood = 1,
        AddingFire = 2,
    }

    public enum EDragState
    {
        None = 0,
        Idle = 1,
        Dragging = 2,
    }

    public EFireState FireState => _fireState;
    public EDragState DragState => _dragState;

    public void Init()
    {
        camBrain.BlendStyle = BlendStyle.Cut;
        girlTextBalloon.ActiveSelf = false;
        (coupleCam.Priority, fireCam.Priority) = (15, 5);
        // Removing first keeps a single subscription when Init runs again; otherwise one throw
        // would raise MadeFire twice.
        match.ThrewMatchPiece.RemoveListener(OnThrewMatchPiece);
        match.ThrewMatchPiece.AddListener(OnThrewMatchPiece);
        _fireState = EFireState.None;
        _dragState = EDragState.None;
    }

    public void StartMakingFire() => StartRoutine(CoStartMakingFire());

    /// <summary>
    /// An id without a matching spot falls back to the first one, so the array must not be empty.
    /// </summary>
    public FireWoodPlaceHolder GetFireWoodPlaceHolderByID(int id) =>
        fireWoodPlaceHolders.FirstOrDefault(spot => spot.PlaceHolderId == id) ?? fireWoodPlaceHolders[0];

    /// <summary>
    /// Both states stay None for the 3.5 seconds of waiting, so touches do nothing until the fire
    /// camera is chosen.
    /// </summary>
    private IEnumerator<Wait> CoStartMakingFire()
    {
        yield return Wait.Seconds(BalloonDelay);
        girlTextBalloon.ActiveSelf = true;
        yield return Wait.Seconds(BalloonSeconds);
        girlTextBalloon.ActiveSelf = false;
        // Set before the priorities are swapped, so that the change of camera is a cut and not a
        // blend.
        camBrain.BlendStyle = BlendStyle.Cut;
        (coupleCam.Priority, fireCam.Priority) = (5, 15);
        (_fireState, _dragState) = (EFireState.AddingWood, EDragState.Idle);
        woodTutorial.ActiveSelf = true;
        woodPromp.SlideYTo(inViewPrompYPos, transitionDuration);
    }

    /// <summary>
    /// At most one branch runs per frame. The match is tested last and needs AddingFire, so the
    /// release that places the last log cannot strike it.
    /// </summary>
    protected override void OnFrame()
    {
        var adding = _fireState == EFireState.AddingWood;
        if (Pointer.Pressed && adding && _dragState == EDragState.Idle)
            Pick();
        else if (Pointer.Held && adding && _dragState == EDragState.Dragging)
            DragOver();
        else if (Pointer.Released && adding && _dragState == EDragState.Dragging)
            Drop();
        else if (Pointer.Pressed && _fireState == EFireState.AddingFire)
            Strike();
    }

    /// <summary>
    /// A null mask is how Strike asks for a hit on any layer.
    /// </summary>
    private RayHit? Cast(LayerMask? layers) => Physics.Cast(mainCamera.RayThrough(Pointer.Position), layers);

    private void Pick()
    {
        if (Cast(woodLayer) is not { } hit)
            return;
        _currentFireWood = hit.Collider.Object.Get<FireWood>();
        // Covers both a hit object without a FireWood and a log that may not be dragged now;
        // either way no drag begins.
        if (_currentFireWood is not { CanBeDragged: true })
            return;
        _currentFireWood.StartDrag();
        _dragState = EDragState.Dragging;
    }

    private void DragOver()
    {
        // When the finger leaves the ground layer the log gets no new target, but the drag goes
        // on.
        if (Cast(dragLayer) is { } hit)
            _currentFireWood!.Drag(hit.Point, dragSmoothness);
    }

    private void Drop()
    {
        var wood = _currentFireWood!;
        // Only the pit under the finger is tested. Where the log lands depends on its id, not on
        // the point of the drop.
        if (Cast(firePlaceLayer) is not null)
        {
            wood.PlaceOnPlaceHolder(GetFireWoodPlaceHolderByID(wood.WoodId).GetTransform);
            // The first placed log puts the hint away for good, since only the opening routine
            // shows it.
            woodTutorial.ActiveSelf = false;
        }
        else
            wood.PutBackToStartPoint();
        _dragState = EDragState.Idle;
        CheckIfWoodIsDone();
    }

    private void CheckIfWoodIsDone()
    {
        // Checked after each drop, including a failed one, which leaves a log unplaced and so ends
        // here.
        if (!fireWoods.All(wood => wood.IsPlaced))
            return;
        (_fireState, _dragState) = (EFireState.None, EDragState.Idle);
        woodPromp.SlideYTo(outOfViewPrompYPos, transitionDuration);
        match.BringMatchToCam(matchBringDuration);
        // Waits as long as the match takes to arrive, so it cannot be struck on its way. Until
        // then the phase is None and presses are ignored.
        Tween.After(matchBringDuration, OfferMatch, this);
    }

    private void OfferMatch()
    {
        matchPromp.SlideYTo(inViewPrompYPos, transitionDuration);
        matchTutorial.ActiveSelf = true;
        _fireState = EFireState.AddingFire;
    }

    /// <summary>Any layer may be hit; only the match itself lights.</summary>
    private void Strike()
    {
        if (Cast(null) is not { } hit || hit.Collider.Object.Get<Match>() is null)
            return;
        matchPromp.SlideYTo(outOfViewPrompYPos, transitionDuration);
        matchTutorial.ActiveSelf = false;
        match.burnAnimation.Play();
        // Closes the phase at once, so a second press cannot restart the clip. The rest is driven
        // by the clip's events on the match.
        _fireState = EFireState.None;
    }

    /// <summary>
    /// Reached when the match head lands, 1.5 seconds after the clip's toss event: a delay of 0.5
    /// and a flight of 1.
    /// </summary>
    private void OnThrewMatchPiece()
    {
        fireParticle.Play();
        MadeFire.Dispatch();
    }

    protected override void OnDestroy()
    {
        // Pairs with the subscription in Init, so the match holds no handler of a destroyed view.
        match.ThrewMatchPiece.RemoveListener(OnThrewMatchPiece);
        base.OnDestroy();
    }
}

public sealed class MakeFireHandlerMediator : Mediator<MakeFireHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required MakeFire_Signals MakeFireSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartMakingFire);
        Listen(view.MadeFire, MakeFireSignals.MadeFire.Dispatch);
        view.Init();
    }
}
