namespace Smitten.Desktop;

/// <summary>Draws the world, its films and its stills. It only reads the scene.</summary>
internal sealed class Renderer : IRenderer, IDisposable
{
    private const int PicturesBetweenSweeps = 600;

    private static readonly TimeSpan LongestWaitForMeshes = TimeSpan.FromMilliseconds(15);

    private readonly GL gl;
    private readonly bool waitsForMeshes;
    private readonly MeshStock stock = new();
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly WidgetPass widgets;
    private readonly CameraPass cameras;
    private readonly EdgeSmoothing smoothing;
    private readonly SceneContents scene = new();
    private readonly List<Drawable> drawables = [];
    private readonly HashSet<FilmTexture> exposed = [];
    private readonly HashSet<FilmTexture> lackingStills = [];
    private readonly SceneRecord record = new();
    private int picturesUntilSweep = PicturesBetweenSweeps;
    private bool isSceneNew;
    private bool isSettled;

    /// <param name="waitsForMeshes">Whether a mesh or a still is there in the first picture that shows it, however long that takes.</param>
    public Renderer(GL gl, bool waitsForMeshes)
    {
        (this.gl, this.waitsForMeshes) = (gl, waitsForMeshes);
        meshes = new MeshCache(gl, stock);
        textures = new TextureCache(gl, stock);
        widgets = new WidgetPass(gl, textures, Cost);
        cameras = new CameraPass(gl, textures, widgets, Cost);
        smoothing = new EdgeSmoothing(gl);
    }

    /// <summary>What shows where no camera draws.</summary>
    public static Color Backdrop => 0x2B1B3D;

    public PictureCost Cost { get; } = new();

    /// <summary>How many meshes and textures the GPU holds.</summary>
    public int ResourceCount => meshes.Count + textures.Count;

    /// <summary>
    /// Whether a picture of that many pixels drawn now could differ from the last one drawn: the world has changed
    /// since it was last asked, or that picture lacked something that was still being made.
    /// </summary>
    public bool HasChanged(int width, int height) => record.Take(World.Roots, width, height) | !isSettled;

    public void Draw(RenderTarget screen)
    {
        Cost.DrawCalls = 0;
        isSettled = false;
        textures.Films.WindowScale = screen.Height / (float)GameScreen.Height;
        textures.LongestRaster = (int)
            MathF.Min(
                TextureCache.LongestSide,
                WidgetPass.LargestSurface * new Vector2(screen.Width, screen.Height).Length()
            );
        exposed.Clear();
        lackingStills.Clear();
        // A new scene's first picture waits for what it shows that was hidden when it was prepared (an outfit put on
        // as it starts): there is no picture of it yet to stand in the meanwhile, and the old scene's would show.
        var patience = waitsForMeshes || isSceneNew ? Timeout.InfiniteTimeSpan : LongestWaitForMeshes;
        if (!TryGather(World.Roots, patience))
        {
            // The cameras' last picture stands until the meshes are there, and the widgets over it keep moving.
            widgets.PaintScreen(scene, screen.Width, screen.Height);
            smoothing.Resolve(screen);
            DrawWidgets();
            return;
        }
        ExposeShownFilms();
        textures.Films.Shown.Clear();
        Compose(screen);
        // Only by drawing do we learn that a still or a film has come into view. A new scene's first picture, for
        // which somebody waits, takes no still ahead of time.
        var tookStills = TakeWantedStills(ahead: !(waitsForMeshes && isSceneNew));
        if (tookStills && waitsForMeshes)
            ShootAgainWithStills();
        if (ExposeShownFilms() | tookStills)
        {
            while (waitsForMeshes && TakeWantedStills(ahead: false))
            {
                ShootAgainWithStills();
                ExposeShownFilms();
            }
            Compose(screen);
        }
        if (--picturesUntilSweep == 0 || isSceneNew)
            Sweep();
        isSceneNew = false;
        // A still that waits to be taken is taken by a picture, one at a time.
        isSettled = !textures.Stills.HasWaiting && !widgets.TakeGarbling();
    }

    public Task Prepare(SceneObject tree)
    {
        var visuals = tree.AllInTree<MeshVisual>().Where(visual => visual.Object.IsActive).ToList();
        var images = tree.AllInTree<Image>().Where(image => image is { Texture: StillTexture, Object.IsActive: true });
        var pictures = visuals.Select(visual => visual.Material.Texture).Concat(images.Select(image => image.Texture));
        return Task.WhenAll([
            stock.Prepare(visuals),
            WidgetPass.Prepare(tree),
            .. pictures.Distinct().Select(textures.Prepare),
        ]);
    }

    public void PrepareAhead(Func<SceneObject> build) => Prepare(build());

    public void PrepareAhead(MeshVisual visual) => stock.Start(visual);

