/*
 * Checks the rating screen that follows the win of level 5 and the settings with their links.
 * LinkSettings is registered in the arrange step, before the game asks for it, and Run.OpenedLinks
 * records addresses, so a test can tell an opened page from a notice. Notices and thanks go by
 * themselves after a while, which is why the tests wait before checking that they are gone.
 */
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class PopupTests : ShellTest
{
    [Fact]
    public void AMiddlingRatingIsThankedAndClosesEvenIfASceneLoadsMeanwhile()
    {
        Win(level: 5);
        Tap("star2");
        Assert.Equal(
            [true, true, false, false, false],
            Player.Watch<RateUsScreenScreensView>().btnStarRates.Select(star => star.imgFilledStar.IsActive)
        );
        Tap("rateButton");
        Assert.True(Player.Sees("thankYouText"));
        // Asks for the next level while the thanks are still up, so the closing must survive the
        // change of scene.
        Shared<Level_Signals>().Next.Dispatch(true);
        Player.Wait(1.1f);
        Assert.False(Player.Sees(GameScreens.RateUsScreen));
        Assert.Empty(Run.OpenedLinks);
    }

    [Theory]
    [InlineData("https://store.example/smitten", null)]
    [InlineData("", "notice_no_address")]
    [InlineData("file:///etc/passwd", "notice_link_failed")]
    public void AGoodRatingOpensTheStoreIfItHasAWebAddress(string address, string? notice)
    {
        Win(level: 5, arrange: () => World.Host.Assets.Add(LinkSettings.Path, () => new LinkSettings(Store: address)));
        Tap("star4", "rateButton");
        Assert.False(Player.Sees(GameScreens.RateUsScreen));
        // A web address is opened without a notice. An empty one and a file address open nothing,
        // and each has a notice of its own.
        Assert.Equal(notice == null ? [new Uri(address)] : [], Run.OpenedLinks);
        Assert.Equal(notice == null ? [] : [Terms.Text(notice)], World.All<Notice>().Select(shown => shown.text.Text));
        Player.Wait(4);
        Assert.Empty(World.All<Notice>());
    }

    [Fact]
    public void TheSettingsOpenEachPageAndSayWhereDataIsKept()
    {
        // Each address has a host of one letter, so "abcde" proves in one comparison that five
        // buttons opened their own pages in order. The first argument, the store, is not used
        // here.
        var links = new LinkSettings("", "http://a/", "http://b/", "http://c/", "http://d/", "http://e/");
        Boot(arrange: () => World.Host.Assets.Add(LinkSettings.Path, () => links));
        Tap("ButtonSettings", "btnFacebook", "btnInstagram", "btnYoutube", "btnTwitter", "btnTarnwick", "btnPrivacy");
        Assert.Equal("abcde", string.Concat(Run.OpenedLinks.Select(link => link.Host)));
        var consent = Player.Watch<TextSheet>().body;
        Assert.Contains(Run.DataFolder, consent.PlainText);
        Assert.True(consent.Fits);

        // The settings are closed and opened again, because the button's visibility is decided
        // when they open.
        AdManager.Instance.DoesConsentApply = false;
        Tap("btnCloseSheet", "btnCloseSettings", "ButtonSettings");
        Assert.False(Player.Sees("btnPrivacy"));
        Assert.Empty(Starts);
    }

    [Fact]
    public void BrokenLinkSettingsAreReportedByName()
    {
        ExpectedError = "links.json is broken";
        var file = new DataFile("links.json", """{ "shop": "" }""");
        // Parse is handed over and not called, so the unknown member "shop" does not stop the boot
        // but is reported once a link is wanted.
        Boot(arrange: () => World.Host.Assets.Add(LinkSettings.Path, file.Parse<LinkSettings>));
        Tap("ButtonSettings", "btnTarnwick");
        Assert.Contains("shop", Assert.Single(Run.Errors).Text);
        Assert.Contains(ExpectedError, Player.Watch<TextSheet>().body.PlainText);
    }
}
