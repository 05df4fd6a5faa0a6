/*
 * Draws widgets offscreen in a window of a quarter of the screen's width and height, and checks
 * mostly which points come out red. The constructor fills the screen with blue, tests lay widgets
 * over it, and RedAt captures a picture and turns a list of points into a string of # and dots.
 * Positions and sizes are in screen units, measured from the centre with y upwards. Sizes of
 * rasters, draw calls and allocated bytes are read from the display, the runtime and the two small
 * textures at the end.
 */
using Smitten.Content;
using Smitten.Desktop;

namespace Smitten.Tests.Drawing;

public sealed class WidgetDrawingTests : WidgetTest
{
    /// <summary>
    /// Screen units to one pixel of the window: a widget 400 wide covers 100 pixels, and points
    /// less than 4 apart can fall on the same pixel.
    /// </summary>
    private const int Shrink = 4;

    private static readonly Color Red = 0xFF0000;
    private static readonly Color Blue = 0x0000FF;

    private readonly OffscreenDisplay display = new(GameScreen.Width / Shrink, GameScreen.Height / Shrink);

    public WidgetDrawingTests()
    {
        Widgets.Image(null).Filling().Tinted(Blue).In(Screen);
    }

    [Theory]
    [InlineData(0.5f, 135)]
    [InlineData(2f, 540)]
    [InlineData(4f, 688)]
    [InlineData(40f, 688)]
    public void ADrawingIsRasterisedAtTheSizeShownButNeverFarLargerThanTheWindow(float screensWide, int side)
    {
        // The window is 270 by 480 pixels, 551 across: no raster is longer than a quarter more than that.
        var drawing = new Drawing();
        // Half a screen is 540 units, or 135 pixels, and two screens are 540 pixels. Four screens
        // would be 1080 pixels, so the limit of 551 × 1.25, about 688, takes over.
        var width = GameScreen.Width * screensWide;
        Widgets.Image(drawing, width, width).In(Screen);
        display.Draw();

        Assert.Equal((side, side), drawing.Rasterised);
    }

    [Theory]
    [InlineData(FillDirection.Rightward, 0.5f, "..##")]
    [InlineData(FillDirection.Downward, 0.5f, "#..#")]
    [InlineData(FillDirection.Clockwise, 0.25f, "#...")]
    [InlineData(FillDirection.Clockwise, 0.75f, "###.")]
    [InlineData(FillDirection.Anticlockwise, 0.25f, "...#")]
    public void AFillShowsItsShareOfTheQuartersClockwiseFromTheTop(FillDirection direction, float fill, string quarters)
    {
        var image = Widgets.Box(Red, 400, 400).In(Screen);
        (image.FillDirection, image.Fill) = (direction, fill);

        // The points run upper right, lower right, lower left, upper left. A rightward half thus
        // fills the last two, giving "..##", and a clockwise quarter only the first.
        Assert.Equal(quarters, RedAt((100, 100), (100, -100), (-100, -100), (-100, 100)));
    }

    [Fact]
    public void NestedMasksBothCut()
    {
        var disc = Widget.Create("disc").Sized(400).With(new WidgetMask(200)).In(Screen);
        var right = Widget.Create("right").Sized(400).At(200, 0).With(new WidgetMask()).In(disc);
        Widgets.Box(Red, 2000, 2000).In(right);

        // The disc reaches 200 from the centre and the right mask covers x from 0 to 400. The
        // first point lies in both, the second only in the disc, and the third only in the right
        // mask, being about 255 from the centre.
        Assert.Equal("#..", RedAt((100, 0), (-100, 0), (180, 180)));
    }

    [Theory]
    [InlineData(0f, "#.#..")]
    [InlineData(180f, ".#.#.")]
    [InlineData(30f, "#.#..")]
    public void APictureMuchLargerThanItsMaskShowsInItWhatLiesThere(float degrees, string seen)
    {
        // Red on its left half and blue on its right, whichever way it is turned.
        var rows = Enumerable.Range(0, 200).SelectMany(x => x < 100 ? new byte[] { 255, 0, 0, 255 } : [0, 0, 255, 255]);
        var window = Widget.Create("window").Sized(400).With(new WidgetMask(40)).In(Screen);
        Widgets.Image(new PixelTexture(200, 1, [.. rows]), 3000, 3000).In(window).Object.LocalEuler = new Vector3(
            0,
            0,
            degrees
        );

        // The first two points lie well inside the mask. The next two are 25 units each way from
        // the centre of a rounded corner, about 35 in all, and so just within its radius of 40.
        // The last lies outside the mask, where an uncut picture would show red at 0 degrees.
        Assert.Equal(seen, RedAt((-170, 100), (170, -100), (-185, -185), (185, 185), (-260, 100)));
    }

