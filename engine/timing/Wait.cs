namespace Smitten.Engine;

/// <summary>What a routine yields.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Resumes in this frame, after everything has moved and before anything is destroyed.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal bool AtEndOfFrame { get; private init; }
    internal float Duration { get; private init; }
    internal bool Unscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds of unscaled time, which runs on while the time scale holds game time still.</summary>
    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine, at once and to its end.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Nested = routine };
}
