/*
 * Plays the cabin screen as a player would, on a clock that the tests push forward through
 * TimeAway, and checks when cabins open, what adverts take off the wait and how paging and odd
 * saves behave. Open must come first in a test, as it creates the game that the helpers and
 * Dispose use; it wins a stage and then enters the cabins. Reopen leaves the screen, lets time
 * pass and enters again. Results are read from the live view, the save file and the log.
 */
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

/// <summary>Every run starts at seven in the evening, five hours before the first cabin opens.</summary>
public sealed class CabinTests : IDisposable
{
    private const string LastUnlockKey = "LastGirlUnlock";

    private StageUnderTest game = null!;

    private Player Player => game.Player;
    private static CabinRowView View => Player.Watch<CabinRowView>();
    /// <summary>
    /// Gives -1 while no unlock has been saved, which keeps that state apart from cabin 0.
    /// </summary>
    private static int Saved => SaveFile.Load(LastUnlockKey, -1);

    /// <summary>
    /// The screen is one of two view classes with no common array of cabins, so the cast picks
    /// whichever is showing.
    /// </summary>
    private static Cabin[] Cabins =>
        View is GirlUnlockSceneView a ? a.girlCabins : ((GirlUnlockSceneView_B)View).girlCabins;

    /// <summary>
    /// Scales 0 to 100 down to 0 or 1, so a nearly open curtain at 98 reads as 1 and tests can
    /// compare whole numbers.
    /// </summary>
    private static float[] Curtains => [.. Cabins.Select(cabin => MathF.Round(cabin.curtain[0] / 100))];

