namespace Runtime.Utility;

/// <summary>The one entry point for rewarded adverts.</summary>
public static class CustomAdManager
{
    /// <summary>
    /// Unlock only when <paramref name="result"/> gets true. Both callbacks come in a later frame, or never: with no
    /// advert to show neither is called, and an advert that is closed early gives no result.
    /// </summary>
    public static void DisplayRewarded(string source, Action<bool>? result, Action? closed = null)
    {
        Log.Message($"DisplayRewarded:{source}");
        AdManager.Instance.ShowRewardedAd(source, result, closed);
    }
}
