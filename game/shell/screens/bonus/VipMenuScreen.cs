/*
 * Asks whether to play a loaded bonus level or skip it. The mediator listens to the view's two
 * signals, passes them on to LevelSignals, and calls Init last to wire the buttons.
 */
namespace Runtime.Views.Screens;

/// <summary>Stands before a bonus level that was loaded without a direct start.</summary>
public sealed class VipMenuScreenScreensView : ScreenView
{
    private const float NoThanksDelay = 2;

    public readonly Signal PlayVipLevelRequest = new();
    public readonly Signal SkipLevel = new();

    public required Button btnPlayVipLevel;
    public required Button btnNoThanks;

    public void Init()
    {
        btnPlayVipLevel.Clicked += OnClick_PlayVipLevel;
        btnNoThanks.Clicked += OnClick_NoThanks;
        // The refusal appears after two seconds, while the play button can be pressed at once.
        Withhold(btnNoThanks.Object, NoThanksDelay);
    }

    public void OnClick_PlayVipLevel() => PlayVipLevelRequest.Dispatch();

    public void OnClick_NoThanks() => SkipLevel.Dispatch();
}

public sealed class VipMenuScreenScreensMediator : ScreenMediator<VipMenuScreenScreensView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.PlayVipLevelRequest, LevelSignals.PlayVipRequest.Dispatch);
        Listen(view.SkipLevel, LevelSignals.SkipVipLevel.Dispatch);
        view.Init();
    }
}
