namespace Velmora;

public enum AdSupply
{
    Ready,
    Unavailable,
    Failing,
}

/// <summary>A local stand-in for an advert service. Nothing is fetched, and nothing leaves the machine.</summary>
public sealed class AdManager
{
    private const float LateCloseDelay = 1;

    private int requested;
    private int granted;
    private string lastPlacement = "-";

    public static AdManager Instance => World.Service<AdManager>();

    public AdSupply Supply { get; set; }
    public bool DoesConsentApply { get; set; } = true;
    public bool IsShowing { get; private set; }

    /// <summary>The game's volume, 0..1. The game plays no sound; an advert mutes it all the same.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Holds the game still behind the advert. A request while one is showing is ignored.</summary>
    public void ShowRewardedAd(string source, Action<bool>? result, Action? closed)
    {
        if (IsShowing || Supply == AdSupply.Unavailable)
            return;
        var card = SystemPanel.Open<AdvertCard>();
        var before = (Clock.Scale, Volume);
        (Clock.Scale, Volume, IsShowing, lastPlacement) = (0, 0, true, source);
        requested++;
        card.Ended += ending =>
        {
            (Clock.Scale, Volume) = before;
            IsShowing = false;
            Report(ending, result, closed);
        };
        if (Supply == AdSupply.Failing)
            card.FailToShow();
    }

    public void DisplayConsentScreen(int pageNumber) =>
        TextSheet.Show(Terms.Text("consent_title"), Terms.Text($"consent_page_{pageNumber}", World.Host.DataFolder));

    /// <summary>The stand-in has no cross-promotion, so there is never one to hide.</summary>
    public void HideCrossPromo() { }

    public void ShowMediationDebugger() =>
        TextSheet.Show(
            Terms.Text("mediation_title"),
            Terms.Text("mediation_state", Supply, requested, granted, lastPlacement, Volume)
        );

    private void Report(AdvertEnding ending, Action<bool>? result, Action? closed)
    {
        switch (ending)
        {
            case AdvertEnding.Watched:
                granted++;
                result?.Invoke(true);
                closed?.Invoke();
                break;
            case AdvertEnding.Failed:
                result?.Invoke(false);
                break;
            case AdvertEnding.ClosedEarly when closed != null:
                RealTime.After(LateCloseDelay, closed);
                break;
        }
    }
}
