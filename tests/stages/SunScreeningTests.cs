/*
 * Plays the sun cream stage through both choices, the back alone and the whole body, and checks
 * the hand, the painted patches, the cameras and the win. A choice button starts the stage, the
 * hand arrives and turns idle, and from then on a pressed finger paints cells on her. The tests
 * read progress from the two painted surfaces and turn their cells into screen points with SpotOf.
 */
using Runtime.Stages.SunScreening;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class SunScreeningTests
{
    private const string Scene = "SunScreening";

    /// <summary>
    /// Looked up on every read, so it belongs to the stage now running and must not be read before
    /// one is built.
    /// </summary>
    private static SunScreeningArmView Hand => Player.Watch<SunScreeningArmView>();
    private static SunScreeningBackView Her => Player.Watch<SunScreeningBackView>();

    [Fact]
    public void TheHandCanEnterAndPaintAndBothPatchesCanBeCovered()
    {
        using var stage = new StageUnderTest(Scene);
        Assert.True(Hand.arm.Parent == Hand.Object, "the hidden hand would take its view's mediator with it");
        // Takes in the arm itself as well as everything below it, since Descendants starts with
        // its root.
        Assert.Empty(Descendants(Hand.arm).SelectMany(part => part.Components.ToArray()).OfType<Collider>());
        Assert.True(Her is { creamRateForSuccess: > 0, legsCreamRateForSuccess: > 0 });
        Assert.All([Her.channelCounter, Her.legsChannelCounter], counter => Assert.True(counter.CellCount > 40));
    }

    [Fact]
    public void TheBackAloneEndsTheStageTwoSecondsAfterItIsCovered()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("btnBack");
        var hint = () => Player.Sees("tutorial");
        Assert.Equal(2.6, stage.TimeUntil(hint), 0.07);
        Assert.Equal(2, stage.TimeUntil(() => !hint()), 0.07);

        // A press made while the hand is still arriving paints nothing, so the rubbing has to wait
        // for Idle.
        stage.Player.Until(() => Hand.State == SunScreeningArmView.EArmState.Idle);
        var back = Her.channelCounter;
        stage.Player.Press(SpotOf(back, 0));
        // Visits the cells in order and stops as soon as the share is enough. The remainder starts
        // another pass if the first one missed some cells; with 50 cells, step 50 goes back to
        // cell 0.
        for (var cell = 0; back.Share < Her.creamRateForSuccess; cell++)
            stage.Player.MoveTo(SpotOf(back, cell % back.CellCount), 0.05f);
        // Measured with the finger still down, so the win does not wait for the release.
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.07);
        stage.Player.Release();
        Assert.Single(stage.Outcomes, line => line.Contains("Success"));
        Assert.Equal(5, Player.Watch<SunScreeningCameraHandlerView>().legCamera.Priority);
    }

    [Fact]
    public void TheBackShotSetsOffSixTenthsOfASecondAfterTheChoiceWhateverTheTimeScale()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("btnBack");
        Clock.Scale = 0.5f;
        var backCamera = Player.Watch<SunScreeningCameraHandlerView>().backCamera;
        // At half speed a timer in game time would need 1.2 seconds; 0.6 shows that this one runs
        // on real time.
        Assert.Equal(0.6, stage.TimeUntil(() => backCamera.Priority == 10), 1 / 60.0);
    }

    [Fact]
    public void CreamOnHerCalvesDuringTheBackCountsForTheLegs()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("btnRwAllBody");
        SunScreeningBot.Rub(stage.Player, "calf cream");
        Assert.True(Her.legsChannelCounter.Share >= Her.legsCreamRateForSuccess);
        // The calves are done but the back is not, and one patch is not enough once the whole body
        // is chosen.
        Assert.Empty(stage.Outcomes);

        SunScreeningBot.Rub(stage.Player, "back cream");
        // The legs pass at once: the stage is won before their shot is reached.
        Assert.InRange(stage.TimeUntilOutcome(), 0, 2.05);
        Assert.Single(stage.Outcomes, line => line.Contains("Success"));
    }

    [Fact]
    public void APressWhileTheHandArrivesPaintsNothingUntilANewOne()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("btnBack");
        stage.Player.Until(() => Hand.State == SunScreeningArmView.EArmState.Transition);
        var back = Her.channelCounter;
        var spot = SpotOf(back, back.CellCount / 2);
        stage.Player.Press(spot);
        // The finger stays down and moving while the hand goes from Transition to Idle, so the
        // press is still held when painting becomes possible, and yet no cell is covered.
        stage.Player.MoveTo(spot + new Vector2(80, 0), 1.5f);
        Assert.Equal(SunScreeningArmView.EArmState.Idle, Hand.State);
        Assert.Equal(0, back.CoveredCount);
        stage.Player.Release();

        // Off her and the towel, the hand still goes, towards a point under the finger.
        stage.Player.Press(new Vector2(1000, 1880));
        stage.Player.Wait(1);
        // The point 0.85 units in front of the camera under the finger, where the hand goes when
        // there is no surface to follow.
        var aim = Camera.Main!.ScreenToWorld(new Vector2(1000, 1880), 0.85f);
        Assert.True(Vector3.Distance(Hand.arm.Position, aim) < 0.01f);
        stage.Player.Release();
    }

    [Fact]
    public void ARefusedAdvertLeavesBothChoices()
    {
        using var stage = new StageUnderTest(Scene);
        stage.Player.Tap("btnRwAllBody");
        stage.Player.Tap("btnCloseAdvert");
        // Longer than the hand takes to arrive after a choice, so None means that no choice was
        // made.
        stage.Player.Wait(4);
        Assert.Equal(SunScreeningArmView.EArmState.None, Hand.State);
        Assert.NotNull(Player.Target("btnBack"));
        Assert.NotNull(Player.Target("btnRwAllBody"));
    }

    private static Vector2 SpotOf(PaintedSurface surface, int cell) =>
        Camera.Main!.WorldToScreen(surface[cell]).AsVector2();

    private static IEnumerable<SceneObject> Descendants(SceneObject root) =>
        [root, .. root.Children.ToArray().SelectMany(Descendants)];
}
