namespace Smitten.Content;

/// <summary>
/// Carries the following shot down the middle of the track, leaning only a little towards his lane, so that both
/// lanes' gates stay in view.
/// </summary>
internal sealed class TrackDolly(SceneObject runner) : Component
{
    private const float Lean = 0.35f;

    protected override void OnLateFrame() => Object.Position = runner.Position with { X = runner.Position.X * Lean };
}
