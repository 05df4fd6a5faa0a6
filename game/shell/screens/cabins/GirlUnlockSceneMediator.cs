/*
 * Connects the cabin scene to the game for both variants. A press on the speed-up button goes out
 * as SpeedUpRequestClicked, and the wait is shortened when WatchedRewardedSpeedUp comes in. Init
 * runs last, after the listeners are in place and the opening is logged.
 */
namespace Runtime.Views.Screens;

public abstract class CabinRowMediator<TView> : ScreenMediator<TView>
    where TView : CabinRowView
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(GameSignals.WatchedRewardedSpeedUp, view.SpeedUpCurrentGirlTime);
        Listen(view.SpeedUpRequest, OnSpeedUpRequest);
        Listen(view.ButtonClose, OnButtonClose);
        // The cabins lie on no layer, so nothing else clears them when the debug console changes the scene.
        Listen(LevelSignals.StageLoaded, _ => Close());
        Listen(GameSignals.OpenedEnergyRoom, () => Close());
        Analytics.LogEvent(
            "ProgressGirl_Open",
            new Dictionary<string, object> { [Analytics.LevelId] = PlayerModel.CurrentLevelIndex }
        );
        view.Init();
    }

    protected virtual void OnSpeedUpRequest() => GameSignals.SpeedUpRequestClicked.Dispatch();

    /// <summary>
    /// The button leads back to the success screen and dispatches CloseGirlMetaPanel. A loaded
    /// stage or an opened energy room closes the view without either.
    /// </summary>
    private void OnButtonClose()
    {
        ScreenSignals.Open(GameScreens.LevelSuccess, ScreenLayer.FullScreen);
        Close(GameSignals.CloseGirlMetaPanel);
    }
}

public sealed class GirlUnlockSceneMediator : CabinRowMediator<GirlUnlockSceneView>;

public sealed class GirlUnlockSceneMediator_B : CabinRowMediator<GirlUnlockSceneView_B>
{
    protected override void OnSpeedUpRequest()
    {
        Log.Message("OnSpeedUpRequest");
        base.OnSpeedUpRequest();
    }
}
