/*
 * Plays the TruthDare stage through simulated taps and choices and checks what the bottle, the two
 * players, the cameras and the dares do. The stage field opens the scene and Dispose closes it,
 * and since xUnit builds the class anew for each case, no state passes between tests. The static
 * properties look their view up on each read, so they need that stage to be running. Tests hook
 * AfterFrame or a signal before they make a choice, because the choices themselves let frames
 * pass.
 */
using Runtime.Entity.Stages.TruthDare;
using Runtime.Views.TruthDareBottle;
using Runtime.Views.TruthDareCameraHandler;
using Runtime.Views.TruthDareFemale;
using Runtime.Views.TruthDareMale;
using Runtime.Views.TruthDareUIHandler;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class TruthDareTests : IDisposable
{
    private readonly StageUnderTest stage = new("TruthDare");

    private static TruthDareMaleView Him => Player.Watch<TruthDareMaleView>();
    private static TruthDareFemaleView Her => Player.Watch<TruthDareFemaleView>();
    private static TruthDareUIHandlerView UI => Player.Watch<TruthDareUIHandlerView>();
    private static TruthDareCameraHandlerView Cameras => Player.Watch<TruthDareCameraHandlerView>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void EverySpinMakesWholeTurnsAndStopsAtWhoeverIsNext()
    {
        var bottle = Player.Watch<TruthDareBottleView>();
        var (angle, travelled) = (bottle.Object.LocalEuler.Y, 0f);
        // Arguments are evaluated left to right, so the first is the previous frame's angle and
        // the second stores the new one. Summing the differences keeps whole turns, which the
        // angle alone would lose.
        stage.Run.AfterFrame += () => travelled += Scalar.DeltaAngle(angle, angle = bottle.Object.LocalEuler.Y);
        var stops = new List<(string Arrival, float Travelled, float Aim)>();
        Record(bottle.BottleLookedAtGirl, "her", Her.Object);
        Record(bottle.BottleLookedAtBoy, "him", Him.Object);
        Record(bottle.BottleLookedAtGirlAgain, "her again", Her.Object);

        stage.Play("truth-coat");

        Assert.Equal(["her", "him", "her again"], stops.Select(stop => stop.Arrival));
        // Three to five whole turns, 1080 to 1800 degrees, for each spin by itself. A negative sum
        // would fail too, so the direction counts.
        Assert.All(stops, stop => Assert.InRange(stop.Travelled, 3 * 360, 5 * 360));
        // A dot product of 1 means the bottle points the way the player lies from the world's
        // origin.
        Assert.All(stops, stop => Assert.Equal(1, stop.Aim, 0.001f));

        void Record(Signal arrival, string name, SceneObject player) =>
            arrival.AddListener(() =>
            {
                // The distance is reset on each arrival, so the next entry measures one spin and
                // not the sum so far.
                stops.Add((name, travelled, Vector3.Dot(bottle.Object.Forward, player.Position.Normalized())));
                travelled = 0;
            });
    }

    [Fact]
    public void OnlyTheFirstOfTwoTapsCountsAndSheLaughsOnlyAtHerFirstAnswer()
    {
        var lines = 0;
        UI.GaveGirlAnswerText.AddListener(() => lines++);

        TapBoth("coat.ask_cooking", "coat.ask_coat");
        stage.Player.Wait(1.5f);
        // The line count and the text together show that the first tap won: a second reaction
        // would raise the count or change the reply.
        Assert.Equal((1, Terms.Text("coat.reply_cooking")), (lines, UI.manFPSCamGirlBalloon.Text.Text));
        Assert.Equal(0, Her.rig.Weight);

        TapBoth("party.truth", "party.dare");
        stage.Player.Wait(1.5f);
        Assert.Equal((2, Terms.Text("coat.his_truth")), (lines, UI.manFPSCamGirlBalloon.Text.Text));
        Assert.Equal(1, Her.rig.Weight);
    }

    [Theory]
    [InlineData("party.truth", false, 5)]
    [InlineData("party.dare", true, 8)]
    public void HeAnswersOrIsKissedAndThenSpinsFromHisStool(string choice, bool kisses, double untilRoom)
    {
        // Starting at 1 caps the closest distance there, so it stays within the upper bound used
        // below when they keep apart.
        var (stool, answered, closest) = (Him.Object.Position, false, 1f);
        var (his, hers) = (Him.Object.Require<Figure>().Mouth, Her.Object.Require<Figure>().Mouth);
        stage.Run.AfterFrame += () =>
        {
            // Once true this stays true, since the balloon may have closed again by the time it is
            // checked.
            answered |= UI.mansAnswerBalloon.Balloon.Object.IsActive;
            closest = MathF.Min(closest, Vector3.Distance(his.Position, hers.Position));
        };

        stage.Player.Choose("coat.ask_coat", choice);

        Assert.Equal(untilRoom, stage.TimeUntil(() => Cameras.camBrain.Live == Cameras.roomCam), 0.1);
        Assert.Equal(!kisses, answered);
        // A kiss has to bring the mouths within 0.06 of each other; without one they never come
        // nearer than 0.3.
        Assert.InRange(closest, kisses ? 0 : 0.3f, kisses ? 0.06f : 1);
        stage.Player.Wait(1);
        Assert.Equal(0, Vector3.Distance(stool, Him.Object.Position), 0.001f);
    }

    [Fact]
    public void TheFirstDareSwapsTheCoatForTheJumper()
    {
        stage.Player.Choose("coat.ask_coat", "party.truth", "coat.dare_coat");
        Assert.Equal((true, false, false), Shown());

        // The swap comes 4.5 seconds after the choice and the outcome 2.5 after that, 7 in all.
        Assert.Equal(4.5, stage.TimeUntil(() => Her.nudeBody.IsActive), 0.05);
        Assert.Equal((false, true, true), Shown());
        Assert.Equal((Cameras.stripCam, 1), (Cameras.camBrain.Live, Cameras.camBrain.BlendTime));
        Assert.Equal(2.5, stage.TimeUntilOutcome(), 0.05);

        static (bool, bool, bool) Shown() =>
            (Her.dressedBody.IsActive, Her.nudeBody.IsActive, Her.censoredText.IsActive);
    }

    [Theory]
    [InlineData("coat.dare_hush")]
    [InlineData("coat.dare_fly")]
    public void AnyOtherDareKnocksTheBoreOffHisStool(string dare)
    {
        stage.Player.Choose("coat.ask_coat", "party.truth", dare);
        var bore = Player.Watch<StrangerMan>().Object.Require<Figure>();

        // The animator going off marks the moment of the blow, so her hand must be at his eyes in
        // that same frame.
        stage.Player.Until(() => !bore.Animator.Enabled);
        Assert.InRange(Vector3.Distance(Her.handRig.Position, bore.Eyes.Position), 0, 0.2f);
        Assert.Equal(3, stage.TimeUntilOutcome(), 0.05);
        Assert.InRange(bore.Head.Position.Y, 0, 0.4f);
        Assert.True(Her.dressedBody.IsActive);
    }

    /// <summary>
    /// Both buttons are looked up before either tap. The second tap goes to a point on the screen,
    /// so it does not depend on that button still being offered.
    /// </summary>
    private void TapBoth(string first, string second)
    {
        var point = stage.Player.Find(Terms.Text(first)).Point;
        var other = Player.Target(Terms.Text(second))!.Object;
        stage.Player.TapAt(point);
        stage.Player.TapAt(Player.Spot(other));
    }
}
