/*
 * Runs the settings popup, whose buttons open outside links or the consent page, and whose close
 * signal the mediator answers by closing the screen.
 */
namespace Runtime.Views.Screens;

public sealed class SettingsScreensView : ScreenView
{
    /// <summary>
    /// Becomes part of the text key, here consent_page_2.
    /// </summary>
    private const int PrivacyPage = 2;

    public readonly Signal BtnCloseSettingsClicked = new();

    public required SceneObject btnPrivacy;

    /// <summary>
    /// Read once on opening, so a later change shows only when the popup opens again.
    /// </summary>
    public void Init() => btnPrivacy.ActiveSelf = AdManager.Instance.DoesConsentApply;

    public void BtnCloseSettings() => BtnCloseSettingsClicked.Dispatch();

    public void BtnPrivacy() => AdManager.Instance.DisplayConsentScreen(PrivacyPage);

    public void BtnFacebook() => ExternalLinks.Open(links => links.Facebook);

    public void BtnInstagram() => ExternalLinks.Open(links => links.Instagram);

    public void BtnYoutube() => ExternalLinks.Open(links => links.Youtube);

    public void BtnTwitter() => ExternalLinks.Open(links => links.Twitter);

    public void BtnTarnwick() => ExternalLinks.Open(links => links.Publisher);
}

public sealed class SettingsScreensMediator : ScreenMediator<SettingsScreensView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.BtnCloseSettingsClicked, () => Close(GameSignals.CloseSettingsPanel));
        view.Init();
    }
}
