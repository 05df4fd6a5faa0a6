namespace Smitten.Desktop;

/// <summary>The box that a shadow map covers.</summary>
/// <param name="Texel">The width of one of its texels, in metres.</param>
internal readonly record struct LightView(Matrix4x4 ToClip, float Texel)
{
    /// <summary>How many times deeper than wide the box is.</summary>
    private const float Depth = 3;

    /// <summary>
    /// Fits a ball around the shadowed part of the view. A ball keeps its size as the camera turns, and it moves in
    /// whole texels, so that the edges of shadows do not crawl.
    /// </summary>
    public static LightView Covering(in Viewpoint view, int resolution)
    {
        var (range, spread) = (MathF.Max(view.Mood.ShadowRange, 0.1f), view.Slopes.LengthSquared());
        var ahead = MathF.Min(range, range * (1 + spread) / 2);
        var radius = MathF.Sqrt((range - ahead) * (range - ahead) + range * range * spread);
        var texel = 2 * radius / resolution;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(-view.Mood.ToKeyLight)));
        var centre = Vector3.Round(Vector3.Transform(view.Eye + view.Forward * ahead, turn) / texel) * texel;
        var fit = Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius * Depth));
        return new LightView(turn * Matrix4x4.CreateTranslation(-centre) * fit, texel);
    }
}
