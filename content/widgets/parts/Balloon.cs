namespace Smitten.Content;

/// <summary>
/// A speech balloon that follows its speaker, who talks for as long as each new text takes to say.
/// Its object lies at the tip of its tail, so scaling it grows it out of the speaker.
/// </summary>
public sealed class Balloon : WidgetPart
{
    private const float HeadRadius = 0.17f;
    private const float PictureSize = 220;
    private const float SecondsPerLetter = 0.05f;
    private const float Glide = 0.2f;

    /// <summary>How far the tail's root reaches into the body, over its lip.</summary>
    private const float TailRoot = 16;

    private static readonly Vector2 Padding = new(54, 40);

    private readonly SceneObject source;
    private readonly Figure? speaker;
    private readonly Widget content;
    private readonly Widget body;
    private readonly Widget tail;
    private readonly TextHug hug;
    private readonly BalloonPlacer placer = new();
    private Figure[] bystanders = [];
    private Vector2? bodyOffset;
    private string? spoken;
    private float speechLeft;

    private Balloon(Widget root, string term, SceneObject source, Figure? speaker)
    {
        (this.source, this.speaker) = (source, speaker);
        content = Widget.Create("content").In(root);
        body = Widgets.Image(Skins.Plate(56)).Named("body").In(content).Widget;
        tail = Widgets
            .Image(Art.Picture("widgets/tail"), 76, BalloonPlacer.Gap + TailRoot)
            .Named("tail")
            .In(content)
            .Widget;
        tail.Pivot = Anchor.BottomLeft;
        Label = Widgets.Label(term, 48);
        var words = Widget.Create("words").At(0, Skins.LipHeight / 2).In(body);
        hug = TextHug.Around(words, Label, Padding, new Vector2(640, 180)).Object.Require<TextHug>();
        Picture = Widgets.Icon(null, PictureSize).Named("picture").At(0, Skins.LipHeight / 2).In(body);
        Picture.Enabled = false;
    }

    public Label Label { get; }

    /// <summary>For a wish without words: it shows whenever it has a texture.</summary>
    public Image Picture { get; }

    /// <summary>The body, without the tail.</summary>
    public Widget Body => body;

    protected override FramePhase Phase => FramePhase.Layout;

    /// <summary>For a balloon that the rules show at a mirroring scale: the same scale within sets it right again.</summary>
    public Balloon Flipped(Vector3 scale)
    {
        content.Object.LocalScale = scale;
        return this;
    }

    internal static Balloon Create(string term, SceneObject source, Figure? speaker)
    {
        var root = Widget.Create("balloon").PoppingIn().Hidden();
        return root.Object.Add(new Balloon(root, term, source, speaker));
    }

    protected override void OnEnable()
    {
        bystanders = [.. Object.Root.AllInTree<Figure>().Where(figure => figure != speaker)];
        (bodyOffset, spoken) = (null, null);
    }

    protected override void OnDisable() => Speak(0);

    protected override void OnFrame()
    {
        // A balloon that is shown at a small scale holds its content at the inverse one.
        var isSeen = Object.LocalScale.Y * content.Object.LocalScale.Y > 0.5f;
        if (isSeen && spoken != Label.Text)
            Speak(0.9f + (spoken = Label.Text).Length * SecondsPerLetter);
        else if (speechLeft > 0)
            Speak(isSeen ? speechLeft - Clock.Delta : 0);
        Picture.Enabled = Picture.Texture != null;
        hug.Fit();
        body.Size = Picture.Enabled ? Picture.Widget.Size + 2 * Padding : hug.Widget.Size;
        if (Camera.Main is { } camera)
            Follow(camera);
    }

    /// <summary>A head on the screen; null when it is behind the camera.</summary>
    private static Area? Seen(Camera camera, Vector3 centre, float radius)
    {
        var (middle, top) = (camera.WorldToScreen(centre), camera.WorldToScreen(centre + camera.Object.Up * radius));
        return middle.Z > camera.Near
            ? Area.Around(new Vector2(middle.X, middle.Y), new Vector2(1.6f, 2) * (top.Y - middle.Y))
            : null;
    }

    private static Area? HeadOf(Camera camera, Figure figure) =>
        Seen(
            camera,
            Vector3.Lerp(figure.Head.Position, figure.Crown.Position, 0.45f),
            HeadRadius * figure.Object.WorldScale.Y
        );

    private void Speak(float seconds)
    {
        speechLeft = seconds;
        speaker?.Face.Talking = seconds > 0;
    }

    private void Follow(Camera camera)
    {
        placer.Faces.Clear();
        foreach (var figure in bystanders)
            if (figure.IsRunning && HeadOf(camera, figure) is { } face)
                placer.Faces.Add(face);
        var head = source == speaker?.Eyes ? HeadOf(camera, speaker) : Seen(camera, source.Position, 0);
        var (tip, centre) = placer.Place(head ?? Area.Around(GameScreen.Size * Anchor.Top, Vector2.Zero), body.Size);

        // It glides sideways to a new place, but is never left hanging off the screen on the way.
        var offset = centre - tip;
        offset.X = Scalar.Lerp(bodyOffset?.X ?? offset.X, offset.X, Glide);
        offset.X = BalloonPlacer.KeptOnScreen(tip.X + offset.X, body.Size.X / 2) - tip.X;
        bodyOffset = body.AnchoredPosition = offset;
        Object.Position = new Vector3(tip, 0);
        tail.Object.LocalScale = new Vector3(tip.X > GameScreen.Centre.X ? -1 : 1, MathF.Sign(offset.Y), 1);
    }
}
