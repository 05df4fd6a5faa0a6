using Runtime.Entity.Stages.PrepareSuitcase;

namespace Runtime.Stages.PrepareSuitcase;

/// <summary>
/// The suitcase: its lid, and the items taken up, dragged and let go over their places. Rays are cast from the camera
/// through the finger on one layer at a time, and an item or a place is found on the very object that was hit.
/// The three checks of a frame do not exclude each other, so the frame of a press also makes the first drag step.
/// </summary>
public sealed class SuitcaseDragDropView : MVCView
{
    public readonly Signal OpenedSuitcase = new();
    public readonly Signal PlacedItem = new();
    public readonly Signal PlacedAllItems = new();

    public required SceneObject suitcaseCover;
    public required Vector3 suitcaseCoverOpenRot;
    public required Vector3 suitcaseCoverCloseRot;
    public required float suitcaseCoverTransitionDuration;
    public required Camera mainCam;

    /// <summary>The items, the surface that they slide over, and the places.</summary>
    public required LayerMask itemLayer;
    public required LayerMask dragLayer;
    public required LayerMask placeHolderLayer;

    /// <summary>The share of the way to the finger that a dragged item covers each frame.</summary>
    public required float dragSmoothness;
    public required SuitcaseItem[] suitcaseItems;
    public required SuitcasePlaceHolder[] suitcasePlaceHolders;
    public required ParticleEmitter particleSystem;

    private SuitcaseItem? _currentSuitcaseItem;
    private EDragState _dragState;

    public enum EDragState
    {
        None = 0,
        Idle = 1,
        Dragging = 2,
    }

    public EDragState DragState => _dragState;

    public void Init()
    {
        suitcaseCover.LocalEuler = suitcaseCoverCloseRot;
        _dragState = EDragState.None;
    }

    public void OpenSuitCase() =>
        suitcaseCover
            .LocalRotateTo(suitcaseCoverOpenRot, suitcaseCoverTransitionDuration)
            .OnComplete(() =>
            {
                OpenedSuitcase.Dispatch();
                _dragState = EDragState.Idle;
            });

    public void EnablePlaceHolder(EItemType itemType)
    {
        foreach (var place in suitcasePlaceHolders)
            if (place.ItemType == itemType)
                place.EnablePlaceHolder();
    }

    public void DisablePlaceHolders()
    {
        foreach (var place in suitcasePlaceHolders)
            place.DisablePlaceHolder();
    }

    public bool AreAllItemsPlaced() => suitcaseItems.All(item => item.IsPlaced);

    protected override void OnFrame()
    {
        if (Pointer.Pressed && _dragState == EDragState.Idle && !Pick())
            return;
        if (Pointer.Held && _dragState == EDragState.Dragging && !DragOver())
            return;
        if (Pointer.Released && _dragState == EDragState.Dragging)
            Drop();
    }

    private RayHit? Cast(LayerMask layers) => Physics.Cast(mainCam.RayThrough(Pointer.Position), layers);

    /// <summary>False when this frame's work stops here.</summary>
    private bool Pick()
    {
        if (Cast(itemLayer) is not { } hit)
            return false;
        _currentSuitcaseItem = hit.Collider.Object.Get<SuitcaseItem>();
        if (_currentSuitcaseItem is not { CanBeDragged: true })
            return false;
        EnablePlaceHolder(_currentSuitcaseItem.ItemType);
        _currentSuitcaseItem.StartDrag();
        _dragState = EDragState.Dragging;
        return true;
    }

    private bool DragOver()
    {
        if (Cast(dragLayer) is not { } hit)
            return false;
        _currentSuitcaseItem!.Drag(hit.Point, dragSmoothness);
        return true;
    }

    private void Drop()
    {
        var item = _currentSuitcaseItem!;
        if (
            Cast(placeHolderLayer) is { } hit
            && hit.Collider.Object.Get<SuitcasePlaceHolder>() is { } place
            && place.ItemType == item.ItemType
        )
        {
            item.PlaceOnPlaceHolder(place.Object);
            place.PlacedItemOnIt();
            PlacedItem.Dispatch();
        }
        else
            item.PutBackToStartPoint();
        _dragState = EDragState.Idle;
        DisablePlaceHolders();
        if (!AreAllItemsPlaced())
            return;
        _dragState = EDragState.None;
        suitcaseCover
            .LocalRotateTo(suitcaseCoverCloseRot, suitcaseCoverTransitionDuration)
            .OnComplete(() =>
            {
                PlacedAllItems.Dispatch();
                particleSystem.Play();
            });
    }
}

public sealed class SuitcaseDragDropMediator : Mediator<SuitcaseDragDropView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required PrepareSuitcase_Signals PrepareSuitcaseSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.OpenSuitCase);
        Listen(view.OpenedSuitcase, PrepareSuitcaseSignals.OpenedSuitcase.Dispatch);
        Listen(view.PlacedItem, PrepareSuitcaseSignals.PlacedItem.Dispatch);
        Listen(view.PlacedAllItems, PrepareSuitcaseSignals.PlacedAllItems.Dispatch);
        view.Init();
    }
}
