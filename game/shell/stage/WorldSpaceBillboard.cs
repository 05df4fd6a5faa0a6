/// <summary>Keeps its object facing the way that the main camera looks.</summary>
public sealed class WorldSpaceBillboard : Component
{
    // After the cameras have moved, or it would trail them by a frame.
    protected override FramePhase Phase => FramePhase.Layout;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }
}
