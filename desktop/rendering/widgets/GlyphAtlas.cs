namespace Smitten.Desktop;

/// <summary>One texture with the field of every glyph that has been shown, packed on shelves.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int Side = 2048;

    private readonly GL gl;
    private readonly uint texture;
    private readonly Dictionary<GlyphKey, (Area Bounds, Area AtlasFrame)> packed = [];
    private (int X, int Y, int Height) shelf;

    public GlyphAtlas(GL gl)
    {
        (this.gl, texture) = (gl, gl.GenTexture());
        Bind();
        fixed (byte* blank = new byte[Side * Side])
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.R8,
                Side,
                Side,
                0,
                PixelFormat.Red,
                PixelType.UnsignedByte,
                blank
            );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    /// <summary>In ems from the glyph's origin: what its field covers, and where the whole atlas then lies.</summary>
    /// <summary>Set when it last started afresh, and the picture that was being drawn may be garbled.</summary>
    public bool HasStartedAfresh { get; set; }

    public (Area Bounds, Area AtlasFrame) Find(GlyphKey key) =>
        packed.TryGetValue(key, out var known) ? known : packed[key] = Pack(GlyphField.Of(key));

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Dispose() => gl.DeleteTexture(texture);

    private (Area, Area) Pack(GlyphField field)
    {
        if (shelf.X + field.Width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        // It holds some six hundred glyphs. Beyond that it starts afresh, which may garble one picture.
        if (shelf.Y + field.Height > Side)
        {
            packed.Clear();
            shelf = default;
            HasStartedAfresh = true;
        }
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* texels = field.Texels)
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                shelf.X,
                shelf.Y,
                (uint)field.Width,
                (uint)field.Height,
                PixelFormat.Red,
                PixelType.UnsignedByte,
                texels
            );
        var corner = field.Bounds.Min - new Vector2(shelf.X, shelf.Y) / GlyphField.TexelsPerEm;
        shelf = (shelf.X + field.Width, shelf.Y, Math.Max(shelf.Height, field.Height));
        return (field.Bounds, new Area(corner, corner + new Vector2(Side / GlyphField.TexelsPerEm)));
    }
}
