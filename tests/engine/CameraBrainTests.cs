/*
 * Checks how a CameraBrain picks its live shot by priority and brings the camera to it by cut or
 * blend. Each test starts with near live at x 0 and far waiting at x 10, so X tells how far a
 * switch has come; 60 steps make a second. Tests of arrivals go through InNextFrame, which makes a
 * change inside a routine and records the frame in which the wait after it ends.
 */
namespace Smitten.Tests;

public sealed class CameraBrainTests : WorldTest
{
    private readonly CameraBrain brain;
    private readonly VirtualCamera near;
    private readonly VirtualCamera far;

    public CameraBrainTests()
    {
        (near, far) = (ShotAt(0, priority: 15), ShotAt(10, priority: 5));
        brain = Spawn().Add(new Camera()).Object.Add(new CameraBrain { BlendTime = 1 });
        // Lets the brain take up near, so that later switches have a shot to blend from.
        Step();
    }

    private float X => brain.Object.Position.X;

    [Fact]
    public void ABlendKeepsTheTimeItStartedWithAndEndsOnTheShot()
    {
        (far.Priority, far.FieldOfView) = (20, 60);
        Step();
        // The blend has begun, so it must still take one second: 30 steps in all bring X to 5, and
        // 60 end it.
        brain.BlendTime = 9;
        Step(29);
        Assert.Equal(5, X, 0.01f);
        Assert.Equal(50, Camera.Main!.FieldOfView, 0.01f);
        Step(30);
        Assert.Equal(10, X);
        Assert.False(brain.IsBlending);
    }

    /// <summary>
    /// EaseIn has come a quarter of the way at half time (0.5 squared, 2.5 of 10), and Cut arrives
    /// at once despite the blend time of 1.
    /// </summary>
    [Theory]
    [InlineData(BlendStyle.EaseInOut, 5)]
    [InlineData(BlendStyle.Linear, 5)]
    [InlineData(BlendStyle.EaseIn, 2.5)]
    [InlineData(BlendStyle.Cut, 10)]
    public void HalfWayThroughABlendItsStyleSaysHowFarItHasCome(BlendStyle style, float halfWay)
    {
        brain.BlendStyle = style;
        far.Priority = 20;
        Step(30);
        Assert.Equal(halfWay, X, 0.01f);
    }

    [Fact]
    public void ASwitchInMidBlendStartsFromThePresentPose()
    {
        far.Priority = 20;
        Step(30);
        far.Priority = 5;
        // One frame into the new blend X is still about 5, so it starts from the pose reached, not
        // from far's 10; 59 more steps complete its own full second.
        Step();
        Assert.Equal(5, X, 0.02f);
        Step(59);
        Assert.Equal(0, X);
    }

    [Fact]
    public void WritesThatCancelWithinAFrameMakeNoSwitch()
    {
        brain.BlendTime = 0;
        far.Priority = 20;
        near.Priority = 25;
        Step();
        Assert.Equal(0, X);
    }

    [Fact]
    public void AmongEqualsTheOneRaisedLastIsLiveAndARestartedBrainCutsToIt()
    {
        far.Priority = 15;
        Play(1);
        near.Raise();
        // A restarted brain cuts; a one-second blend from far would still be near 10 after a
        // single step.
        brain.Enabled = false;
        brain.Enabled = true;
        Step();
        Assert.Equal(0, X);
    }

    [Fact]
    public void WithNoShotTheCameraStaysWhereItIsPut()
    {
        near.Object.ActiveSelf = far.Object.ActiveSelf = false;
        brain.Object.Position = new Vector3(3, 0, 0);
        Step(5);
        Assert.Equal(3, X);
    }

    [Fact]
    public void AShotFollowsAndFacesItsTargets()
    {
        var hero = Spawn();
        (near.Follow, near.FollowOffset, near.LookAt) = (hero, new Vector3(-2, 0, 0), hero);
        hero.Position = new Vector3(7, 0, 0);
        Step();
        Assert.Equal(5, X);
        Assert.Equal(90, brain.Object.Euler.Y, 0.01f);
    }

