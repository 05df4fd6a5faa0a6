using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>Keeps every kind of <see cref="Texture"/> on the GPU while it is being shown.</summary>
internal sealed class TextureCache(GL gl) : IDisposable
{
    private const int LongestSide = 2048;

    private readonly GpuCache<Texture, GpuTexture> uploaded = new();
    private readonly GpuTexture blank = new(gl, new PixelTexture(1, 1, [0, 0, 0, 0]), shrinkable: false);

    public FilmRack Films { get; } = new(gl);

    /// <summary>The stills that have been taken.</summary>
    public ConditionalWeakTable<StillTexture, PixelTexture> Prints { get; } = [];

    /// <summary>Stills that were asked for before they were taken. They cannot be taken in mid-picture.</summary>
    public HashSet<StillTexture> WantedStills { get; } = [];

    public int Count => uploaded.Count + Films.Count;

    /// <summary>Binds it to the active unit, fit to be shown at a size in pixels.</summary>
    public void Bind(Texture texture, Vector2 shownSize) => Get(texture, shownSize).Bind();

    public GpuTexture Get(Texture texture, Vector2 shownSize) =>
        texture switch
        {
            PixelTexture pixels => Uploaded(pixels),
            DrawnTexture drawn => Rasterised(drawn, shownSize),
            FilmTexture film => Films.Show(film),
            StillTexture still => Printed(still),
            _ => throw new NotSupportedException($"A {texture.GetType().Name} cannot be drawn."),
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

    private GpuTexture Printed(StillTexture still)
    {
        if (Prints.TryGetValue(still, out var print))
            return Uploaded(print);
        WantedStills.Add(still);
        return blank;
    }

    private GpuTexture Rasterised(DrawnTexture drawn, Vector2 shownSize)
    {
        const float TolerableStretch = 1.1f;
        const float RoomToGrow = 1.4f;
        var size = Vector2.Clamp(Vector2.Abs(shownSize), Vector2.One, new Vector2(LongestSide));
        if (uploaded.TryGet(drawn, out var known))
        {
            if (size.X <= known.Width * TolerableStretch && size.Y <= known.Height * TolerableStretch)
                return known;
            // What has grown once is probably still growing, and must not be drawn anew in every frame.
            var before = new Vector2(known.Width, known.Height);
            size = Vector2.Clamp(size * RoomToGrow, before, new Vector2(LongestSide));
        }
        var pixels = drawn.Rasterise((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        return uploaded.Put(drawn, new GpuTexture(gl, pixels, shrinkable: true));
    }
}
