namespace Smitten.Content;

/// <summary>Keeps a shot at a fixed offset from something that moves, looking at it, without turning with it.</summary>
internal sealed class Tracking(SceneObject subject, Vector3 from, Vector3 at) : Component
{
    protected override FramePhase Phase => FramePhase.Rigs;

    protected override void OnLateFrame()
    {
        Object.Position = subject.Position + from;
        Object.LookAt(subject.Position + at);
    }
}
