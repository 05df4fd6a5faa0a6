/*
 * Takes the player's taps and decides when the mess is gone. CameraFocusedToRoom starts the panic;
 * once the face has reached it, the state turns Selectable and OnFrame turns presses into Select
 * calls. Each item answers through its SelectedItem signal, which OnSelectedItem counts against
 * the length of the list. The mediator passes the view's signals on to the stage, where
 * FixedAllItems leads to the win command.
 */
namespace Runtime.Stages.MessyLivingRoom;

public enum ESelectionState
{
    None = 0,
    Selectable = 1,
}

/// <summary>
/// He panics, and then the player is his hands: each tap on a messy thing tidies it. His body is a child of this
/// object, so that hiding it, once the room is shown, leaves the taps running.
/// </summary>
public sealed class MLRMaleView : MVCView
{
    private const float PanicDelay = 0.5f;
    private const float PanicSeconds = 0.5f;
    private const float HideDelay = 2;

    public readonly Signal ReadyToFix = new();
    public readonly Signal FixedAItem = new();
    public readonly Signal FixedAllItems = new();

    /// <summary>The things that count.</summary>
    public required IReadOnlyList<SelectableItem> selectableItems;
    public required Camera cam;
    public required Animator animator;

    /// <summary>Its shape 0 is his panic.</summary>
    public required BlendShapes face;
    public required SceneObject body;

    private int _fixedItems;
    private ESelectionState _state;

    public void Init()
    {
        _fixedItems = 0;
        SetState(ESelectionState.None);
        foreach (var item in selectableItems)
            item.SelectedItem.AddListener(OnSelectedItem);
    }

    public void EnableSelection()
    {
        animator.SetTrigger("Panic");
        // Taps open 1 s after the call, 0.5 s of delay and 0.5 s of blend, while the body stays
        // until 2 s.
        face.Blend(0, 0, BlendShapes.Full, PanicSeconds)
            .Delayed(PanicDelay)
            .OnComplete(() =>
            {
                SetState(ESelectionState.Selectable);
                ReadyToFix.Dispatch();
            });
        Tween.After(HideDelay, () => body.ActiveSelf = false, this);
    }

    protected override void OnFrame()
    {
        if (!Pointer.Pressed || _state != ESelectionState.Selectable)
            return;
        // The pattern fails on no hit, on an object without a SelectableItem and on an item
        // already tidied, so a second tap on the same thing adds nothing to the count.
        if (
            Physics.Cast(cam.RayThrough(Pointer.Position))?.Collider.Object.Get<SelectableItem>() is
            { IsSelected: false } item
        )
            item.Select();
    }

    private void SetState(ESelectionState state)
    {
        _state = state;
        // The items' TakesPress reads TapsCount, so they must change together with _state.
        foreach (var item in selectableItems)
            item.TapsCount = state == ESelectionState.Selectable;
    }

    protected override void OnDestroy()
    {
        foreach (var item in selectableItems)
            item.SelectedItem.RemoveListener(OnSelectedItem);
        base.OnDestroy();
    }

    private void OnSelectedItem()
    {
        _fixedItems++;
        FixedAItem.Dispatch();
        // With 3 items the first two taps stop here and the third closes selection before it
        // reports. FixedAItem goes out first even for the last item, whose own animation starts
        // only after this handler returns.
        if (_fixedItems != selectableItems.Count)
            return;
        SetState(ESelectionState.None);
        FixedAllItems.Dispatch();
    }
}

public sealed class MLRMaleMediator : Mediator<MLRMaleView>
{
    [Inject]
    public required MessyLivingRoom_Signals MessyLivingRoomSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(MessyLivingRoomSignals.CameraFocusedToRoom, view.EnableSelection);
        Listen(view.FixedAllItems, MessyLivingRoomSignals.FixedAllItems.Dispatch);
        Listen(view.ReadyToFix, MessyLivingRoomSignals.ReadyToFix.Dispatch);
        Listen(view.FixedAItem, MessyLivingRoomSignals.FixedAItem.Dispatch);
        view.Init();
    }
}
