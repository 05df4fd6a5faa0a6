namespace Smitten.Content;

/// <summary>
/// Cuts, rather than blends, from a shot of one place to a shot of another, since a blend between them would fly
/// through walls. The brain reads its blend time at each change of shot, which this sets just before.
/// </summary>
/// <param name="indoorsOnly">
/// What is seen only in the room: the shots of the grounds look towards it, and would draw it unseen behind the wall.
/// It is hidden only while both the shot on screen and the next one are outside.
/// </param>
internal sealed class CutsBetweenPlaces(CameraBrain brain, VirtualCamera[] indoors, Figure[] indoorsOnly) : Component
{
    private readonly float blend = brain.BlendTime;
    private readonly MeshVisual[] hideable =
    [
        .. indoorsOnly.SelectMany(figure => figure.Object.AllInTree<MeshVisual>()),
    ];
    private VirtualCamera[] shots = [];
    private bool isHidden;

    /// <summary>Every shot of the scene is made with it.</summary>
    protected override void OnFirstFrame() => shots = [.. World.All<VirtualCamera>()];

    protected override void OnLateFrame()
    {
        VirtualCamera? next = null;
        foreach (var shot in shots)
            if (shot.IsRunning && (next == null || shot.Priority > next.Priority))
                next = shot;
        var (live, isNextInside) = (brain.Live, IsInside(next));
        brain.BlendTime = live != null && next != live && isNextInside != IsInside(live) ? 0 : blend;
        var hide = live != null && !IsInside(live) && !isNextInside;
        if (hide == isHidden)
            return;
        isHidden = hide;
        foreach (var visual in hideable)
            visual.Enabled = !hide;
    }

    private bool IsInside(VirtualCamera? shot) => shot != null && Array.IndexOf(indoors, shot) >= 0;
}
