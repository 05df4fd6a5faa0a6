namespace Smitten.Desktop;

/// <summary>Keeps every kind of <see cref="Texture"/> on the GPU while it is being shown.</summary>
internal sealed class TextureCache(GL gl, MeshStock stock) : IDisposable
{
    public const int LongestSide = 2048;

    private readonly GpuCache<Texture, GpuTexture> uploaded = new();
    private readonly GpuTexture blank = new(gl, new PixelTexture(1, 1, [0, 0, 0, 0]), shrinkable: false);

    public FilmRack Films { get; } = new(gl);

    public StillStudio Stills { get; } = new(stock);

    public int Count => uploaded.Count + Films.Count;

    /// <summary>
    /// The longest side in pixels of a drawing's raster: a little more than the window's diagonal, since whatever is shown
    /// larger lies mostly outside it.
    /// </summary>
    public int LongestRaster { get; set; } = LongestSide;

    /// <summary>Binds it to the active unit, fit to be shown at a size in pixels.</summary>
    public void Bind(Texture texture, Vector2 shownSize) => Get(texture, shownSize).Bind();

    public GpuTexture Get(Texture texture, Vector2 shownSize) =>
        texture switch
        {
            PixelTexture pixels => Uploaded(pixels),
            DrawnTexture drawn => Rasterised(drawn, shownSize),
            FilmTexture film => Films.Show(film),
            StillTexture still => Stills.PrintOf(still) is { } print ? Uploaded(print) : blank,
            _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
        };

    /// <summary>Does ahead of time, off the main thread, what does not depend on the size shown.</summary>
    public Task Prepare(Texture? texture) =>
        texture switch
        {
            StillTexture still => Stills.Prepare(still),
            // The first raster of a drawing also reads it, which is most of the work.
            DrawnTexture drawn => Task.Run(() => drawn.Rasterise(1, 1)),
            _ => Task.CompletedTask,
        };

    public void Sweep()
    {
        uploaded.Sweep();
        Films.Sweep();
    }

    public void Dispose()
    {
        uploaded.Dispose();
        blank.Dispose();
        Films.Dispose();
    }

    private GpuTexture Uploaded(PixelTexture pixels) =>
        uploaded.TryGet(pixels, out var known)
            ? known
            : uploaded.Put(pixels, new GpuTexture(gl, pixels, shrinkable: true));

    private GpuTexture Rasterised(DrawnTexture drawn, Vector2 shownSize)
    {
        const float TolerableStretch = 1.1f;
        const float RoomToGrow = 1.4f;
        var size = Vector2.Clamp(Vector2.Abs(shownSize), Vector2.One, new Vector2(LongestRaster));
        if (uploaded.TryGet(drawn, out var known))
        {
            if (size.X <= known.Width * TolerableStretch && size.Y <= known.Height * TolerableStretch)
                return known;
            // What has grown once is probably still growing, and must not be drawn anew in every frame.
            var before = new Vector2(known.Width, known.Height);
            size = Vector2.Clamp(size * RoomToGrow, before, Vector2.Max(before, new Vector2(LongestRaster)));
        }
        var pixels = drawn.Rasterise((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        return uploaded.Put(drawn, new GpuTexture(gl, pixels, shrinkable: true));
    }
}
