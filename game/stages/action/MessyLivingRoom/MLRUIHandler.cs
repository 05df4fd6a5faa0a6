/*
 * Slides the header in once the camera has turned to his face and out again when the last item is
 * fixed, starting from the out-of-view place set at registration.
 */
namespace Runtime.Stages.MessyLivingRoom;

/// <summary>The prompt at the top, while there is mess to tidy.</summary>
public sealed class MLRUIHandlerView : MVCView
{
    private const float HeaderDelay = 2;

    public required Widget header;
    public required float outOfViewPos;
    public required float inViewPos;
    public required float duration;

    private Slide Slide => new(inViewPos, outOfViewPos, duration);

    public void Init() => Slide.PutAway(header);

    /// <summary>
    /// Counts from CameraFocusedToRoom, as the camera's ToRoomDelay does, and both are 2 s, so the
    /// header starts to come in around the cut to the room.
    /// </summary>
    public void EnableHeader() => Slide.In(header).Delayed(HeaderDelay);

    public void DisableHeader() => Slide.Out(header);
}

public sealed class MLRUIHandlerMediator : Mediator<MLRUIHandlerView>
{
    [Inject]
    public required MessyLivingRoom_Signals MessyLivingRoomSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(MessyLivingRoomSignals.CameraFocusedToRoom, view.EnableHeader);
        Listen(MessyLivingRoomSignals.FixedAllItems, view.DisableHeader);
        view.Init();
    }
}
