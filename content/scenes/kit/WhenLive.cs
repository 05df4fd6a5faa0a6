namespace Smitten.Content;

/// <summary>A cue for the acting, given once, when the brain first goes to a shot: the moment a stage begins to move.</summary>
public sealed class WhenLive(CameraBrain brain, VirtualCamera shot, Action cue) : Component
{
    protected override void OnFrame()
    {
        if (brain.Live != shot)
            return;
        cue();
        Enabled = false;
    }
}
