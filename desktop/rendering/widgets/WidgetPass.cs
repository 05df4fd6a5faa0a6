namespace Smitten.Desktop;

/// <summary>Draws canvases. Premultiplied blending is on and culling is off when it is called.</summary>
internal sealed class WidgetPass : IDisposable
{
    /// <summary>How many times the window's size a picture may be drawn at, at most.</summary>
    public const float LargestSurface = 1.25f;

    /// <summary>How much nearer than their depth the canvases on surfaces are drawn.</summary>
    public static readonly (float Factor, float Units) SurfaceOffset = (-1, -8);

    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateTranslation(new Vector3(-GameScreen.Centre, 0))
        * Matrix4x4.CreateScale(new Vector3(Vector2.One / GameScreen.Centre, 0));

    private readonly GL gl;
    private readonly GlyphAtlas glyphs;
    private readonly WidgetBatches surface = new();
    private readonly WidgetBatches screen = new();
    private readonly CanvasPainter painter;
    private readonly BatchDrawer drawer;
    private readonly List<Canvas> canvases = [];

    public WidgetPass(GL gl, TextureCache textures, PictureCost cost)
    {
        this.gl = gl;
        surface.IsSolid = screen.IsSolid = picture => picture is FilmTexture film && textures.Films.IsSolid(film);
        glyphs = new GlyphAtlas(gl);
        painter = new CanvasPainter(glyphs);
        drawer = new BatchDrawer(gl, textures, glyphs, cost);
    }

    /// <summary>Reads a tree's vector pictures and traces its letters, off the main thread.</summary>
    public static Task Prepare(SceneObject tree)
    {
        var pictures = tree.AllInTree<Image>().Select(image => image.Texture).OfType<SvgTexture>().Distinct();
        var letters = tree.AllInTree<Label>().SelectMany(label => label.Layout.Glyphs).Select(GlyphKey.Of).Distinct();
        return Task.WhenAll([
            .. pictures.Select(picture => Task.Run(() => picture.Size)),
            .. letters.Select(letter => Task.Run(() => GlyphField.Of(letter))),
        ]);
    }

    /// <summary>The canvases on surfaces in the world, tested against the depth of a camera's solid meshes.</summary>
    public void DrawSurfaces(in Viewpoint view, SceneContents scene)
    {
        // A canvas may lie exactly on the mesh that carries it.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SurfaceOffset.Factor, SurfaceOffset.Units);
        foreach (var canvas in Gather(scene, inWorld: true))
        {
            var top = canvas.Object;
            if (!view.Sees(canvas))
                continue;
            var (metresPerUnit, depth) = (
                MathF.Abs(top.WorldScale.X),
                Vector3.Dot(top.Position - view.Eye, view.Forward)
            );
            if (depth <= -metresPerUnit * canvas.Widget.Size.Length())
                continue;
            var pixelsPerUnit = metresPerUnit * view.PixelsPerMetre(Vector3.Distance(view.Eye, top.Position));
            // A camera that sweeps past a surface must not have its pictures drawn at many times the size of the window.
            var mostPerUnit = LargestSurface * view.Size.Length() / canvas.Widget.Size.Length();
            DrawSurface(canvas, view.ToClip, MathF.Min(pixelsPerUnit, mostPerUnit));
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Works out the canvases over the screen, and says whether they hide all that lies behind them.</summary>
    public bool PaintScreen(SceneContents scene, int width, int height)
    {
        var pixelsPerUnit = MathF.Max((float)width / GameScreen.Width, (float)height / GameScreen.Height);
        screen.Begin(new Area(Vector2.Zero, GameScreen.Size));
        foreach (var canvas in Gather(scene, inWorld: false))
            painter.Paint(canvas, screen, canvas.Object.ToWorld, pixelsPerUnit);
        return screen.IsOpaque;
    }

    /// <summary>Whether a picture since the last question may have garbled its letters, and so must be drawn again.</summary>
    public bool TakeGarbling()
    {
        var garbled = glyphs.HasStartedAfresh;
        glyphs.HasStartedAfresh = false;
        return garbled;
    }

    /// <summary>What was last painted, into a target with one sample a pixel and no depth.</summary>
    public void DrawScreen() => drawer.Draw(screen, ScreenToClip);

    public void Dispose()
    {
        drawer.Dispose();
        glyphs.Dispose();
    }

    private List<Canvas> Gather(SceneContents scene, bool inWorld)
    {
        canvases.Clear();
        foreach (var component in scene.Components)
            if (component is Canvas canvas && canvas.IsInWorld == inWorld)
                canvases.Add(canvas);
        canvases.Sort(Canvas.BottomUp);
        canvases.RemoveRange(0, Math.Max(0, canvases.FindLastIndex(static canvas => canvas.HidesLowerCanvases)));
        return canvases;
    }

    private void DrawSurface(Canvas canvas, in Matrix4x4 worldToClip, float pixelsPerUnit)
    {
        surface.Begin(new Area(Vector2.NegativeInfinity, Vector2.PositiveInfinity));
        painter.Paint(canvas, surface, Matrix4x4.Identity, pixelsPerUnit);
        drawer.Draw(surface, canvas.Object.ToWorld * worldToClip);
    }
}
