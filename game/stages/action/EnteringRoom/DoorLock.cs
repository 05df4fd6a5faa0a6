/*
 * Runs the card lock and the door it opens. When the camera reaches the lock, the card slides in
 * and the state goes from None to Idle; a press makes it Unlocking, and OnFrame then adds up the
 * held time, glides the card to the reader and steps the lights. An early release returns to Idle
 * with all progress lost, while a full hold goes to None, sends the card away and then swings the
 * door open. The mediator reports each stage to the hub, and WalkedIntoRoom closes the door again.
 */
namespace Runtime.Stages.EnteringRoom;

/// <summary>
/// The door, on its hinge, with its card lock: a card to hold on the reader until its lights have run from red through
/// yellow to green. Letting go early sets the lock back to red.
/// </summary>
public sealed class DoorLockView : MVCView
{
    private const float CardSeconds = 1;

    /// <summary>A light turns yellow for each half second held, whatever the hold needs in all.</summary>
    private const float LightStep = 0.5f;
    private const int SteppedLights = 4;

    public readonly Signal InputDown = new();
    public readonly Signal StartedUnlockingLock = new();
    public readonly Signal FinishedUnlocking = new();
    public readonly Signal UnlockedLock = new();

    public required Material redLightMat;
    public required Material yellowLightMat;
    public required Material greenLightMat;

    /// <summary>The lock's lights, in the order in which they turn.</summary>
    public required MeshVisual[] lightMeshRenderers;

    public required SceneObject card;
    public required Vector3 cardOutOfViewPos;
    public required Vector3 cardIdlePos;
    public required Vector3 cardUnlockPos;

    /// <summary>The share of the way left that the card covers each frame.</summary>
    public required float cardLerpSmoothness;
    public required float neededUnlockDuration;
    public required Vector3 doorOpenRot;
    public required float doorOpenAnimDuration;

    /// <summary>
    /// Index of the last light turned yellow, or -1 while all are red. It must be reset together
    /// with _unlockCounter, since StepLights compares the two.
    /// </summary>
    private int _unlockIndex;
    private float _unlockCounter;
    private ECardState _cardState;

    public enum ECardState
    {
        None = 0,
        Idle = 1,
        Unlocking = 2,
    }

    public ECardState CardState => _cardState;

    public void Init()
    {
        _cardState = ECardState.None;
        _unlockIndex = -1;
        SetAllLights(redLightMat);
        card.ActiveSelf = false;
    }

    public void StartUnlocking()
    {
        card.LocalPosition = cardOutOfViewPos;
        card.ActiveSelf = true;
        card.LocalMoveTo(cardIdlePos, CardSeconds)
            .OnComplete(() =>
            {
                StartedUnlockingLock.Dispatch();
                // Until this is set the state is None and presses are ignored, so the lock cannot
                // be worked while the card is still sliding in.
                _cardState = ECardState.Idle;
            });
    }

    /// <summary>
    /// Closed means a local rotation of zero, so the door's hinge has to be set up that way.
    /// </summary>
    public void CloseDoor() => Object.LocalRotateTo(Vector3.Zero, doorOpenAnimDuration);

    public void SetAllLights(Material newMat) => SetAllLights(newMat, lightMeshRenderers.Length - 1);

    /// <summary>Only the lights from the first to <paramref name="index"/>; the others keep theirs.</summary>
    public void SetAllLights(Material newMat, int index)
    {
        for (var light = 0; light <= index && light < lightMeshRenderers.Length; light++)
            lightMeshRenderers[light].Material = newMat;
    }

    protected override void OnFrame()
    {
        // The press only changes the state; time is counted from the next frame on which the
        // pointer is held. The last branch is reached only in Idle without a press, and draws the
        // card back after an early release.
        if (Pointer.Pressed && _cardState == ECardState.Idle)
        {
            _cardState = ECardState.Unlocking;
            InputDown.Dispatch();
        }
        else if (Pointer.Held && _cardState == ECardState.Unlocking)
            Hold();
        else if (Pointer.Released && _cardState == ECardState.Unlocking)
            Reset();
        else if (_cardState == ECardState.Idle)
            Glide(cardIdlePos);
    }

    private void Hold()
    {
        Glide(cardUnlockPos);
        _unlockCounter += Clock.Delta;
        // Stepped before the check below, so that on the final frame green overwrites any yellow
        // just set.
        StepLights();
        if (_unlockCounter >= neededUnlockDuration)
            Unlock();
    }

    private void StepLights()
    {
        // Finds the one step that follows _unlockIndex, tests it and returns, so at most one light
        // turns per frame. With index 0 and 1.02 seconds held, step 1 needs 1.0, so the index
        // becomes 1 and the first two lights are yellow. At index 3 no step matches and nothing
        // more happens. The fourth light needs two seconds, so a shorter neededUnlockDuration goes
        // green before it turns.
        for (var step = 0; step < SteppedLights; step++)
        {
            if (_unlockIndex != step - 1)
                continue;
            if (_unlockCounter >= LightStep * (step + 1))
            {
                _unlockIndex = step;
                SetAllLights(yellowLightMat, step);
            }
            return;
        }
    }

    private void Unlock()
    {
        // Leaving Unlocking first stops Hold and Glide, which would otherwise pull the card
        // against the tween below and unlock again on the next held frame.
        _cardState = ECardState.None;
        SetAllLights(greenLightMat);
        FinishedUnlocking.Dispatch();
        card.LocalMoveTo(cardOutOfViewPos, CardSeconds)
            .OnComplete(() =>
            {
                card.ActiveSelf = false;
                // The camera starts back to the corridor on this signal, at the same moment as the
                // door begins to swing.
                UnlockedLock.Dispatch();
                Object.LocalRotateTo(doorOpenRot, doorOpenAnimDuration);
            });
    }

    private void Reset()
    {
        _unlockIndex = -1;
        SetAllLights(redLightMat);
        _unlockCounter = 0;
        _cardState = ECardState.Idle;
    }

    /// <summary>
    /// Covers a fixed share of what is left, so the card slows as it nears its place: at 0.25, a
    /// distance of 1 becomes 0.75, then 0.5625. The clamp keeps it from overshooting or backing
    /// away.
    /// </summary>
    private void Glide(Vector3 to) =>
        card.LocalPosition += (to - card.LocalPosition) * Math.Clamp(cardLerpSmoothness, 0, 1);
}

public sealed class DoorLockMediator : Mediator<DoorLockView>
{
    [Inject]
    public required EnteringRoom_Signals EnteringRoomSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(EnteringRoomSignals.CameraFocusedToDoorLock, view.StartUnlocking);
        Listen(EnteringRoomSignals.WalkedIntoRoom, view.CloseDoor);
        Listen(view.StartedUnlockingLock, EnteringRoomSignals.StartedUnlockingLock.Dispatch);
        Listen(view.UnlockedLock, EnteringRoomSignals.UnlockedLock.Dispatch);
        Listen(view.FinishedUnlocking, EnteringRoomSignals.FinishedUnlocking.Dispatch);
        Listen(view.InputDown, EnteringRoomSignals.InputDown.Dispatch);
        view.Init();
    }
}
