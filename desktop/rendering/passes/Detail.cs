namespace Smitten.Desktop;

/// <summary>
/// What has to be worked out for each pixel of a patch. The rest is done at its corners, which looks the same where
/// triangles are small or plain, and halves the work of a software driver.
/// </summary>
[Flags]
internal enum Detail
{
    None = 0,
    PixelLight = 1,
    PixelShadow = 2,
    All = PixelLight | PixelShadow,
}

internal static class DetailChoice
{
    // Lengths of a triangle's side: what the eye cannot tell from a point, and over which matt light barely bends.
    private const float FinePixels = 9;
    private const float EvenMetres = 0.7f;
    private const float EvenShareOfDistance = 0.3f;

    /// <summary>A shadow's edge is blurred over four texels of its map, so corners this close together catch it.</summary>
    private const float FineTexels = 2.5f;

    public static Detail For(in Patch patch, float scale, float distance, in Viewpoint view, float shadowTexel)
    {
        var side = patch.TriangleSide * scale;
        if (side * view.PixelsPerMetre(distance) < FinePixels)
            return Detail.None;
        var isEven = !patch.IsGlossy && side < MathF.Max(EvenMetres, distance * EvenShareOfDistance);
        var showsShadowEdges = distance < view.Mood.ShadowRange && side > shadowTexel * FineTexels;
        return (isEven ? Detail.None : Detail.PixelLight) | (showsShadowEdges ? Detail.PixelShadow : Detail.None);
    }
}
