using Runtime.Stages.CastleDrive;
using Smitten.Playtest;

namespace Smitten.Tests.Stages;

public sealed class CastleDriveTests
{
    private const string Scene = "CastleDrive";

    private static CastleDriveCarView Car() => Player.Watch<CastleDriveCarView>();

    [Fact]
    public void AVillagerWalkedIntoTheStandingCarGoesLimpAndFailsTheStageTwoSecondsLater()
    {
        using var stage = new StageUnderTest(Scene);
        var car = Car();
        stage.Player.Until(() => car.State == ECarState.Idle);
        var walker = World.All<CastleObstacle>().First();
        var crashes = 0;
        car.Crashed.AddListener(() => crashes++);

        var touched = Ram(stage, car, walker);
        stage.Player.Until(() => stage.Outcomes.Any());

        Assert.Equal(2, stage.Run.Seconds - touched, 0.05);
        Assert.Contains(Outcomes.Failure, Assert.Single(stage.Outcomes));
        Assert.Equal(1, crashes);
        Assert.Equal(ECarState.None, car.State);
        Assert.False(walker.IsMoving || walker.collider.Enabled || walker.Object.Require<Animator>().Enabled);
        Assert.True(walker.Object.Require<Ragdoll>().IsLimp);
    }

    /// <summary>Puts the car where the villager is, and says when the two touched.</summary>
    private static double Ram(StageUnderTest stage, CastleDriveCarView car, CastleObstacle walker)
    {
        car.Object.Position = walker.Object.Position;
        stage.Player.Wait(2 / 60f);
        return stage.Run.Seconds;
    }
}
