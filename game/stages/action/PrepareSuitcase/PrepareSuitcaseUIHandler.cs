/*
 * Shows the packing prompt and hint, then hides the stage behind a fade once packing is done. The
 * mediator turns the stage's packing signals into calls on the view, and passes the view's own
 * darkened signal back to the stage. That return leg matters: both the winning command and the
 * man's walk wait for it, so they start only after the fade has completed.
 */
namespace Runtime.Stages.PrepareSuitcase;

/// <summary>The prompt, in view while the items are packed; the hint, until the first item is in; the fade to black.</summary>
public sealed class PrepareSuitcaseUIHandlerView : MVCView
{
    /// <summary>How long the screen stays black before it clears.</summary>
    private const float BlackSeconds = 0.5f;

    public readonly Signal DarkenedScreen = new();

    public required Widget promp;
    public required float outOfViewPosY;
    public required float inViewPosY;
    public required float transitionDuration;
    public required WidgetGroup screenTransition;
    public required float screenTransitionDuration;
    public required SceneObject tutorial;

    public void Init() => tutorial.ActiveSelf = false;

    public void SetTutorial(bool active) => tutorial.ActiveSelf = active;

    public void SetPromp(bool active) => promp.SlideYTo(active ? inViewPosY : outOfViewPosY, transitionDuration);

    /// <summary>
    /// The fade in waits for the delay, and the fade out is created only when the fade in
    /// completes, so the two never pull at the same widget together.
    /// </summary>
    public void StartScreenTransition(float delay) =>
        screenTransition
            .FadeTo(1, screenTransitionDuration)
            .Delayed(delay)
            .OnComplete(() =>
            {
                // Sent while the screen is fully covered, so whatever listeners change at once is
                // hidden from the player.
                DarkenedScreen.Dispatch();
                screenTransition.FadeTo(0, screenTransitionDuration).Delayed(BlackSeconds);
            });
}

public sealed class PrepareSuitcaseUIHandlerMediator : Mediator<PrepareSuitcaseUIHandlerView>
{
    /// <summary>From the prompt's going to the start of the fade.</summary>
    private const float FadeDelay = 1;

    [Inject]
    public required PrepareSuitcase_Signals PrepareSuitcaseSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(PrepareSuitcaseSignals.OpenedSuitcase, Offer);
        // Runs for each item placed, though only the first changes anything, since the hint is
        // already off afterwards.
        Listen(PrepareSuitcaseSignals.PlacedItem, () => view.SetTutorial(false));
        Listen(PrepareSuitcaseSignals.PlacedAllItems, Close);
        Listen(view.DarkenedScreen, PrepareSuitcaseSignals.DarkenedScreen.Dispatch);
        view.Init();
    }

    private void Offer()
    {
        view.SetPromp(true);
        view.SetTutorial(true);
    }

    private void Close()
    {
        view.SetPromp(false);
        view.StartScreenTransition(FadeDelay);
    }
}
