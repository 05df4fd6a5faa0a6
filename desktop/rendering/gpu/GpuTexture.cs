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
        Store(0, width, height, (byte*)null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    /// <param name="shrinkable">Whether it may be shown at less than half its size, and so needs mipmaps.</param>
    public GpuTexture(GL gl, PixelTexture pixels, bool shrinkable)
        : this(gl, pixels.Width, pixels.Height)
    {
        var rows = UpsideDown(pixels.Rgba, pixels.Height);
        Store(0, Width, Height, rows);
        if (!shrinkable)
            return;
        StoreSmallerLevels(rows);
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

    /// <summary>
    /// Each level half the size of the one before, its pixels the mean of the four they cover. Made here: a software
    /// driver makes its own with shaders that it compiles when first asked, which held up a picture, in play too, by
    /// about a tenth of a second.
    /// </summary>
    private void StoreSmallerLevels(byte[] rows)
    {
        var (width, height, larger) = (Width, Height, rows);
        var room = Math.Max(1, width / 2) * Math.Max(1, height / 2) * 4;
        byte[][] levels = [new byte[room], new byte[room]];
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight, smaller) = (Math.Max(1, width / 2), Math.Max(1, height / 2), levels[level % 2]);
            Halve(larger, width, height, smaller, halfWidth, halfHeight);
            Store(level, halfWidth, halfHeight, smaller);
            (width, height, larger) = (halfWidth, halfHeight, smaller);
        }
    }

    private static void Halve(byte[] from, int width, int height, byte[] into, int halfWidth, int halfHeight)
    {
        for (var y = 0; y < halfHeight; y++)
        {
            var (upper, lower) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                var (a, b, c, d, to) = (
                    (upper + left) * 4,
                    (upper + right) * 4,
                    (lower + left) * 4,
                    (lower + right) * 4,
                    (y * halfWidth + x) * 4
                );
                for (var channel = 0; channel < 4; channel++)
                    into[to + channel] = (byte)(
                        (from[a + channel] + from[b + channel] + from[c + channel] + from[d + channel] + 2) >> 2
                    );
            }
        }
    }

    private void Store(int level, int width, int height, ReadOnlySpan<byte> rows)
    {
        fixed (byte* first = rows)
            Store(level, width, height, first);
    }

    private void Store(int level, int width, int height, byte* rows) =>
        gl.TexImage2D(
            TextureTarget.Texture2D,
            level,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            rows
        );

    private void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
