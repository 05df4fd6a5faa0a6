namespace Smitten.Playtest;

/// <summary>A line of the game's log, at so many unscaled seconds since boot.</summary>
public readonly record struct LogLine(double Seconds, LogLevel Level, string Text)
{
    public override string ToString() => $"{Seconds:F2} {Level.ToString().ToLowerInvariant()} {Text}";
}
