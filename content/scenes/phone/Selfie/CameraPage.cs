/*
 * Lays out the camera page on the held phone and changes it as a face is chosen and the picture
 * taken. The constructor builds the print, the slider with its emoji, the shutter and a hidden
 * review. Name then keeps caption, review text and emoji in step with the chosen face, and
 * ShowPrint presents the result. The print shows the film texture from the start, so it serves as
 * viewfinder first and as photograph afterwards.
 */
namespace Smitten.Content;

/// <summary>The app's camera: the viewfinder over a slider of faces, and afterwards the print and its first review.</summary>
internal sealed class CameraPage
{
    private const float SliderWidth = 860;
    private const float Travel = SliderWidth - 60;

    private readonly Image print;
    private readonly Image review;
    private readonly Label caption;
    private readonly Image[] emoji;
    private readonly ParticleEmitter stars;
    /// <summary>
    /// Starts at -1, which is no face, so that the first call of Name goes through even for face 0.
    /// </summary>
    private int named = -1;

    public CameraPage(HeldPhone phone, Texture film)
    {
        caption = Widgets.Label("", 72).Sized(900, 110).At(Anchor.Bottom, 0, 92);
        print = AppChrome
            .Card(980, 1120)
            .At(Anchor.Top, 0, -870)
            .Holding(Widgets.Photo(film, 920, 920, 28).At(Anchor.Top, 0, -490), caption);
        // Spreads five emoji over the travel of 800, at -400, -200, 0, 200 and 400. The 4 is the
        // number of gaps, so it has to change with the number of faces.
        emoji = [.. SelfieFaces.All.Select((face, i) => Widgets.Icon(face.Emoji, 120).At((i / 4f - 0.5f) * Travel, 0))];
        Scale = Widget.Create("faces").At(Anchor.Bottom, 0, 650).Holding(emoji);

        Slider = Widgets.Slider("faceSlider", SliderWidth).At(Anchor.Bottom, 0, 490);
        (Slider.Min, Slider.Max) = (-1, 1);
        var hand = Widgets.Hand(Gesture.Sway(280)).In(Slider);
        // The swaying hand is a hint, and it goes as soon as the slider's value changes.
        Slider.ValueChanged += _ => hand.Hidden();
        Shutter = Widgets
            .IconButton("takeSelfieButton", Icons.Camera, Hue.Green, 270)
            .At(Anchor.Bottom, 0, 225)
            .PoppingIn()
            .Pulsing();
        review = Review().At(Anchor.Bottom, 0, 420).Entering(0.4f, -200).Hidden();

        phone.Screen.Holding(
            Widgets.Backdrop(Palette.Blush, Palette.Mist),
            AppChrome.AppBar("selfie.title", Icons.Camera),
            print,
            Scale,
            Slider,
            Shutter,
            review
        );
        // Set over the caption once the print, which holds it, is on the phone's screen.
        stars = phone.EmitterOver(caption, Particles.Stars with { Burst = 16, Speed = (3, 5) });
    }

    public Slider Slider { get; }
    public Button Shutter { get; }

    /// <summary>The emoji along the slider.</summary>
    public Widget Scale { get; }

    /// <summary>Captions the picture with one of <see cref="SelfieFaces.All"/>.</summary>
    public void Name(int face)
    {
        if (face == named)
            return;
        // The check above lets repeated calls for the same face pass without restarting the scale
        // tweens. The index must lie within SelfieFaces.All, here 0 to 4.
        named = face;
        caption.Text = Terms.Text(SelfieFaces.All[face].Term);
        // Written while the review is still hidden, so the words already fit the face when
        // ShowPrint reveals it.
        review.Caption().Text = Terms.Text($"{SelfieFaces.All[face].Term}.review");
        for (var i = 0; i < emoji.Length; i++)
            emoji[i].Object.ScaleTo(i == face ? 1.4f : 0.9f, 0.2f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Shrinks the print slightly and tilts it by 4 degrees, which turns the viewfinder into a
    /// loose photograph without a second widget.
    /// </summary>
    public void ShowPrint()
    {
        print.Object.ScaleTo(0.92f, 0.4f).Eased(Ease.OutBack);
        print.Object.LocalRotateTo(new Vector3(0, 0, 4), 0.4f).Eased(Ease.OutBack);
        review.Object.ActiveSelf = true;
        stars.Play();
    }

    /// <summary>
    /// The first label is left empty for Name to fill through Caption(); the reviewer and the emoji
    /// are the same for all faces.
    /// </summary>
    private static Image Review() =>
        AppChrome
            .Card(960, 340)
            .Holding(
                Widgets.Label("", 68).Aligned(Anchor.Left).Sized(660, 180).Against(Anchor.BottomLeft, 270, 40),
                Widgets
                    .Label("selfie.reviewer", 52)
                    .Tinted(Palette.Rose)
                    .Aligned(Anchor.Left)
                    .Sized(660, 70)
                    .Against(Anchor.TopLeft, 270, -40),
                Widgets.Icon(Emoji.Love, 190).At(Anchor.Left, 140).Pulsing()
            );
}
