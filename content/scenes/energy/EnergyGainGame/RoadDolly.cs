namespace Smitten.Content;

/// <summary>Carries the camera down the road. It leans only a little after the runner, so both lanes stay in view.</summary>
internal sealed class RoadDolly(SceneObject runner) : Component
{
    private const float Lean = 0.3f;

    protected override void OnLateFrame()
    {
        var fraction = PartyPier.Road.NearestTo(runner.Position);
        var centre = PartyPier.Road.PointAt(fraction) with { Z = runner.Position.Z };
        Object.Rotation = PartyPier.Road.RotationAt(fraction);
        Object.Position = Vectors.Lerp(centre, runner.Position, Lean);
    }
}
