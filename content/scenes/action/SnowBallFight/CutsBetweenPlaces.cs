namespace Smitten.Content;

/// <summary>
/// Cuts, rather than blends, from a shot of one place to a shot of another, since a blend between them would fly
/// through walls. The brain reads its blend time at each change of shot, which this sets just before.
/// </summary>
internal sealed class CutsBetweenPlaces(CameraBrain brain, VirtualCamera[] indoors) : Component
{
    private readonly float blend = brain.BlendTime;

    protected override void OnLateFrame()
    {
        var next = World
            .All<VirtualCamera>()
            .Where(shot => shot.IsRunning)
            .OrderByDescending(shot => shot.Priority)
            .FirstOrDefault();
        var isInside = (VirtualCamera? shot) => shot != null && indoors.Contains(shot);
        brain.BlendTime =
            brain.Live != null && next != brain.Live && isInside(next) != isInside(brain.Live) ? 0 : blend;
    }
}
