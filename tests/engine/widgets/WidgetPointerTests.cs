/*
 * Checks which object a tap or drag reaches, and that TapTarget.All lists the same object at a
 * point where input arrives. Buttons made by Heard write their name to the shared list when
 * clicked, and Handle writes the start and stop of a drag there, so a test reads the outcome from
 * one place. The cases go from overlapping widgets on a screen, through modals and drags, to
 * canvases and colliders seen by a camera.
 */
using Smitten.Content;

namespace Smitten.Tests.Core;

public sealed class WidgetPointerTests : WidgetTest
{
    private static readonly Vector2 Middle = GameScreen.Centre;

    private readonly List<string> heard = [];

    /// <summary>
    /// The second value is the name of the button that gets the tap. Null means that the tap is
    /// swallowed: something lies over the lower button without being clickable itself.
    /// </summary>
    public static TheoryData<string, string?> Covers =>
        new()
        {
            { "button", "cover" },
            { "button on a lower canvas", "under" },
            { "idle button", null },
            { "picture", "under" },
            { "clear picture that takes taps", null },
            { "button in a group that takes no taps", "under" },
            { "button cut off by a round mask", "under" },
            { "button scaled to nothing", "under" },
            { "mirrored and tilted button", "cover" },
            { "modal elsewhere", null },
        };

    [Theory]
    [MemberData(nameof(Covers))]
    public void TheTopmostWidgetGetsTheTapAndIsTheOnlyOneListed(string cover, string? clicked)
    {
        Heard("under").Sized(40).In(Screen);
        AddCover(cover);
        // SingleOrDefault throws when two targets share the point, so this also checks that the
        // covered button is not listed beside its cover.
        Assert.Equal(clicked, TapTarget.All().SingleOrDefault(target => target.Point == Middle)?.Object.Name);

        Tap(Middle);

        Assert.Equal(clicked, heard.SingleOrDefault());
    }

    [Fact]
    public void AHalfCoveredButtonIsListedAtAPointThatReachesIt()
    {
        Heard("play").In(Screen);
        Heard("off the screen").At(0, -2000).In(Screen);
        // The picture hides the middle of the button, so the listed point has to lie on a part
        // that still shows. The button 2000 units down is outside the screen and must be missing
        // from the list.
        Widgets.Image(null, 200, 400).In(Screen).TakesTaps = true;

        var target = Assert.Single(TapTarget.All());
        Tap(target.Point);

        Assert.Equal([target.Text], heard);
    }

    [Fact]
    public void AModalTakesThePointerFromPollingAndFromAPressInProgress()
    {
        var under = Heard("under").At(0, 700).In(Screen);
        var popup = Widgets.Popup("title").Hidden().In(Screen);
        Heard("on top").In(popup.Card);
        Press(under.Widget.ScreenCentre);

        // The popup appears while the lower button is held. After one Step neither that button nor
        // the polled pointer counts as held, and the later Lift clicks nothing.
        popup.Object.ActiveSelf = true;
        Step();
        Assert.False(under.IsHeld || Pointer.Held);
        Lift();
        Press(Middle);
        // Polling sees no press while the modal is up, yet the button on the card still gets its
        // click.
        Assert.False(Pointer.Pressed);
        Lift();

        Assert.Equal(["on top"], heard);
    }

