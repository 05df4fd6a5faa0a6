namespace Smitten.Engine;

/// <summary>Waits that ignore the time scale and outlive scene loads and the killing of all tweens.</summary>
public static class RealTime
{
    private static PriorityQueue<Alarm, (double Due, long Order)> Alarms => World.Service<Agenda>().Alarms;

    /// <summary>Calls back after so many seconds, unless the result is disposed of first.</summary>
    public static IDisposable After(float seconds, Action callback)
    {
        var alarm = new Alarm { Callback = callback };
        var due = Clock.UnscaledTime + MathF.Max(seconds, Clock.UnscaledDelta);
        Alarms.Enqueue(alarm, (due, World.Service<Agenda>().Issued++));
        return alarm;
    }

    internal static void FireDue()
    {
        while (Alarms.TryPeek(out _, out var next) && next.Due <= Clock.UnscaledTime + Clock.Slack)
            Log.Guard(Alarms.Dequeue().Callback);
    }

    private sealed class Alarm : IDisposable
    {
        public Action? Callback { get; set; }

        public void Dispose() => Callback = null;
    }

    private sealed class Agenda
    {
        public PriorityQueue<Alarm, (double, long)> Alarms { get; } = new();
        public long Issued { get; set; }
    }
}
