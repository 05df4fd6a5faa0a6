/*
 * Raises the menu card for choosing and sends out each pick. A button's click passes its id and
 * rewarded flag to the card, which marks the choice and then repeats the signal for its owner.
 */
namespace Runtime.Stages.Restaurant;

/// <summary>The menu card, which comes up before the camera to be chosen from.</summary>
public sealed class MenuOnHand : Component
{
    private const float MoveSeconds = 0.5f;

    public readonly Signal<int, bool> SelectPizza = new();

    public required Vector3 selectionPos;
    public required Vector3 selectionRot;

    /// <summary>Each lies at the position of its id.</summary>
    public required PizzaButton[] pizzaButtons;

    public void EnableMenuSelections(SceneObject? root)
    {
        Object.SetParent(root);
        Object.RotateTo(Rotations.Euler(selectionRot), MoveSeconds);
        // Buttons come alive only when the card has arrived, so nothing can be picked during the
        // half second of movement.
        Object.MoveTo(selectionPos, MoveSeconds).OnComplete(() => SetButtons(true));
    }

    public void DisableMenuSelection()
    {
        // Sinks to one unit below the selection position, with the buttons turned off at once
        // rather than on arrival.
        Object.MoveTo(selectionPos - Vectors.Up, MoveSeconds);
        SetButtons(false);
    }

    protected override void OnCreate()
    {
        foreach (var pizza in pizzaButtons)
            pizza.SelectPizza.AddListener(OnSelectPizza);
    }

    private void SetButtons(bool isInteractable)
    {
        foreach (var pizza in pizzaButtons)
            pizza.SetButton(isInteractable);
    }

    private void OnSelectPizza(int pizzaId, bool isRewarded)
    {
        // Compares array positions, not the buttons' own ids, so id 1 lights the second entry and
        // clears the others. An array out of id order would mark the wrong pizza.
        foreach (var (position, pizza) in pizzaButtons.Index())
            pizza.selectionBorder.ActiveSelf = position == pizzaId;
        SelectPizza.Dispatch(pizzaId, isRewarded);
    }
}

public sealed class PizzaButton : Component
{
    public readonly Signal<int, bool> SelectPizza = new();

    public required SceneObject selectionBorder;
    public required int id;
    public required bool isRewarded;

    public void SetButton(bool isInteractable) => Object.Require<Button>().Interactable = isInteractable;

    protected override void OnCreate()
    {
        Object.Require<Button>().Clicked += () => SelectPizza.Dispatch(id, isRewarded);
        selectionBorder.ActiveSelf = false;
        // Starts dead; the card enables it after rising.
        SetButton(false);
    }
}