    /// <summary>
    /// Both shots stand about 5.1 (the root of 26) from the subject. A straight path would pass
    /// through (5, 0, 0), only 1 away, so the distance kept at half time shows an arc.
    /// </summary>
    [Fact]
    public void ABlendBetweenTwoSidesOfASubjectSwingsRoundIt()
    {
        var subject = new Vector3(5, 0, 1);
        foreach (var shot in new[] { near, far })
        {
            shot.Object.LookAt(subject);
            shot.SubjectDistance = Vector3.Distance(shot.Object.Position, subject);
        }
        far.Priority = 20;
        Step(30);
        Assert.Equal(near.SubjectDistance, Vector3.Distance(brain.Object.Position, subject), 0.01f);
        Assert.Equal(GameScreen.Centre.X, Camera.Main!.WorldToScreen(subject).X, 1f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 60)]
    [InlineData(1.5f, 90)]
    public void AShotArrivesInTheFrameAfterItsBlendEndsJustWhenAWaitOfTheBlendsTimeWould(float seconds, int frames)
    {
        // The change comes one frame from now. For a one-second blend, X is 10 after 60 steps, in
        // frame switched + 59, and the routine goes on in switched + 60. A cut likewise arrives
        // one frame after its switch.
        var switched = Clock.Frame + 1;
        brain.BlendTime = seconds;
        var arrived = InNextFrame(() => far.Priority = 20, () => brain.Arrival(far));
        var waited = InNextFrame(() => { }, () => Wait.Seconds(seconds));
        Step(frames);
        Assert.Equal((10, 0), (X, arrived.Count));
        Step();
        Assert.Equal([switched + frames], arrived);
        Assert.Equal(waited, arrived);
    }

    [Fact]
    public void ASwitchInMidBlendPutsOffTheArrivalAndTheNewBlendTakesItsOwnTime()
    {
        var toFar = InNextFrame(() => far.Priority = 20, () => brain.Arrival(far));
        Step(30);
        var switched = Clock.Frame + 1;
        var toNear = InNextFrame(() => (brain.BlendTime, far.Priority) = (0.5f, 5), () => brain.Arrival(near));
        Step(60);
        Assert.Equal([switched + 30], toNear);
        Assert.Empty(toFar);

        switched = Clock.Frame + 1;
        // The first routine is still waiting for far, and this cut back to it ends that wait one
        // frame later.
        InNextFrame(() => (brain.BlendTime, far.Priority) = (0, 20), () => Wait.Frame);
        Step(2);
        Assert.Equal([switched + 1], toFar);
    }

    [Fact]
    public void HeldTimeHoldsABlendsArrivalButNotACuts()
    {
        var toFar = InNextFrame(() => far.Priority = 20, () => brain.Arrival(far));
        Step(30);
        Clock.Scale = 0;
        Step(120);
        Assert.Empty(toFar);

        // Scale 0 has frozen the blend half way, but a cut has no time to sit through, so it
        // arrives in the next frame even now.
        var switched = Clock.Frame + 1;
        var toNear = InNextFrame(() => (brain.BlendTime, far.Priority) = (0, 5), () => brain.Arrival(near));
        Step(2);
        Assert.Equal([switched + 1], toNear);
    }

    /// <summary>
    /// Makes a change from a routine in the next frame, as the game's code does, before the brain's part of it; then
    /// waits, and gives the frame in which the routine goes on.
    /// </summary>
    private static List<long> InNextFrame(Action change, Func<Wait> wait)
    {
        // Handed back empty and filled as the world steps, so callers must step before they read
        // it.
        List<long> frames = [];
        Spawn().Add(new Script()).StartRoutine(Record());
        return frames;

        IEnumerator<Wait> Record()
        {
            yield return Wait.Frame;
            change();
            // Called only here, so that the arrival is asked for with the new priority and blend
            // time already set.
            yield return wait();
            frames.Add(Clock.Frame);
        }
    }

    private sealed class Script : Component;

    private static VirtualCamera ShotAt(float x, int priority)
    {
        var shot = Spawn().Add(new VirtualCamera { Priority = priority });
        shot.Object.Position = new Vector3(x, 0, 0);
        return shot;
    }
}
