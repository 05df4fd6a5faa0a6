/*
 * Slides the prompt in and shows the hint when the unlocking starts, drops the hint at InputDown
 * and slides the prompt out at FinishedUnlocking. The mediator turns those signals into calls on
 * the view, which keeps no state beyond its widgets.
 */
namespace Runtime.Stages.EnteringRoom;

/// <summary>The prompt, in view from the card's arrival until the lock gives, and the hint, until the first press.</summary>
public sealed class EnteringRoomUIHandlerView : MVCView
{
    public required Widget prompRect;
    public required float inViewYPos;
    public required float outOfViewYPos;
    public required float transitionDuration;
    public required SceneObject tutorial;

    public void Init()
    {
        // Placed at once, without a slide, so that the first SetPromp(true) has a way to come in.
        prompRect.AnchoredPosition = new Vector2(0, outOfViewYPos);
        tutorial.ActiveSelf = false;
    }

    public void SetPromp(bool active) => prompRect.SlideYTo(active ? inViewYPos : outOfViewYPos, transitionDuration);

    public void SetTutorial(bool active) => tutorial.ActiveSelf = active;
}

public sealed class EnteringRoomUIHandlerMediator : Mediator<EnteringRoomUIHandlerView>
{
    [Inject]
    public required EnteringRoom_Signals EnteringRoomSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(EnteringRoomSignals.StartedUnlockingLock, Offer);
        Listen(EnteringRoomSignals.FinishedUnlocking, () => view.SetPromp(false));
        // Further presses may repeat this signal; hiding a hidden hint changes nothing.
        Listen(EnteringRoomSignals.InputDown, () => view.SetTutorial(false));
        view.Init();
    }

    private void Offer()
    {
        view.SetPromp(true);
        view.SetTutorial(true);
    }
}
