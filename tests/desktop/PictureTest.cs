using Smitten.Desktop;

namespace Smitten.Tests;

/// <summary>A test in a world that is drawn offscreen, by a camera that looks at the origin from five metres before it.</summary>
public abstract class PictureTest : IDisposable
{
    protected static readonly Color Red = 0xFF0000;
    protected static readonly Color Green = 0x00FF00;
    protected static readonly Color Blue = 0x0000FF;

    protected PictureTest()
    {
        World.Start(
            new Host
            {
                WriteLog = (_, text) => Logged.Add(text),
                DataFolder = Path.GetTempPath(),
                Assets = Library,
                Renderer = Display,
            }
        );
        Camera = CameraIn(Stage = World.Add(new SceneObject("stage")));
    }

    protected OffscreenDisplay Display { get; } = new(108, 192);
    protected AssetLibrary Library { get; } = new();
    protected List<string> Logged { get; } = [];
    protected SceneObject Stage { get; }
    protected Camera Camera { get; }

    public void Dispose()
    {
        World.Stop();
        Display.Dispose();
        Assert.Empty(Logged);
    }

    protected static Camera CameraIn(SceneObject tree) => tree.AddChild("camera").Placed(0, 0, -5).Add(new Camera());

    protected static Color At(PixelTexture picture, Vector2 share)
    {
        var (column, row) = ((int)(share.X * picture.Width), (int)((1 - share.Y) * picture.Height));
        var pixel = picture.Rgba[((row * picture.Width + column) * 4)..];
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    /// <summary>A ball that shows exactly its colour, and is too large to be given a halo.</summary>
    protected MeshVisual Ball(Color color, double x = 0, double y = 0, double z = 0, SceneObject? tree = null) =>
        (tree ?? Stage)
            .AddChild(Shapes.Ball(0.5).Painted(color).Glowing().ToObject("ball"))
            .Placed(x, y, z)
            .Require<MeshVisual>();

    /// <summary>The colour that a new picture has where the camera sees a point of the world.</summary>
    protected Color Seen(float x = 0, float y = 0, float z = 0) =>
        At(Display.Capture(), Camera.WorldToScreen(new Vector3(x, y, z)).AsVector2() / GameScreen.Size);
}
