/*
 * Steps a stack of enumerators, of which only the top one advances, until it yields a wait that
 * isn't nested. RoutineRunner calls Proceed once at the start, then Resume in each pass. Nothing
 * more runs once the stack is empty, the owner is gone or its object's Sleeps count has changed.
 */
namespace Smitten.Engine;

/// <summary>A piece of script that runs across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private readonly int ownerSleeps;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        ownerSleeps = owner.Object.Sleeps;
        // With an owner that isn't awake the stack stays empty, so no step ever runs.
        if (owner.Object.IsAwake)
            calls.Push(steps);
    }

    public bool IsRunning => calls.Count > 0 && Owner.Exists && Owner.Object.Sleeps == ownerSleeps;

    internal Component Owner { get; }

    private bool WaitIsOver =>
        wait.AtEndOfFrame
        || (Clock.Frame > waitFrame && WaitClock + Clock.Slack >= waitEnd && (wait.Condition?.Invoke() ?? true));

    private double WaitClock => wait.Unscaled ? Clock.UnscaledTime : Clock.Time;

    public void Stop() => calls.Clear();

    internal void Resume(bool atEndOfFrame)
    {
        if (IsRunning && wait.AtEndOfFrame == atEndOfFrame)
            Proceed(afterWait: true);
    }

    internal void Proceed(bool afterWait)
    {
        // Covers the wait's condition as well as the steps: either one throwing ends this routine
        // alone.
        try
        {
            if (!afterWait || WaitIsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"{Owner}: {exception}");
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                // The step may have called Stop, leaving nothing to pop.
                calls.TryPop(out _);
            }
            else if (steps.Current.Nested is { } nested && IsRunning)
            {
                // Pushing after a step has stopped its own routine would set it running again,
                // hence the IsRunning check.
                calls.Push(nested);
            }
            else
            {
                (wait, waitFrame) = (steps.Current, Clock.Frame);
                waitEnd = WaitClock + wait.Duration;
                return;
            }
        }
    }
}
