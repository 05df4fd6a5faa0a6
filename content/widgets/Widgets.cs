namespace Smitten.Content;

/// <summary>
/// The theme's widgets, each on a new object at a sensible size; <see cref="Layout"/> places them.
/// Every text is a term, and "" leaves a label for the rules to fill.
/// </summary>
public static class Widgets
{
    private const float FaceLift = Skins.LipHeight / 2;

    /// <summary>A canvas over the whole screen.</summary>
    public static Canvas Screen(string name, int order = 0) => Canvas.OnScreen(name, order);

    /// <summary>Draws nothing and fills its parent: for showing, hiding or moving several widgets as one.</summary>
    public static Widget Layer(string name) => Widget.Create(name).Filling();

    /// <summary>A layer that can also fade.</summary>
    public static WidgetGroup Group(string name) => Layer(name).Object.Add(new WidgetGroup());

    public static Widget Row(float spacing, params IEnumerable<Component> children) =>
        Widget.Create("row").With(new LineLayout(Orientation.Horizontal, spacing) { Hugs = true }).Holding(children);

    public static Widget Column(float spacing, params IEnumerable<Component> children) =>
        Widget.Create("column").With(new LineLayout(Orientation.Vertical, spacing) { Hugs = true }).Holding(children);

    /// <summary>Any texture or skin, stretched.</summary>
    public static Image Image(Texture? texture, float width = 100, float height = 100) =>
        Widget.Create("image").Sized(width, height).Object.Add(new Image(texture));

    /// <summary>A picture that keeps its shape within a square.</summary>
    public static Image Icon(Texture? picture, float size = 96)
    {
        var icon = Image(picture, size, size).Named("icon");
        icon.Fit = ImageFit.Contain;
        return icon;
    }

    /// <summary>A picture that is cropped to a rounded frame.</summary>
    public static Image Photo(Texture? picture, float width, float height, float cornerRadius = 40)
    {
        var photo = Image(picture, width, height).Named("photo");
        (photo.Fit, photo.CornerRadius) = (ImageFit.Cover, cornerRadius);
        return photo;
    }

    /// <summary>A flat rounded rectangle.</summary>
    public static Image Box(Color color, float width, float height, float cornerRadius = 32) =>
        Image(new RoundedShape(cornerRadius), width, height).Tinted(color);

    public static Image Panel(float width, float height) => Image(Skins.Panel, width, height).Named("panel");

    /// <summary>A gradient that fills its parent.</summary>
    public static Image Backdrop(Color top, Color bottom) =>
        Image(Skins.Gradient(top, bottom)).Named("backdrop").Filling();

    /// <summary>A colour over its whole parent, clear until it is faded in. It takes no taps.</summary>
    public static Image Fade(Color color) => Image(null).Named("fade").Filling().Tinted(color.WithAlpha(0));

    /// <summary>Turning rays, for behind a prize.</summary>
    public static Image Rays(float size) => Image(Art.Rays, size, size).Named("rays").With(new Spinning(-14));

    /// <summary>Dark, centred, 800 wide and one line high until it is sized.</summary>
    public static Label Label(string term, float fontSize = 48) => Literal(Terms.Text(term), fontSize);

    /// <summary>The same with text that is shown as it stands, such as a number: it is no term.</summary>
    public static Label Literal(string text, float fontSize = 48) =>
        Widget
            .Create("label")
            .Sized(800, fontSize * 1.3f)
            .Object.Add(new Label(text) { FontSize = fontSize, Color = Palette.Ink });

    /// <summary>A stage's outlined prompt, already placed in the top tenth of the screen.</summary>
    public static Label Header(string term) =>
        Label(term, 76).Outlined().Named("header").Sized(760, 160).At(Anchor.Top, 0, -130).PoppingIn();

    /// <summary>A short notice on a dark pill, which is as wide as its text.</summary>
    public static Image Toast(string term)
    {
        var toast = Image(Skins.Smoke).Named("toast").PoppingIn();
        return TextHug.Around(toast, Label(term, 46).Tinted(Color.White), new Vector2(56, 28), new Vector2(820, 120));
    }

    public static Button Button(string name, string term, Hue? hue = null, Texture? icon = null)
    {
        hue ??= Hue.Green;
        var caption = Label(term, 66).Outlined(hue.Edge).Filling(icon == null ? 36 : 150, Skins.LipHeight + 8, 36, 4);
        caption.Wraps = false;
        var button = Pressable(Image(Skins.Chunky(hue), 580, 156), name).Holding(caption);
        return icon == null ? button : button.Holding(Embossed(icon, hue, 88).At(Anchor.Left, 92, FaceLift));
    }

    /// <summary>A round button with one of the <see cref="Icons"/>.</summary>
    public static Button IconButton(string name, Texture icon, Hue? hue = null, float size = 128)
    {
        hue ??= Hue.Violet;
        return Pressable(Image(Skins.Chunky(hue, RoundedShape.Full), size, size + Skins.LipHeight), name)
            .Holding(Embossed(icon, hue, size * 0.58f).At(0, FaceLift));
    }

