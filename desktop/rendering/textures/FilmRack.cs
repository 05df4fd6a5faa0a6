using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>The pictures of the films. One that leaves the GPU is kept as pixels for as long as its film lives.</summary>
internal sealed class FilmRack : IDisposable
{
    private readonly GL gl;
    private readonly GpuCache<FilmTexture, RenderTarget> loaded;
    private readonly GpuCache<FilmTexture, GpuTexture> replayed = new();
    private readonly ConditionalWeakTable<FilmTexture, PixelTexture> shelved = [];

    public FilmRack(GL gl)
    {
        this.gl = gl;
        loaded = new((film, target) => shelved.AddOrUpdate(film, target.Picture.Read()));
    }

    /// <summary>The films that were shown since this was last cleared.</summary>
    public HashSet<FilmTexture> Shown { get; } = [];

    public int Count => loaded.Count + replayed.Count;

    /// <summary>Where a camera draws the film's next picture.</summary>
    public RenderTarget Load(FilmTexture film) =>
        loaded.TryGet(film, out var target)
            ? target
            : loaded.Put(film, new RenderTarget(gl, (int)film.Size.X, (int)film.Size.Y));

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
