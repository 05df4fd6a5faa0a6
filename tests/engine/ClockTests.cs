/*
 * Checks which clock each kind of wait, tween and delayed call runs on, and when routines resume
 * or end. Tests queue actions that note their firing, step the world by counted frames, 60 to a
 * second, and often look both one frame early and on the frame due. Then turns a wait and an
 * action into a routine, and Script gives routines an object to run on.
 */
namespace Smitten.Tests.Core;

public sealed class ClockTests : WorldTest
{
    [Fact]
    public void OnlyGameTimeStandsStillAndOnlyRealTimeSurvivesKillAll()
    {
        List<string> fired = [];
        var script = Spawn().Add(new Script());
        script.StartRoutine(Then(Wait.Seconds(1), () => fired.Add("routine")));
        Tween.Value(null, 0, 1, 1, _ => { }).OnComplete(() => fired.Add("tween"));
        Tween.After(0.5f, () => fired.Add("call")).Delayed(0.5f);
        Tween.After(2, () => fired.Add("killed call"));
        RealTime.After(2, () => fired.Add("real"));
        RealTime.After(2, () => fired.Add("cancelled")).Dispose();

        // With game time stopped, 60 steps still bring up the call due at 0.5 + 0.5 s, while the
        // routine, the tween and physics stand still.
        Clock.Scale = 0;
        Step(59);
        Assert.Empty(fired);
        Step();
        Assert.Equal(["call"], fired);
        Assert.Equal(0, script.PhysicsSteps);

        // Ends the tween and the call due at 2 s. The routine and the real-time call live on and
        // both fall due at step 120, after one second of game time and two of real time.
        Tween.KillAll();
        Clock.Scale = 1;
        Step(59);
        Assert.Equal(["call"], fired);
        Step();
        Assert.Equal(["call", "routine", "real"], fired);
        Assert.Equal(50, script.PhysicsSteps);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void AnUnscaledWaitEndsOnTheFrameItsSecondsAreUpWhateverTheScale(float scale)
    {
        List<string> fired = [];
        var script = Spawn().Add(new Script());
        var doomed = Spawn().Add(new Script());
        Clock.Scale = scale;
        script.StartRoutine(Then(Wait.UnscaledSeconds(1), () => fired.Add("unscaled")));
        var stopped = script.StartRoutine(Then(Wait.UnscaledSeconds(0.5f), () => fired.Add("stopped")));
        doomed.StartRoutine(Then(Wait.UnscaledSeconds(0.5f), () => fired.Add("destroyed")));

        Step(20);
        // At step 20 both half-second waits are 10 frames short, so neither may fire; the
        // remaining one ends on step 60 at any scale.
        stopped.Stop();
        doomed.Object.Destroy();
        Step(39);
        Assert.Empty(fired);
        Step();
        Assert.Equal(["unscaled"], fired);
    }

    [Fact]
    public void ARoutineEndsWithADeactivationEvenIfItsObjectComesBack()
    {
        var script = Spawn().Add(new Script());
        var routine = script.StartRoutine(Then(Wait.Frame, () => Assert.Fail("It went on.")));
        script.Object.ActiveSelf = false;
        script.Object.ActiveSelf = true;
        Step(2);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void NestedRoutinesConditionsAndTheEndOfAFrameResumeWhenDue()
    {
        List<long> frames = [];
        Spawn().Add(new Script()).StartRoutine(Outer());
        Step(10);
        // The nested routine ends in frame 4 and the outer one goes on at the end of that same
        // frame, hence 4 twice, then 5.
        Assert.Equal([4, 4, 5], frames);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Then(Wait.Until(() => Clock.Frame >= 4), () => frames.Add(Clock.Frame)));
            yield return Wait.EndOfFrame;
            frames.Add(Clock.Frame);
            yield return Wait.Frame;
            frames.Add(Clock.Frame);
        }
    }

    private static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private sealed class Script : Component
    {
        public int PhysicsSteps { get; private set; }

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