    [Theory]
    [InlineData(256)]
    [InlineData(255)]
    public void APictureShownFarSmallerThanItIsShowsTheMeanOfItsPixels(int size)
    {
        // Columns of red and blue, one pixel wide: a pixel of the screen covers sixteen of each.
        var rows = Enumerable
            .Range(0, size * size)
            .SelectMany(i => i % size % 2 == 0 ? new byte[] { 255, 0, 0, 255 } : [0, 0, 255, 255]);
        // The picture is shown 32 pixels wide, so 256 columns fall eight to a pixel, while 255 do
        // not divide evenly. Taking single columns instead of a mean would give nearly pure red or
        // blue, outside the range below.
        Widgets.Image(new PixelTexture(size, size, [.. rows]), 32 * Shrink, 32 * Shrink).In(Screen);

        var picture = display.Capture();
        var middle = picture.Rgba.Slice(4 * (picture.Height / 2 * picture.Width + picture.Width / 2), 3).ToArray();

        Assert.All([middle[0], middle[2]], channel => Assert.InRange(channel, 100, 155));
    }

    [Fact]
    public void BatchingKeepsTheOrderOfWhatOverlaps()
    {
        var red = PixelTexture.Flat(4, 4, Red);
        // The two red images share a texture, which invites drawing them together, but the blue
        // box must come between them. Joined in one batch, either the small one would vanish under
        // blue or the large one would cover it.
        Screen.Holding(Widgets.Image(red, 400, 400), Widgets.Box(Blue, 200, 200), Widgets.Image(red, 60, 60));

        Assert.Equal("#.#", RedAt((0, 0), (70, 0), (150, 0)));
    }

