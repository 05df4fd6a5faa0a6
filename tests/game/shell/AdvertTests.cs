/*
 * Checks rewarded adverts and the analytics file by playing through the shell. Request asks for an
 * advert and its two callbacks write to calls, so the order and number of answers can be compared
 * as text. Clock.Scale and the advert volume are set to unusual values first, to show that they
 * are restored and not merely reset.
 */
using System.Text.Json.Nodes;
using Smitten.Playtest;

namespace Smitten.Tests.Shell;

public sealed class AdvertTests : ShellTest
{
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(AdSupply.Ready, "True closed")]
    [InlineData(AdSupply.Failing, "False")]
    [InlineData(AdSupply.Unavailable, "")]
    public void AnAdvertAnswersLaterAndOnceAndRestoresTheGame(AdSupply supply, string expected)
    {
        Boot();
        Tap("btnTapToStart");
        (AdManager.Instance.Supply, AdManager.Instance.Volume, Clock.Scale) = (supply, 0.7f, 0.5f);
        Request();
        // The second request comes while the first is pending and must add no answer: a ready
        // advert still gives one "True" and one "closed".
        Request();
        Assert.Empty(calls);
        var shows = supply != AdSupply.Unavailable;
        // While an advert is up, the stage's button cannot be reached and time and sound are at 0;
        // with no supply the game is left untouched.
        Assert.Equal(shows, Player.Target("win") == null);
        Assert.Equal(shows, (Clock.Scale, AdManager.Instance.Volume) == (0, 0));

        Player.Wait(8);
        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal((0.5f, 0.7f), (Clock.Scale, AdManager.Instance.Volume));
    }

    [Fact]
    public void ClosingEarlyGivesNoRewardAndReportsTheCloseASecondLater()
    {
        Boot();
        Tap("btnTapToStart");
        Request();
        Tap("btnCloseAdvert");
        Player.Wait(0.9f);
        // Time runs again at once, although the close is not yet reported; the reward callback is
        // not called, not even with false.
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(calls);
        Player.Wait(5);
        Assert.Equal(["closed"], calls);
    }

    [Fact]
    public void AnalyticsRecordThePlayInAFileThatStaysBounded()
    {
        Lose(level: 7);
        Tap("btnRestart", "btnTapToStart");
        Player.Wait(2.2f);
        Tap("win");
        var file = Path.Combine(Run.DataFolder, EventFile.Name);
        // 7001 is level 7, stage 1. Starts carry "replay" and ends carry "level_duration", so the
        // ?? picks whichever the line has.
        Assert.Equal(
            ["level_started 7001 false", "level_failed 7001 1", "level_started 7001 true", "level_succeeded 7001 3"],
            Events().Select(line => $"{line["event"]} {line["level_id"]} {line["replay"] ?? line["level_duration"]}")
        );
        Assert.Equal(7, Preferences.Load("vl_last_level", 0));

        // The padding alone comes to 600,000 characters; whatever is dropped to stay within
        // MostBytes, the newest event must remain the last line.
        for (var i = 0; i < 300; i++)
            Analytics.LogEvent($"{i}", new Dictionary<string, object> { ["padding"] = new string('x', 2000) });
        Assert.InRange(new FileInfo(file).Length, 1, EventFile.MostBytes);
        Assert.Equal("299", $"{Events()[^1]["event"]}");

        List<JsonNode> Events() => [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)!)];
    }

    private void Request() =>
        CustomAdManager.DisplayRewarded("test", granted => calls.Add($"{granted}"), () => calls.Add("closed"));
}
