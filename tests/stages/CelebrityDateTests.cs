/*
 * Follows the phone match from his shocked face to the offer, then from the single tap to the win,
 * and checks each delay along with what the phone shows. Times come from the stage, and the first
 * test also slows the game clock to see which delays follow it.
 */
using Runtime.Stages.CelebrityDate;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class CelebrityDateTests
{
    private const string Scene = "CelebrityDate";

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void HisShockAndTheCameraComeBeforeTheOfferWhateverTheTimeScale(float timeScale)
    {
        using var stage = new StageUnderTest(Scene);
        Clock.Scale = timeScale;
        var face = Player.Watch<CelebrityDateMaleView>().faceSMR;
        var phone = Player.Watch<CelebrityDatePhoneView>();
        Assert.Equal(0, face[0]);

        // Only the half-second change of face stretches with the time scale: 1.25 seconds in all
        // at scale 1, 1.75 at scale 0.5. The offer still comes at 4.5 in both cases.
        Assert.Equal(0.75 + 0.5 / timeScale, stage.TimeUntil(() => face[0] >= BlendShapes.Full), 0.05);
        stage.Player.Until(() => Player.Target("btnMatch") != null);
        Assert.Equal(2 + 1 + 1.5, stage.Seconds, 0.05);
        Assert.False(phone.panelHome.ActiveSelf);
        Assert.True(phone.panelMatch.ActiveSelf);
        Assert.False(phone.downloadBar.ActiveSelf);
    }

    [Fact]
    public void OneTapFillsTheBarCountsToAHundredAndWins()
    {
        using var stage = new StageUnderTest(Scene);
        var phone = Player.Watch<CelebrityDatePhoneView>();
        stage.Player.Tap("btnMatch");
        Assert.False(phone.btnMatch.Interactable);
        Assert.True(phone.downloadBar.ActiveSelf);
        Assert.Null(Player.Target("btnMatch"));

        var shown = new List<string>();
        // The condition also takes samples: each time it is evaluated it records the percentage,
        // so the list holds the whole count up to the outcome.
        var untilEnd = stage.TimeUntil(() =>
        {
            if (phone.panelMatched.ActiveSelf)
                shown.Add(phone.txtMatchAmount.Text);
            return stage.Outcomes.Any();
        });
        Assert.Equal(1 + 1.5 + 1, untilEnd, 0.1);
        Assert.Contains("99%", shown);
        Assert.Equal("100%", shown[^1]);
        Assert.DoesNotContain(shown, text => int.Parse(text.TrimEnd('%')) > 100);
        Assert.Contains(Outcomes.Success, Assert.Single(stage.Outcomes));
    }
}
