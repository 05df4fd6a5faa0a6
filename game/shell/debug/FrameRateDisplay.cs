using System.Diagnostics;

namespace Runtime.Utility;

/// <summary>Shows how many frames were played in the last second by the wall clock.</summary>
public sealed class FrameRateDisplay(Label label) : Component
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private int frames;

    protected override void OnFrame()
    {
        frames++;
        if (watch.Elapsed.TotalSeconds < 1)
            return;
        label.Text = Terms.Text("console_frame_rate", frames / watch.Elapsed.TotalSeconds);
        frames = 0;
        watch.Restart();
    }
}
