namespace Runtime.Stages.MessyLivingRoom;

public sealed class MessyLivingRoomTutorialScreensView : HandTutorialView;

/// <summary>Points at the mess a second after the taps start to count, until the first is tidied.</summary>
public sealed class MessyLivingRoomTutorialScreensMediator : ScreenMediator<MessyLivingRoomTutorialScreensView>
{
    private const float ShowDelay = 1;

    [Inject]
    public required MessyLivingRoom_Signals MessyLivingRoomSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(MessyLivingRoomSignals.ReadyToFix, OnReadtToFix);
        Listen(MessyLivingRoomSignals.FixedAItem, OnFixedAItem);
        view.SetTutorial(false);
    }

    private void OnReadtToFix() => Tween.After(ShowDelay, () => view.SetTutorial(true), view);

    private void OnFixedAItem() => view.SetTutorial(false);
}
