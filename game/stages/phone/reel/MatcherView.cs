namespace Runtime.Entity.Stages.CreateMatch;

/// <summary>The reel, the needle, and the one press that stops both.</summary>
public abstract class MatcherView : MVCView
{
    public readonly Signal MatchingStarted = new();

    /// <summary>Whether the press was a hit, before the reel shows it.</summary>
    public readonly Signal<bool> NeedleStopped = new();

    public required MatchBar matchBar;
    public required MatchButton matchButton;
    public required GirlImagesParent girlImagesParent;

    public virtual void EnableMatcher()
    {
        matchButton.MatchButtonPressed.AddListener(OnMatchButtonPressed);
        matchBar.StartMatching();
        matchButton.EnableMatchButton();
        MatchingStarted.Dispatch();
    }

    protected abstract void StopReel(bool isHit);

    private void OnMatchButtonPressed()
    {
        matchButton.DisableMatchButton();
        var isHit = matchBar.GetMatchCorrectness();
        StopReel(isHit);
        NeedleStopped.Dispatch(isHit);
    }
}
