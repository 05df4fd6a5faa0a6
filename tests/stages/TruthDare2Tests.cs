/*
 * Plays the truth or dare party through its dialogue choices and checks the hearts, the ice, the
 * cheering couple, the cameras and the win. The views announce their beats through signals, and
 * TimeUntil turns such a signal into a measured wait. It only hears what is raised after it is
 * called, so the tests have to wait for the beats in the order in which they happen.
 */
using Runtime.Views.TruthDareCameraHandler2;
using Runtime.Views.TruthDareFemale2;
using Runtime.Views.TruthDareMale2;
using Runtime.Views.TruthDareUIHandler2;
using Smitten.Content;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class TruthDare2Tests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each case gets its own
    /// stage, and Dispose closes it again.
    /// </summary>
    private readonly StageUnderTest stage = new("TruthDare2");

    private static TruthDareMale2View Him => Player.Watch<TruthDareMale2View>();
    private static TruthDareFemale2View Her => Player.Watch<TruthDareFemale2View>();
    private static TruthDareCameraHandler2View Cameras => Player.Watch<TruthDareCameraHandler2View>();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("boot.kind_answer", true)]
    [InlineData("boot.honest_answer", false)]
    public void OnlyTheKindAnswerEarnsHeartsAndEitherLeadsToHisSpin(string answer, bool hearts)
    {
        stage.Player.Choose("party.truth", answer);

        stage.Player.Wait(1.5f);
        Assert.Equal(hearts, Her.heartParticle.IsEmitting);
        Assert.Equal(0, Her.rig.Weight);
        // Brings the total to 2.1 seconds, so the hearts have to stop between 1.5 and 2.1 seconds
        // after the answer.
        stage.Player.Wait(0.6f);
        Assert.False(Her.heartParticle.IsEmitting);

        TimeUntil(Her.EndEmotionAnimation);
        Assert.Equal(2, TimeUntil(Him.StartToSpinBottle), 0.05);
        Assert.Equal(1, Her.rig.Weight);
    }

    [Fact]
    public void AChoiceCountsOnceAfterItsViewWasEnabledAgain()
    {
        var (ui, dares) = (Player.Watch<TruthDareUIHandler2View>(), 0);
        ui.MaleSelectDare.AddListener(() => dares++);
        // Turning the view off and on makes it subscribe again. If the old subscription were still
        // there, one choice would be counted twice.
        ui.Enabled = false;
        ui.Enabled = true;

        stage.Player.Choose("party.dare");
        stage.Player.Wait(0.1f);
        Assert.Equal(1, dares);
    }

    [Fact]
    public void TheIceGoesInPuffsHimUpAndDropsOut()
    {
        stage.Player.Choose("party.dare");

        Assert.Equal(2, stage.TimeUntil(() => Him.iceOnTable.IsActive), 0.05);
        Assert.Equal(2, stage.TimeUntil(() => Him.iceInHand.IsActive), 0.05);
        Assert.False(Him.iceOnTable.IsActive);
        Assert.DoesNotContain(Him.iceCubes, cube => cube.Object.IsActive);

        // A cube that is no longer kinematic is left to physics, so this is the moment the ice
        // starts to fall.
        stage.Player.Until(() => !Him.iceCubes[0].IsKinematic);
        Assert.Equal(2, TimeUntil(Him.IcedPants), 0.05);
        Assert.All(Him.iceCubes, cube => Assert.InRange(cube.Object.Position.Y, 0, 0.1f));
        Assert.DoesNotContain(Him.iceCubes, cube => cube.Object.IsActive);
        // The puff is at its full 100 when the signal comes and is back at 0 after 1.25 seconds.
        Assert.Equal(100, Him.pantMesh[0]);
        Assert.Equal(1.25, stage.TimeUntil(() => Him.pantMesh[0] == 0), 0.05);
    }

    [Fact]
    public void TheOtherCoupleCheerAtBothSpins()
    {
        foreach (var spin in (Signal[])[Her.BottleSpinned, Him.BottleSpinned])
        {
            // Her spin comes without any choice, but his needs one, so the dare is picked only on
            // the second round.
            if (spin == Him.BottleSpinned)
                stage.Player.Choose("party.dare");
            TimeUntil(spin);
            stage.Player.Wait(0.1f);
            Assert.Equal((1, 1), Cheering());
            stage.Player.Wait(4.5f);
            Assert.Equal((0, 0), Cheering());
        }

        static (float, float) Cheering() => (Her.otherGirlAnimator.LayerWeight(1), Him.otherManAnimator.LayerWeight(1));
    }

    [Fact]
    public void HerPeckLandsOnTheBootAndWinsTwoSecondsLater()
    {
        stage.Player.Choose("party.truth", "boot.kind_answer");
        TimeUntil(Him.BottleSpinned);

        // Two beats of three and five seconds lie between his spin and the end of her line.
        Assert.Equal(3 + 5, TimeUntil(Player.Watch<TruthDareUIHandler2View>().GirlTruthDialogMade), 0.1);
        stage.Player.Wait(0.1f);
        Assert.Equal((Cameras.lickCam, 0.5f), (Cameras.camBrain.Live, Cameras.camBrain.BlendTime));

        TimeUntil(Her.LickedFeet);
        // A point 0.18 units along the foot bone's own z axis, which puts it at the toe cap and
        // not at the ankle.
        var toeCap = Her.otherGirlAnimator.Object.Require<Figure>()[Bone.RightFoot].PointToWorld(new(0, 0, 0.18f));
        Assert.InRange(Vector3.Distance(toeCap, Her.Object.Require<Figure>().Mouth.Position), 0, 0.1f);
        Assert.Equal(2, stage.TimeUntilOutcome(), 0.05);
        Assert.Equal((Cameras.femaleCam, 0.5f), (Cameras.camBrain.Live, Cameras.camBrain.BlendTime));
    }

    /// <summary>
    /// Listens once and drops the listener after the first raise, so the same signal can be waited
    /// for again.
    /// </summary>
    private double TimeUntil(Signal callback)
    {
        var isRaised = false;
        callback.AddOnce(() => isRaised = true);
        return stage.TimeUntil(() => isRaised);
    }
}