    [Fact]
    public void ANineSliceKeepsItsBorder()
    {
        var framed = new SvgTexture(
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120">
              <path d="M0 0H120V120H0ZM40 40V80H80V40Z" fill="red"/>
            </svg>
            """
        );
        Widgets.Image(framed, 800, 400).In(Screen).SliceBorder = 40;

        // Stretched plainly, the frame would be 267 units thick at the sides and 133 above and
        // below, and all four points would be red. Sliced, it stays thin enough to leave bare the
        // points 100 and 80 units inside the edge.
        Assert.Equal("#.#.", RedAt((380, 0), (300, 0), (0, -180), (0, -120)));
    }

    [Fact]
    public void ACanvasInTheWorldShowsInAStillAndAFilm()
    {
        static SceneObject Studio(FilmTexture? film)
        {
            var studio = new SceneObject("studio");
            studio.Add(new Camera { Target = film });
            var sign = Canvas.OnSurface("sign", new Vector2(100), metresWide: 1).In(studio);
            Widgets.Label("I", 80).Tinted(Red).In(sign).Object.LocalScale = new Vector3(3);
            sign.Object.Position = new Vector3(0, 0, 1);
            return studio;
        }
        var film = new FilmTexture(64, 64);
        // The film's studio has to be in the world to be filmed, while the still builds its own
        // studio through the callback.
        World.Add(Studio(film));
        Widgets.Image(film, 300, 300).At(-200, 0).In(Screen);
        Widgets.Image(new StillTexture(64, 64, () => Studio(null)), 300, 300).At(200, 0).In(Screen);

        // The points 135 from each picture's middle are still on the picture, which reaches 150,
        // but beside the letter. They show that the red is the letter and not a filled picture.
        Assert.Equal("#.#.", RedAt((-200, 0), (-335, 0), (200, 0), (335, 0)));
    }

    [Theory]
    [InlineData(true, ".#")]
    [InlineData(false, "##")]
    public void AFilmHidesWhatLiesUnderItInItsMaskOnlyIfItHasNoHole(bool drawsSky, string seen)
    {
        var film = new FilmTexture(64, 64);
        World.Add(new SceneObject("studio")).Add(new Camera { Target = film, DrawsSky = drawsSky });
        Widgets.Box(Red, 600, 100).At(0, 150).In(Screen);
        var phone = Widget.Create("phone").Sized(400).With(new WidgetMask(40)).In(Screen);
        Widgets.Box(Red, 400, 400).In(phone);
        Widgets.Image(film, 400, 400).In(phone);

        // The first point is under the film: a drawn sky hides the red box there, and without one
        // the empty film lets it through. The second is outside the phone's mask, so the wide box
        // must stay visible in both cases.
        Assert.Equal(seen, RedAt((0, 0), (250, 150)));
    }

    [Fact]
    public void AnOpaqueBoxLeavesOutOnlyWhatLiesWhollyUnderItInItsOwnMask()
    {
        var card = Widget.Create("card").Sized(400).With(new WidgetMask(40)).In(Screen);
        Widgets.Box(Red, 200, 200).In(card);
        Widgets.Box(Red, 100, 100).At(100, 0).In(Widget.Create("inner").Sized(400).With(new WidgetMask()).In(card));
        // This box covers x from 0 to 200, so the first red box stays visible at -50 and must not
        // be left out.
        Widgets.Box(Blue, 200, 400, cornerRadius: 0).At(100, 0).In(card);
        // It spans x from 210 to 310, wholly outside the card's mask, which ends at 200.
        Widgets.Box(Red, 100, 100).At(260, 0).In(card);
        Assert.Equal("#..", RedAt((-50, 0), (50, 0), (180, 0)));
        var draws = display.LastPicture.DrawCalls;

        Widgets.Box(Blue, 400, 400, cornerRadius: 0).In(card);
        Assert.Equal("...", RedAt((-50, 0), (50, 0), (180, 0)));
        // A box was added and yet there is one draw call fewer, so what it covers is really left
        // out and not just painted over.
        Assert.Equal(draws - 1, display.LastPicture.DrawCalls);
    }

    [Fact]
    public void AGrowingPictureIsDrawnOnceAndASteadyScreenAllocatesNothing()
    {
        var picture = new CountedPicture();
        var icon = Widgets.Icon(picture, 400).In(Screen);
        Screen.Holding(
            Widgets.Popup("Hello"),
            Widgets.Slider("slider"),
            Widgets.Hand(Gesture.Tap),
            Widgets.Toast("Hi")
        );
        Widgets.Column(20, Widgets.Button("yes", "Yes").Pulsing(), Widgets.Button("no", "No")).In(Screen);
        Press(GameScreen.Centre + new Vector2(0, 80));

        // Single frames may allocate for passing reasons, such as first use. The fewest bytes of
        // thirty frames show what the steady screen itself costs, which must be nothing.
        var fewest = long.MaxValue;
        for (var frame = 1; frame <= 30; frame++)
        {
            // The icon grows from a thirtieth to its full size, so its size on the screen differs
            // in every frame, and still it may be rasterised only once.
            icon.Object.LocalScale = new Vector3(frame / 30f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            display.Draw();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal((1, 0), (picture.Drawings, fewest));
    }

    public override void Dispose()
    {
        display.Dispose();
        base.Dispose();
    }

    /// <summary>A # for each point, measured from the centre of the screen, that is drawn red.</summary>
    private string RedAt(params (int X, int Y)[] points)
    {
        var picture = display.Capture();
        // Rows count down from the top while y counts up, hence the minus. In the window of 270 by
        // 480, the point (100, 100) is 25 pixels right and 25 up: column 160 of row 215.
        int Offset(int x, int y) =>
            4 * ((picture.Height / 2 - y / Shrink) * picture.Width + picture.Width / 2 + x / Shrink);
        // The margin of 15 forgives slight rounding, but a pixel blended with its neighbour at an
        // edge gives a dot. Alpha is not looked at.
        return string.Concat(
            points.Select(point => picture.Rgba.Slice(Offset(point.X, point.Y), 3) is [> 240, < 15, < 15] ? '#' : '.')
        );
    }

    /// <summary>
    /// Counts how often its pixels are asked for, and answers in whatever size is wanted, so a
    /// needless second raster shows in Drawings.
    /// </summary>
    private sealed class CountedPicture : DrawnTexture
    {
        public int Drawings { get; private set; }
        public override Vector2 Size => Vector2.One;

        public override PixelTexture Rasterise(int width, int height)
        {
            Drawings++;
            return PixelTexture.Flat(width, height, Red);
        }
    }

    /// <summary>
    /// Remembers the size last asked for. Its own size of 100 matches none of the expected sides,
    /// so these can only come from the size shown or the limit.
    /// </summary>
    private sealed class Drawing : DrawnTexture
    {
        public (int Width, int Height) Rasterised { get; private set; }

        public override Vector2 Size => new(100);

        public override PixelTexture Rasterise(int width, int height)
        {
            Rasterised = (width, height);
            return PixelTexture.Flat(width, height, Color.White);
        }
    }
}
