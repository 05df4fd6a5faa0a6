namespace Smitten.Content;

/// <summary>
/// What she looks at when she looks at him: his face, which gives way to the lens as the camera takes his point of view.
/// </summary>
public sealed class HisEyes(Figure him, VirtualCamera pointOfView) : Component
{
    /// <summary>Metres from his point of view at which the camera no longer stands in for him.</summary>
    private const float Apart = 1.2f;

    /// <summary>Even then she looks a little towards the lens, so that her face is not lost in profile.</summary>
    private const float Truest = 0.8f;

    protected override void OnFrame()
    {
        if (Camera.Main?.Object.Position is { } lens)
            Object.Position = Vectors.Lerp(
                lens,
                him.Eyes.Position,
                MathF.Min(Truest, Vector3.Distance(lens, pointOfView.Object.Position) / Apart)
            );
    }
}
