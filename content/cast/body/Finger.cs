namespace Smitten.Content;

/// <summary>A straight finger of the right hand, about the wrist. <paramref name="Bone"/> is its first joint.</summary>
internal sealed record Finger(Bone Bone, Vector3 Root, Vector3 Knuckle, Vector3 Tip, float Radius)
{
    private readonly float length = Vector3.Distance(Root, Tip);

    public Vector3 Axis { get; } = (Tip - Root).Normalized();

    public float DistanceTo(Vector3 point) =>
        Vector3.Distance(point, Root + Axis * Math.Clamp(Vector3.Dot(point - Root, Axis), 0, length));

    /// <summary>Open at the root, which lies inside the palm, and round at the tip.</summary>
    public SoftMesh Tube(Detail detail)
    {
        var (sides, straightRings, tipRings) = detail.Pick((9, 9, 3), (4, 3, 1), (3, 2, 1));
        var turn = Rotations.Between(Vectors.Forward, Axis);
        return new SoftMesh().Net(
            sides,
            straightRings + tipRings,
            (side, ring) =>
            {
                var along = MathF.Min(ring / (straightRings - 1f), 1);
                var (ahead, around) = MathF.SinCos(Math.Max(ring - straightRings + 1, 0) * MathF.PI / 2 / tipRings);
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var normal = new Vector3(cos * around, sin * around, ahead).Rotated(turn);
                var radius = Radius * (ring == 0 ? 0.7f : 1 - 0.17f * along);
                return new Vertex(
                    Root + Axis * float.Lerp(-0.006f, length, along) + normal * radius,
                    normal,
                    Color.White
                );
            },
            closed: true
        );
    }
}
