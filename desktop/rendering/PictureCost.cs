namespace Smitten.Desktop;

/// <summary>What the last picture took.</summary>
public sealed class PictureCost
{
    /// <summary>Of the meshes that the screen's cameras drew; shadows and films are left out.</summary>
    public int Triangles { get; internal set; }

    /// <summary>Of every pass of this picture; a still, taken once and kept, is left out.</summary>
    public int DrawCalls { get; internal set; }
}