    public void SceneUnloaded()
    {
        // The second sweep frees all that the new scene's first picture does not use.
        Sweep();
        isSceneNew = true;
        record.Forget();
        Gather([]);
        cameras.Forget();
        meshes.Clear();
        stock.Thin();
        textures.Stills.Thin();
        // Play allocates nothing, so no collection would ever come by itself; and here a pause does not show.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }

    public void FilmEnding(Camera camera)
    {
        if (camera.Target is not { } film)
            return;
        ExposeEnding(camera, film);
        // The film keeps this picture for good, so the stills in it must be there.
        if (TakeWantedStills(ahead: false))
            ExposeEnding(camera, film);
    }

    public PixelTexture ReadBack(FilmTexture film)
    {
        Gather(World.Roots);
        Expose(film);
        if (TakeWantedStills(ahead: false))
            Expose(film);
        return textures.Films.Read(film);
    }

    public void Dispose()
    {
        cameras.Dispose();
        smoothing.Dispose();
        widgets.Dispose();
        textures.Dispose();
        meshes.Dispose();
    }

    private void Gather(ReadOnlySpan<SceneObject> roots) => TryGather(roots, Timeout.InfiniteTimeSpan);

    private bool TryGather(ReadOnlySpan<SceneObject> roots, TimeSpan patience)
    {
        scene.Gather(roots);
        if (!meshes.Build(scene.Visuals, patience))
            return false;
        meshes.Collect(scene.Visuals, drawables);
        return true;
    }

    private void Compose(RenderTarget screen)
    {
        Cost.Triangles = 0;
        // A new scene is drawn once even if it is hidden, so that all it needs is on the GPU when it is unveiled.
        if (widgets.PaintScreen(scene, screen.Width, screen.Height) && !isSceneNew)
            screen.BindPicture();
        else
            Shoot(null, screen, Backdrop);
        DrawWidgets();
    }

    private void DrawWidgets()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        widgets.DrawScreen();
    }

    /// <summary>
    /// Draws what the cameras that film into <paramref name="film"/> see; null is the screen. True if a sky covered it,
    /// so that it has no hole anywhere.
    /// </summary>
    private bool Shoot(FilmTexture? film, RenderTarget target, Color backdrop)
    {
        // A sky covers all that was drawn before it, and the backdrop too: every sample that no solid thing takes.
        var first = -1;
        for (var i = 0; i < scene.Cameras.Count; i++)
            if (scene.Cameras[i].Target == film && scene.Cameras[i].DrawsSky)
                first = i;
        if (first < 0)
            target.Clear(backdrop);
        else
            target.Bind();
        for (var i = Math.Max(first, 0); i < scene.Cameras.Count; i++)
            if (scene.Cameras[i].Target == film)
                cameras.Draw(scene.Cameras[i], scene, drawables, target);
        smoothing.Resolve(target);
        return first >= 0;
    }

    private void ExposeEnding(Camera camera, FilmTexture film)
    {
        Gather(World.Roots);
        if (!scene.Cameras.Contains(camera))
            scene.Cameras.Add(camera);
        Expose(film);
    }

    private bool ExposeShownFilms()
    {
        var before = exposed.Count;
        foreach (var camera in scene.Cameras)
            if (camera.Target is { } film && textures.Films.Shown.Contains(film) && exposed.Add(film))
                Expose(film);
        return exposed.Count > before;
    }

    private void Expose(FilmTexture film)
    {
        foreach (var camera in scene.Cameras)
        {
            if (camera.Target != film)
                continue;
            var lacking = textures.Stills.Lacking;
            textures.Films.Keep(film, isSolid: Shoot(film, textures.Films.Load(film), Color.Clear));
            if (textures.Stills.Lacking != lacking)
                lackingStills.Add(film);
            return;
        }
    }

    /// <summary>A film may show a prepared still for the first time too, and is then shot again with it.</summary>
    private void ShootAgainWithStills()
    {
        exposed.ExceptWith(lackingStills);
        lackingStills.Clear();
    }

    /// <summary>True if it took one that was shown, and so must be shown again.</summary>
    private bool TakeWantedStills(bool ahead)
    {
        var (taken, shown) = (false, false);
        // A window takes one for each picture, and so keeps moving: one that it showed, or else one ahead of time.
        // Otherwise all that were shown are taken, and one ahead only if none was.
        while (
            (waitsForMeshes || !taken)
            && textures.Stills.Next(evenIfUnmeshed: waitsForMeshes, ahead && !taken) is var (still, stage, wasShown)
        )
        {
            Gather([stage]);
            using var target = new RenderTarget(gl, (int)still.Size.X, (int)still.Size.Y);
            var (triangles, draws) = (Cost.Triangles, Cost.DrawCalls);
            Shoot(null, target, Color.Clear);
            // Taken once and kept, a still is not counted among what the screen's picture costs.
            (Cost.Triangles, Cost.DrawCalls) = (triangles, draws);
            textures.Stills.Keep(still, target.Picture.Read());
            (taken, shown) = (true, shown | wasShown);
        }
        if (taken)
            Gather(World.Roots);
        return shown;
    }

    private void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        picturesUntilSweep = PicturesBetweenSweeps;
    }
}
