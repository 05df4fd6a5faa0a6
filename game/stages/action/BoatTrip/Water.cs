namespace Runtime.Stages.BoatTrip;

/// <summary>Drifts the sparkle of the sea: its pattern slides by <see cref="speed"/>, and wraps every tile.</summary>
public sealed class Water : Component
{
    /// <summary>The pattern that slides, a sheet that repeats every <see cref="tile"/> metres along x and z.</summary>
    public required SceneObject mat;

    /// <summary>Metres a second along x and z.</summary>
    public required Vector2 speed;

    public required float tile;

    private Vector2 _offset;

    protected override void OnFrame()
    {
        _offset += speed * Clock.Delta;
        _offset = new Vector2(Wrap(_offset.X), Wrap(_offset.Y));
        mat.LocalPosition = new Vector3(_offset.X, mat.LocalPosition.Y, _offset.Y);
    }

    private float Wrap(float value) => value - MathF.Floor(value / tile) * tile;
}
