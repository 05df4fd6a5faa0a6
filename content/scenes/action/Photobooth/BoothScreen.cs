/*
 * Builds the booth's widgets in its constructor, under one canvas layer, and hands them out as
 * get-only properties. PhotoboothScene passes them on to PhotoboothView, and the flash also to
 * BoothFilm. The heart tracks come in from outside, since they stand in the booth and not on the
 * screen, so they have to exist before this is built.
 */
using Runtime.Views.Photobooth;

namespace Smitten.Content;

/// <summary>The booth's own screen: the two steps at the top, the hints of each step, the slider, the count and the flash.</summary>
internal sealed class BoothScreen
{
    public BoothScreen(Canvas hud, SceneObject tracks)
    {
        var canvas = Widgets.Layer("booth screen").In(hud);
        Canvas = canvas.Object;
        var first = Marker("booth.step.pose", Stickers.Star).At(-110, 0);
        var second = Marker("booth.step.smile", Stickers.Lock).At(110, 0);
        var markers = Widgets.Layer("steps").Holding(first, second).At(Anchor.Top, 0, -150).In(canvas);
        Markers = markers.Object;
        Markers.ActiveSelf = false;
        (First, Second) = (Step(first, Stickers.Star), Step(second, Stickers.Lock));

        var pose = Widgets.Layer("pose hint").In(canvas);
        pose.Holding(
            Widgets.Header("booth.pose").At(Anchor.Bottom, 0, 200),
            Widgets.Hand(Gesture.Drag(110, 110)).With(new NamePin("his hand", 30, -70))
        );
        PoseHint = pose.Object;
        // The tracks hang under the booth's root, so switching this canvas does not reach them;
        // they are tied to the hint here and start switched off below.
        PoseHint.Add(new Alongside(tracks));
        tracks.ActiveSelf = false;
        FaceHint = Widgets.Header("booth.sweet").At(Anchor.Top, 0, -330).In(canvas).Object;

        Slider = Widgets.Slider("face slider", 720, Hue.Rose, Emoji.Tongue).At(Anchor.Bottom, 0, 300).In(canvas);
        // The picture on the knob is its first child. A new child in front of it would give the
        // view the wrong object, or fail where that has no Image.
        SliderFace = Slider.Knob.Object.Children[0].Require<Image>();
        Faces = Widgets
            .Layer("faces")
            .Holding(Widgets.Icon(Emoji.Tongue, 110).At(-450, 0), Widgets.Icon(Emoji.Love, 110).At(450, 0))
            .At(Anchor.Bottom, 0, 300)
            .In(canvas)
            .Object;
        Counter = Widgets.Literal("", 420).Outlined(Palette.Rose).In(canvas);
        Flash = Widgets.Image(null).Named("flash").Filling().In(canvas);
        // The flash has to start hidden: BoothFilm counts the times it shows, and takes the first
        // as the moment to keep the first photo.
        Flash.Object.ActiveSelf = Counter.Object.ActiveSelf = false;
    }

    public SceneObject Canvas { get; }
    public SceneObject Markers { get; }
    public StageUI First { get; }
    public StageUI Second { get; }
    public SceneObject PoseHint { get; }
    public SceneObject FaceHint { get; }
    public Slider Slider { get; }
    public Image SliderFace { get; }
    public SceneObject Faces { get; }
    public Label Counter { get; }
    public Image Flash { get; }

    private static Image Marker(string term, Texture picture)
    {
        var marker = Widgets.Icon(picture, 120);
        Widgets.Label(term, 40).Outlined(Palette.Plum).At(0, -95).In(marker);
        return marker;
    }

    /// <summary>
    /// Puts the StageUI on the marker's own object, so that it goes with its icon. The lock and the
    /// tick are shared by both steps; only the current picture is the caller's.
    /// </summary>
    private static StageUI Step(Image marker, Texture current) =>
        marker.Object.Add(
            new StageUI
            {
                _image = marker,
                _current = current,
                _next = Stickers.Lock,
                _finito = Stickers.Tick,
            }
        );
}
