using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>The pictures of the films. One that leaves the GPU is kept as pixels for as long as its film lives.</summary>
internal sealed class FilmRack : IDisposable
{
    private readonly GL gl;
    private readonly GpuCache<FilmTexture, RenderTarget> loaded;
    private readonly GpuCache<FilmTexture, GpuTexture> replayed = new();
    private readonly ConditionalWeakTable<FilmTexture, PixelTexture> shelved = [];
    private readonly HashSet<FilmTexture> solid = [];

    public FilmRack(GL gl)
    {
        this.gl = gl;
        loaded = new(
            (film, target) =>
            {
                shelved.AddOrUpdate(film, target.Picture.Read());
                solid.Remove(film);
            }
        );
    }

    /// <summary>The films that were shown since this was last cleared.</summary>
    public HashSet<FilmTexture> Shown { get; } = [];

    /// <summary>The window's pixels to one of the game's screen.</summary>
    public float WindowScale { get; set; } = 1;

    public int Count => loaded.Count + replayed.Count;

    /// <summary>Where a camera draws the film's next picture.</summary>
    public RenderTarget Load(FilmTexture film)
    {
        var size = Vector2.Max(Vector2.One, film.Size * (film.ScalesWithWindow ? WindowScale : 1));
        var (width, height) = ((int)size.X, (int)size.Y);
        return loaded.TryGet(film, out var target) && (target.Width, target.Height) == (width, height)
            ? target
            : loaded.Put(film, new RenderTarget(gl, width, height));
    }

    /// <summary>Told that a film's picture was drawn, and whether it has no hole anywhere.</summary>
    public void Keep(FilmTexture film, bool isSolid)
    {
        if (isSolid)
            solid.Add(film);
        else
            solid.Remove(film);
    }

    public bool IsSolid(FilmTexture film) => solid.Contains(film);

    public GpuTexture Show(FilmTexture film)
    {
        Shown.Add(film);
        if (loaded.TryGet(film, out var target))
            return target.Picture;
        return replayed.TryGet(film, out var replay)
            ? replay
            : replayed.Put(film, new GpuTexture(gl, Read(film), shrinkable: true));
    }

    public PixelTexture Read(FilmTexture film)
    {
        if (loaded.TryGet(film, out var target))
            return target.Picture.Read();
        return shelved.TryGetValue(film, out var kept) ? kept : film.Unexposed();
    }

    public void Sweep()
    {
        loaded.Sweep();
        replayed.Sweep();
    }

    public void Dispose()
    {
        loaded.Dispose();
        replayed.Dispose();
    }
}
