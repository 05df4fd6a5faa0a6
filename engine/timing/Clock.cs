namespace Smitten.Engine;

/// <summary>Time, counted in frames so that a run can be repeated. Game time follows <see cref="Scale"/>.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>The game time that one physics step covers.</summary>
    public const float PhysicsDelta = 1f / 50;

    /// <summary>Allowance for rounding, so that a wait of a whole number of frames ends on that frame.</summary>
    internal const double Slack = 1e-4;

    public static long Frame => State.Frame;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => State.Delta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => State.Time;
    public static double UnscaledTime => (double)Frame / FramesPerSecond;

    /// <summary>How fast game time runs, from the next frame on; 0 holds it still.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>The calendar clock, in local time.</summary>
    public static DateTime Now => World.Host.Now();

    private static Hands State => World.Service<Hands>();

    internal static void Advance()
    {
        var state = State;
        state.Frame++;
        state.Delta = UnscaledDelta * state.Scale;
        state.Time += (double)state.Scale / FramesPerSecond;
    }

    internal static bool TakePhysicsStep()
    {
        var state = State;
        var due = (state.PhysicsSteps + 1) * (double)PhysicsDelta <= state.Time + Slack;
        if (due)
            state.PhysicsSteps++;
        return due;
    }

    private sealed class Hands
    {
        public long Frame;
        public long PhysicsSteps;
        public double Time;
        public float Delta = UnscaledDelta;
        public float Scale = 1;
    }
}
