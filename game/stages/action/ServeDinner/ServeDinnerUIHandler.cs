/*
 * Runs the laying of the table from the player's side. FocusedToTable calls StartDragDrop, which
 * opens the slots and slides the tray in. Each dish then reports to OnPlacedItem or OnWrongSlot
 * through the listeners that Init added. When the last dish is down, PlacedAllItems goes through
 * the mediator to the stage, where the camera takes over.
 */
using Runtime.Entity.Stages.ServeDinner;

namespace Runtime.Stages.ServeDinner;

/// <summary>The tray of dishes, which slides up once the table is in sight, and the count of dishes on the table.</summary>
public sealed class ServeDinnerUIHandlerView : MVCView
{
    public readonly Signal ReadyToPlay = new();
    public readonly Signal PlacedItem = new();
    public readonly Signal PlacedAllItems = new();

    public required Widget dinnerObjectsRect;
    public required float outOfViewPos;
    public required float inViewPos;
    public required float transitionDuration;
    public required IReadOnlyList<ItemSlot> itemSlots;
    public required IReadOnlyList<DragDropItem> dragDropItems;
    public required ErrorEffect errorEffect;
    public required SceneObject restOfItems;
    public required SceneObject tutorialHand;

    private int _placedItems;

    private Slide Tray => new(inViewPos, outOfViewPos, transitionDuration);

    public void Init()
    {
        foreach (var item in dragDropItems)
        {
            item.PlacedItem.AddListener(OnPlacedItem);
            item.WrongSlot.AddListener(OnWrongSlot);
        }
        _placedItems = 0;
        tutorialHand.ActiveSelf = false;
    }

    public void StartDragDrop()
    {
        // The outline does more than mark the place: ItemSlot takes a drop only while its outline
        // is active, so the slots are closed until this loop has run.
        foreach (var slot in itemSlots)
            slot.EnableOutline();
        Tray.In(dinnerObjectsRect)
            .OnComplete(() =>
            {
                // Sent from the slide's completion, so play is announced and the hand appears only
                // when the tray has arrived.
                ReadyToPlay.Dispatch();
                tutorialHand.ActiveSelf = true;
            });
    }

    private void OnPlacedItem()
    {
        _placedItems++;
        PlacedItem.Dispatch();
        // The hint goes with the first dish placed; for later dishes this changes nothing.
        tutorialHand.ActiveSelf = false;
        // The goal is the number of dishes, not of slots. With four dishes, the first three return
        // here and the fourth goes on.
        if (_placedItems != dragDropItems.Count)
            return;
        restOfItems.ActiveSelf = true;
        // Starts the camera's move to the girl by way of the mediator, so the tray slides out
        // while the shot is already changing.
        PlacedAllItems.Dispatch();
        Tray.Out(dinnerObjectsRect);
    }

    private void OnWrongSlot() => errorEffect.Play();
}

public sealed class ServeDinnerUIHandlerMediator : Mediator<ServeDinnerUIHandlerView>
{
    [Inject]
    public required ServeDinner_Signals ServeDinnerSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ServeDinnerSignals.FocusedToTable, view.StartDragDrop);
        Listen(view.ReadyToPlay, ServeDinnerSignals.ReadyToPlayedItem.Dispatch);
        Listen(view.PlacedItem, ServeDinnerSignals.PlacedItem.Dispatch);
        Listen(view.PlacedAllItems, ServeDinnerSignals.PlacedAllItems.Dispatch);
        view.Init();
    }
}