    /// <summary>Already placed on the top right corner of a panel.</summary>
    public static Button CloseButton(string name) =>
        IconButton(name, Icons.Cross, Hue.Red, 112).At(Anchor.TopRight, -36, -36);

    /// <summary>Bare words that take a tap, for the lesser choice.</summary>
    public static Button TextButton(string name, string term) =>
        Pressable(Label(term, 52).Outlined().Sized(520, 110), name);

    /// <summary>A white tile with a picture on it.</summary>
    public static Button Tile(string name, Texture? picture, float size = 240) =>
        Pressable(Image(Skins.Plate(48), size, size + Skins.LipHeight), name)
            .Holding(Icon(picture, size * 0.76f).At(0, FaceLift));

    /// <summary>Makes a button, with the theme's feedback, of any widget.</summary>
    public static Button Pressable(Component face, string name)
    {
        var button = face.Named(name).Object.Add(new Button());
        Springy.On(button.Object);
        return button;
    }

    /// <summary>An answer button, for a template whose own component the caller adds.</summary>
    public static AnswerPlate Answer(string name = "answer") => AnswerPlate.Create(name);

    /// <summary>The column that answers are made in, out of view at <see cref="AnswerPlate.PanelHiddenY"/>.</summary>
    public static Widget AnswerPanel(string name = "answers") =>
        Widget
            .Create(name)
            .Sized(AnswerPlate.Width, 620)
            .Against(Anchor.Bottom, 0, AnswerPlate.PanelHiddenY)
            .With(new LineLayout(Orientation.Vertical, 20) { Alignment = Anchor.Bottom });

    /// <summary>A speech balloon for a screen canvas, hidden until its object is activated.</summary>
    public static Balloon Balloon(Figure above, string term = "") => Content.Balloon.Create(term, above.Eyes, above);

    /// <summary>The same over a thing: a door, or a screen on which <paramref name="voice"/> is seen to talk.</summary>
    public static Balloon Balloon(SceneObject above, string term = "", Figure? voice = null) =>
        Content.Balloon.Create(term, above, voice);

    /// <summary>A titled card on a dimmed, modal backdrop that fills its parent. Fill its <c>Card</c>.</summary>
    public static Popup Popup(string titleTerm, float width = 880, float height = 900, Hue? hue = null) =>
        Content.Popup.Create(titleTerm, new Vector2(width, height), hue ?? Hue.Rose);

    public static Slider Slider(string name, float width = 800, Hue? hue = null, Texture? knobIcon = null)
    {
        const float Thickness = 60;
        const float Inset = 11;
        var frame = Widget.Create(name).Sized(width, 160);
        var track = Image(Skins.Track).Named("track").Across(Anchor.Centre, Thickness).In(frame);
        var travel = Layer("travel").Filling(Thickness / 2, Inset, Thickness / 2, Inset).In(track);
        var filled = Image(Skins.Liquid(hue ?? Hue.Rose)).Filling(Inset - Thickness / 2, 0, 0, 0).In(travel);
        var knob = Image(Skins.Plate(RoundedShape.Full), 116, 116 + Skins.LipHeight).Named("knob").In(travel);
        Icon(knobIcon ?? Stickers.Heart, 76).At(0, FaceLift - 2).In(knob);
        return frame.Object.Add(new Slider { Knob = knob.Widget, Filled = filled.Widget });
    }

    /// <summary>An empty progress bar.</summary>
    public static Meter Bar(float width = 700, float height = 64, Hue? hue = null)
    {
        var track = Image(Skins.Track, width, height).Named("bar");
        return Meter.Of(track, Image(Skins.Liquid(hue ?? Hue.Green)).Filling(11), FillDirection.Rightward);
    }

    /// <summary>An empty ring that fills clockwise.</summary>
    public static Meter Ring(float size = 220, Hue? hue = null)
    {
        var thickness = size * 0.17f;
        var track = Image(Skins.Hoop(thickness), size, size).Named("ring").Tinted(Color.White);
        Image(Skins.Hoop(thickness - 12)).Filling(6).Tinted(Palette.Plum).In(track);
        var fill = Image(Skins.Hoop(thickness - 12)).Filling(6).Tinted((hue ?? Hue.Green).Top);
        return Meter.Of(track, fill, FillDirection.Clockwise);
    }

    /// <summary>Masked pages that are swiped through. Each page is made to fill it.</summary>
    public static PageScroll Pages(string name, Orientation direction, params IEnumerable<Component> pages)
    {
        var view = Layer(name).With(new WidgetMask());
        var content = Layer("content").Holding(pages.Select(page => page.Filling())).In(view);
        return view.Object.Add(new PageScroll(direction) { Content = content });
    }

    /// <summary>The tutorial's hand, which repeats a gesture with its fingertip at this widget's position.</summary>
    public static TutorialHand Hand(Gesture gesture) => TutorialHand.Create(gesture);

    private static Image Embossed(Texture icon, Hue hue, float size) =>
        Icon(icon, size).Named("emboss").Tinted(hue.Edge).Holding(Icon(icon, size).At(0, size * 0.06f));
}
