namespace Smitten.Desktop;

/// <summary>Turns the time that passes into whole frames of 1/60 s.</summary>
internal sealed class FramePacer
{
    /// <summary>A machine that needs more frames than this between two pictures plays more slowly instead.</summary>
    public const int MostFramesPerPicture = 5;

    // A frame may run this share early or late without a neighbour being skipped or doubled. Without such slack a
    // 60 Hz display, whose ticks wobble about the frames' own, would stutter.
    private const double Slack = 0.25;

    private double owed;

    public double SecondsUntilDue => Math.Max(0, 1 - owed) / Clock.FramesPerSecond;

    /// <summary>How many frames to play, now that some more time has passed.</summary>
    public int Advance(double seconds)
    {
        var passed = seconds * Clock.FramesPerSecond;
        owed = Math.Min(owed + passed, MostFramesPerPicture);
        var inStep = Math.Round(passed);
        var frames = inStep >= 1 && owed - inStep is > -Slack and < 1 + Slack ? inStep : Math.Floor(Math.Max(owed, 0));
        owed -= frames;
        return (int)frames;
    }
}
