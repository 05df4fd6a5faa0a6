/*
 * Raises the phone camera's priority at stage start and drops it on success, both called through
 * StalkPartMediator's listeners.
 */
namespace Runtime.Stages.Stalk;

public sealed class StalkIntroView : StalkPartView
{
    public required VirtualCamera phoneCamera;

    public override void OnLevelStart() => phoneCamera.Priority = 100;

    public override void OnLevelSuccess() => phoneCamera.Priority = 0;
}

public sealed class StalkIntroMediator : StalkPartMediator<StalkIntroView>;
