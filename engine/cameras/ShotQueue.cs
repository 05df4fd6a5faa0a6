namespace Smitten.Engine;

/// <summary>The running virtual cameras, the one raised last at the end.</summary>
internal sealed class ShotQueue
{
    private readonly List<VirtualCamera> shots = [];

    public void Raise(VirtualCamera shot)
    {
        shots.Remove(shot);
        shots.Add(shot);
    }

    public void Remove(VirtualCamera shot) => shots.Remove(shot);

    /// <summary>Lets every shot keep up with its targets, so that none has to catch up when it goes live.</summary>
    public void Track()
    {
        foreach (var shot in shots)
            shot.Track();
    }

    public VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var shot in shots)
            if (foremost == null || shot.Priority >= foremost.Priority)
                foremost = shot;
        return foremost;
    }
}
