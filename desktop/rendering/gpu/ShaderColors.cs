namespace Smitten.Desktop;

/// <summary>Colours in the forms that shaders take.</summary>
internal static class ShaderColors
{
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Light adds up in this form. Squaring stands in for the sRGB curve, as a root does on the way back.</summary>
    public static Vector3 ToLinear(this Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    /// <summary>Four shares as four bytes, x first in memory.</summary>
    public static uint ToBytes(this Vector4 shares)
    {
        var bytes = Vector4.Clamp(shares, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
