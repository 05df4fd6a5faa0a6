namespace Smitten.Content;

/// <summary>
/// The booth's own camera, which films each photo from the shot that the player sees it taken in, and keeps it from
/// the flash on. It leaves out the hint layer, so the hearts on their tracks are not in the picture.
/// </summary>
internal sealed class BoothFilm
{
    private readonly Camera first;
    private readonly Camera second;
    private int flashes;

    public BoothFilm(RoomyBooth booth, Mood? mood, int hintLayer)
    {
        (first, second) = (Lens(booth, "first photo", FirstFilm, mood), Lens(booth, "second photo", SecondFilm, mood));
        first.Layers = second.Layers = LayerMask.All.Without(hintLayer);
        second.Object.ActiveSelf = false;
    }

    public FilmTexture FirstFilm { get; } = new(330, 440);
    public FilmTexture SecondFilm { get; } = new(330, 440);

    /// <summary>The shots that the two photos are taken in; each lens takes its place and its angle.</summary>
    public VirtualCamera First
    {
        set => Aim(first, value);
    }

    public VirtualCamera Second
    {
        set => Aim(second, value);
    }

    /// <summary>The first time the flash shows, the first photo is kept and the second lens opens; then the second.</summary>
    public void FreezeAtFlashes(SceneObject flash) => flash.Add(new WhenShown(Flashed));

    private void Flashed()
    {
        if (++flashes == 1)
            (first.Object.ActiveSelf, second.Object.ActiveSelf) = (false, true);
        else
            second.Object.ActiveSelf = false;
    }

    private static Camera Lens(RoomyBooth booth, string name, FilmTexture film, Mood? mood) =>
        booth
            .Root.AddChild(name)
            .Add(
                new Camera
                {
                    Target = film,
                    Mood = mood,
                    Order = -1,
                }
            );

    private static void Aim(Camera lens, VirtualCamera shot)
    {
        lens.Object.PlaceAt(shot.Object);
        // The film is wider than the screen, so it sees the same height a little wider.
        lens.FieldOfView = shot.FieldOfView * 0.82f;
    }
}