    /// <summary>
    /// Without a working handle a drag of 100 still clicks and one of 400 does not. With one, 10 is
    /// too short to start a drag, while 100 starts it and takes the click away.
    /// </summary>
    [Theory]
    [InlineData(false, 10, "button")]
    [InlineData(false, 100, "button")]
    [InlineData(false, 400, "")]
    [InlineData(true, 10, "button")]
    [InlineData(true, 100, "start stop")]
    public void ADragOfTheParentCancelsTheClick(bool draggable, float travel, string expected)
    {
        var tray = Widgets.Layer("tray").Holding(Heard("button")).In(Screen);
        var handle = tray.Object.Add(new Handle(heard) { Enabled = draggable });

        Drag(Middle, new Vector2(travel, 0));

        Assert.Equal(expected, string.Join(' ', heard));
        // Travel equals the whole 100, so the distance covered before the drag was recognised is
        // not lost.
        Assert.Equal(expected == "start stop" ? travel : 0, handle.Travel.X);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void ACanvasInTheWorldTakesTapsFromTheFront(float side, bool reached)
    {
        var phone = AppChrome.Screen("phone", metresWide: 0.08f);
        var button = Heard("like").At(200, -600).In(phone);
        World.Add(phone.Object).Position = new Vector3(3, 1, 2);
        // The camera stands to the side and above, so the tap points are found through a slanted
        // view. A side of -1 puts it in front of the canvas, 1 behind it.
        AddCamera(phone.Object.Position + new Vector3(0.2f, 0.1f, 0.3f * side), phone.Object.Position);

        // The two taps fall just inside and just outside the button's right edge, so a reachable
        // button counts one click, not two.
        Tap(button.Widget.ScreenPoint(new Vector2(0.95f, 0.5f)));
        Tap(button.Widget.ScreenPoint(new Vector2(1.05f, 0.5f)));

        Assert.Equal(reached ? 1 : 0, heard.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandleInTheWorldIsListedWhereTheCameraSeesItUnlessAWidgetLiesOverIt(bool covered)
    {
        AddCamera(Vector3.Zero, new Vector3(0, 0, 1));
        var handle = Spawn("handle");
        handle.Position = new Vector3(0.5f, 0.3f, 4);
        handle.Add(Collider.Sphere(0.2f));
        var moved = handle.Add(new Handle(heard));
        var behind = Spawn("behind the camera");
        behind.Position = new Vector3(0, 0, -4);
        behind.Add(Collider.Sphere(0.2f));
        behind.Add(new Handle(heard));
        if (covered)
            Widgets.Image(null, GameScreen.Width, GameScreen.Height).In(Screen).TakesTaps = true;

        // Filtering to the two handles keeps other listed objects, such as the covering picture,
        // out of the check.
        var listed = TapTarget.All().Where(target => target.Object == handle || target.Object == behind).ToList();
        if (covered)
        {
            Assert.Empty(listed);
            return;
        }
        var target = Assert.Single(listed);
        Assert.Same(handle, target.Object);
        Drag(target.Point, new Vector2(100, 0));
        Assert.Equal(["start", "stop"], heard);
        Assert.True(moved.Travel.X > 0);
    }

    [Fact]
    public void ThingsThatAStageFindsByARayAreListedWhileTheyAnswerAndWhereNothingOnTheirLayerHidesThem()
    {
        AddCamera(Vector3.Zero, new Vector3(0, 0, 1));
        var thing = RayTarget("thing", new Vector3(-0.5f, 0, 4), layer: 1, takesPress: true);
        var place = RayTarget("place", new Vector3(0.5f, 0, 4), layer: 2, takesDrop: true);
        // Straight behind the place, as the camera sees it.
        RayTarget("hidden", place.Object.Position * 1.5f, layer: 2, takesDrop: true);
        // It takes neither press nor drop, so it must not be listed although nothing hides it.
        RayTarget("idle", new Vector3(0, 0.5f, 4), layer: 1);
        // A surface on another layer in front of them all does not hide them.
        Spawn("surface").Add(Collider.Box(new Vector3(10, 10, 0.1f))).Object.Position = new Vector3(0, 0, 2);

        var listed = TapTarget.All().ToDictionary(target => target.Object.Name);
        Assert.Equal(["place", "thing"], listed.Keys.Order());
        Assert.False(listed["thing"].TakesDrop);
        Assert.True(listed["place"].TakesDrop);

        // The list is built afresh on each call, so a target that stops answering drops out at
        // once.
        thing.Answers = false;
        Assert.Equal(["place"], TapTarget.All().Select(target => target.Object.Name));
    }

    [Fact]
    public void AThingIsListedAtTheMiddleOfItsColliderWhereverItsOwnOriginLies()
    {
        AddCamera(Vector3.Zero, new Vector3(0, 0, 1));
        // The ball hangs well to the side of its object, so that a ray through the object's origin misses it.
        var thing = RayTarget("thing", new Vector3(0, 0, 4), layer: 1, takesPress: true, center: new(0.6f, 0, 0));

        var listed = Assert.Single(TapTarget.All());
        Assert.Same(thing.Object, listed.Object);
        // Casting a ray back through the listed point shows that it really meets the collider.
        var hit = Physics.Cast(Camera.Main!.RayThrough(listed.Point));
        Assert.Same(thing.Object, hit?.Collider.Object);
    }

    /// <summary>
    /// Builds a sphere of radius 0.2 that a ray can find. The center is an offset from the object's
    /// own origin, and with both flags left false the thing answers to nothing.
    /// </summary>
    private RayAnswer RayTarget(
        string name,
        Vector3 at,
        int layer,
        bool takesPress = false,
        bool takesDrop = false,
        Vector3 center = default
    )
    {
        var thing = Spawn(name);
        (thing.Position, thing.Layer) = (at, layer);
        thing.Add(Collider.Sphere(0.2f, center));
        return thing.Add(new RayAnswer(takesPress, takesDrop));
    }

    private Button Heard(string name)
    {
        // The name serves as both arguments, so tests can compare what was heard with a target's
        // Text as well as with its object's name.
        var button = Widgets.Button(name, name);
        button.Clicked += () => heard.Add(name);
        return button;
    }

    /// <summary>
    /// Lays one kind of cover over the middle of the screen. The layer is added after the lower
    /// button and so lies above it; the plain "button" needs no case of its own.
    /// </summary>
    private void AddCover(string kind)
    {
        var layer = Widgets.Group("layer").In(Screen);
        var cover = Heard("cover").In(layer);
        // Kinds without "button" in their name switch the cover off, so that the picture or modal
        // is tested by itself.
        cover.Object.ActiveSelf = kind.Contains("button");
        switch (kind)
        {
            case "button on a lower canvas":
                // Moves the cover to a canvas of order -1, beneath Screen, so the lower button
                // wins.
                World.Add(Widgets.Screen("lower", order: -1).Holding(cover).Object);
                break;
            case "idle button":
                cover.Interactable = false;
                break;
            case "picture":
                Widgets.Image(null).In(layer);
                break;
            case "clear picture that takes taps":
                Widgets.Fade(Color.Black).In(layer).TakesTaps = true;
                break;
            case "button in a group that takes no taps":
                layer.TakesTaps = false;
                break;
            case "button cut off by a round mask":
                // The offsets cancel, which leaves the cover in the middle. That point is 90 from
                // the mask's centre on each axis, inside its square, but about 127 away in a
                // straight line, beyond the radius of 100.
                cover.In(Widget.Create("mask").Sized(200).At(90, 90).With(new WidgetMask(100)).In(layer)).At(-90, -90);
                break;
            case "button scaled to nothing":
                cover.Object.LocalScale = Vector3.Zero;
                break;
            case "mirrored and tilted button":
                // A negative x scale, a zero z scale and a tilt must not stop the hit test from
                // finding the button.
                cover.Tilted(30).Object.LocalScale = new Vector3(-1, 1, 0);
                break;
            case "modal elsewhere":
                // The modal lies away from the tapped point, yet it blocks the button beneath.
                Widget.Create("modal").At(400, 400).With(new Modal()).In(layer);
                break;
        }
    }

    private sealed class RayAnswer(bool takesPress, bool takesDrop) : Component, IRayTarget
    {
        public bool Answers { get; set; } = true;

        public bool TakesPress => Answers && takesPress;

        public bool TakesDrop => Answers && takesDrop;
    }

    /// <summary>
    /// Takes the test's own list, so that drag events and clicks end up in one order.
    /// </summary>
    private sealed class Handle(List<string> heard) : Component, IDraggable
    {
        public Vector2 Travel { get; private set; }

        public void OnDragStart(PointerEvent pointer) => heard.Add("start");

        public void OnDragMove(PointerEvent pointer) => Travel += pointer.Moved;

        public void OnDragStop(PointerEvent pointer) => heard.Add("stop");
    }
}
