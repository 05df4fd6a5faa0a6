namespace Runtime.Controller.Ads;

/// <summary>Asks for a rewarded advert, and acts when the reward is granted.</summary>
public abstract class RewardedCommand(string placement) : ShellCommand
{
    public sealed override void Execute()
    {
        // The reward of a press during a load would be granted to the scene that follows.
        if (!SceneChange.IsUnderWay)
            CustomAdManager.DisplayRewarded(placement, OnResult, OnClosed);
    }

    protected abstract void OnGranted();

    protected virtual void OnResult(bool granted)
    {
        if (granted)
            OnGranted();
    }

    protected virtual void OnClosed() { }
}
