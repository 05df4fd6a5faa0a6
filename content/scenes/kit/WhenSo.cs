namespace Smitten.Content;

/// <summary>A cue for the acting, given once, in the first frame in which something that the rules do is so.</summary>
public sealed class WhenSo(Func<bool> condition, Action cue) : Component
{
    private bool isGiven;

    protected override void OnFrame()
    {
        if (isGiven || !condition())
            return;
        isGiven = true;
        cue();
    }
}
