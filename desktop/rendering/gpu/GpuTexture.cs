namespace Smitten.Desktop;

/// <summary>Premultiplied sRGB pixels on the GPU, with v = 0 at the bottom.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    /// <summary>A blank one, to be drawn into.</summary>
    public GpuTexture(GL gl, int width, int height)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        Store(null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    /// <param name="shrinkable">Whether it may be shown at less than half its size, and so needs mipmaps.</param>
    public GpuTexture(GL gl, PixelTexture pixels, bool shrinkable)
        : this(gl, pixels.Width, pixels.Height)
    {
        fixed (byte* rows = UpsideDown(pixels.Rgba, pixels.Height))
            Store(rows);
        if (!shrinkable)
            return;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        // One level a pixel is half the work of blending two, and leaning to the larger keeps it sharp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.4f);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public PixelTexture Read()
    {
        var rows = new byte[Width * Height * 4];
        Bind();
        fixed (byte* first = rows)
            gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        return new PixelTexture(Width, Height, UpsideDown(rows, Height));
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private static byte[] UpsideDown(ReadOnlySpan<byte> rows, int count)
    {
        var (flipped, stride) = (new byte[rows.Length], rows.Length / count);
        for (var row = 0; row < count; row++)
            rows.Slice(row * stride, stride).CopyTo(flipped.AsSpan((count - 1 - row) * stride));
        return flipped;
    }

    private void Store(byte* rows) =>
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)Width,
            (uint)Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            rows
        );

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