    /// <summary>A dancer behind a shut curtain is not even meshed.</summary>
    private static bool[] OnStage => [.. Cabins.Select(cabin => cabin.animator.Object.IsActive)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The saved number after the first opening differs by platform: 0 on Android and 1 on iPhone.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, 0)]
    [InlineData(Platform.IPhone, 1)]
    public void OneCabinOpensAtMidnightAndOnlyThenIsTheNextScheduled(Platform platform, int saved)
    {
        Open(platform);
        // Some seconds have passed since seven, so just under five hours remain and the seconds
        // are left open.
        Assert.Matches(@"^04:59:\d\d$", Cabins[0].textProgressBar.Text);
        Assert.Equal(Clock.Now.Date.AddDays(1).Ticks, CabinRowView.GetUnlockTime(0));
        // Zero means not yet scheduled; the second cabin gets a time once the first has opened.
        Assert.Equal(0, CabinRowView.GetUnlockTime(1));
        Assert.Equal([false, false, false], OnStage);

        // Five hours carry the clock just past midnight. The wait then gives the curtain time to
        // open.
        game.Run.TimeAway += TimeSpan.FromHours(5);
        Player.Wait(13);
        Assert.Equal([1, 0, 0], Curtains);
        Assert.Equal([true, false, false], OnStage);
        Assert.Equal(saved, Saved);
        Assert.Matches(@"^23:5\d:\d\d$", Cabins[1].textProgressBar.Text);

        // Days away open only the cabin that was scheduled.
        Reopen(after: TimeSpan.FromDays(9));
        Player.Wait(13);
        Assert.Equal([1, 1, 0], Curtains);

        Reopen(after: TimeSpan.FromDays(1));
        Player.Wait(13);
        // Coming back with no time gone by must show the three cabins already open, so there is no
        // long wait before the check.
        Reopen(after: TimeSpan.Zero);
        Assert.Equal([1, 1, 1], Curtains);
        Assert.Equal(2, View.selectedDay);
        Assert.False(Player.Sees("btnSpeedUp"));
    }

    [Fact]
    public void TheCabinsDoNotOutliveAChangeOfLevel()
    {
        Open(Platform.Android);
        Player.Watch<GameRoot>().typedContext.injectionBinder.GetInstance<DebugOptionsModel>().Level = 2;
        Player.UntilLogged("Level Start => 2001");
        Player.Wait(0.1f);
        Assert.Empty(World.All<CabinRowView>());
    }

    [Fact]
    public void OnAndroidAnAdvertTakesOffThreeTenthsOrTheLastHalfHour()
    {
        Open(Platform.Android);
        Player.Tap("btnSpeedUp");
        Player.Tap("btnCloseAdvert");
        Player.Wait(4);
        // An advert closed early earns nothing, so the five hours stand. The tolerance of 0.02
        // hours, or 72 seconds, absorbs the time spent playing.
        Assert.Equal(5, HoursLeft(), 0.02);

        WatchAdvert();
        // Three tenths of 5 hours is 1.5, which leaves 3.5. The bar measures against a whole day:
        // 1 - 3.5 / 24 is about 0.854.
        Assert.Equal(3.5, HoursLeft(), 0.02);
        Assert.Equal(1 - 3.5f / 24, ((GirlUnlockSceneView.GirlCabin)Cabins[0]).imageProgressBar.Fill, 0.002f);

        // This leaves about 0.45 hours. Three tenths of that would not finish the wait, so the
        // opening proves the half-hour rule.
        game.Run.TimeAway += TimeSpan.FromHours(3.05);
        WatchAdvert();
        Player.Until(() => Saved == 0, patience: 5);
        Assert.False(Player.Sees("btnSpeedUp"));
    }

    [Fact]
    public void OnIPhoneTwoAdvertsOpenACabin()
    {
        Open(Platform.IPhone);
        Assert.False(Player.Sees("btnNextCabin"));
        WatchAdvert();
        // The 2.4 hours left are a tenth of a day, which matches the 90 % on the label.
        Assert.Equal(2.4, HoursLeft(), 0.01);
        Assert.Equal("90 %", Player.Visible("percent")!.Require<Label>().Text);
        Assert.NotNull(Player.Target("Unlock now"));

        WatchAdvert();
        Player.Until(() => Curtains[0] == 1, patience: 6);
    }

    [Fact]
    public void PagingStopsAtBothEndsAndOffersAnAdvertOnlyAtThePendingCabin()
    {
        Open(Platform.Android);
        Assert.False(Player.Sees("btnPrevCabin"));
        Player.Tap("btnNextCabin");
        Player.Tap("btnNextCabin");
        // Lets the camera finish its move before its position is compared.
        Player.Wait(1.1f);
        Assert.Equal(-2.8f, View.cameraScene.LocalPosition.X, 0.001f);
        Assert.False(Player.Sees("btnNextCabin") || Player.Sees("btnSpeedUp"));

        Player.Tap("btnPrevCabin");
        Player.Tap("btnPrevCabin");
        Player.Find("btnSpeedUp");
    }

    [Fact]
    public void ACabinThatRanOutOvernightOffersNoAdvertWhileItOpens()
    {
        Open(Platform.Android);
        // Six hours exceed the five that remain, so the cabin is already due on entry and is still
        // opening when the button is checked.
        Reopen(after: TimeSpan.FromHours(6));
        Assert.False(Player.Sees("btnSpeedUp"));
    }

    [Theory]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IPhone)]
    public void WildSavedValuesStillFrameTheLastCabin(Platform platform)
    {
        Open(
            platform,
            () =>
            {
                // An index far past the end must settle on the last cabin, 2, and an extreme date
                // must not stop the screen from opening.
                SaveFile.Save(LastUnlockKey, int.MaxValue);
                SaveFile.Save("GirlUnlockTime0", DateTime.MaxValue.Ticks);
            }
        );
        Assert.Equal(2, View.selectedDay);
        Assert.Equal([1, 1, 1], Curtains);
    }

    private static double HoursLeft() => new TimeSpan(CabinRowView.GetUnlockTime(0) - Clock.Now.Ticks).TotalHours;

    /// <summary>
    /// The arrange action goes to the stage's constructor, ahead of play, so saved values are in
    /// place before the cabins are entered.
    /// </summary>
    private void Open(Platform platform, Action? arrange = null)
    {
        game = new StageUnderTest("DownloadApp", arrange, platform: platform);
        game.Play("win");
        TapCabinsButton();
    }

    private void Reopen(TimeSpan after)
    {
        Player.Tap("btnCloseCabins");
        game.Run.TimeAway += after;
        TapCabinsButton();
    }

    private void TapCabinsButton()
    {
        Player.Tap("girlMetaButton");
        Player.Wait(1.2f);
    }

    /// <summary>
    /// Needs the speed-up button on view. The log line marks a granted reward, and the pause after
    /// it lets the screen catch up.
    /// </summary>
    private void WatchAdvert()
    {
        Player.Tap("btnSpeedUp");
        Player.UntilLogged("OnRewardCallback:True");
        Player.Wait(1.1f);
    }
}
