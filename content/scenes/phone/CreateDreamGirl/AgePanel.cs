/*
 * Builds the panel on which he picks her age, and the view that runs it. View makes the slider,
 * the badge with the years and two coloured bands, all measured against the same pixel scale,
 * which Along computes. Its own listeners recolour the badge and remove the hints; the choice
 * itself is reported by the returned view, to which the scene listens.
 */
using Runtime.Stages.CreateDreamGirl;

namespace Smitten.Content;

/// <summary>The slider of her age, on which the app has marked how far he may aim.</summary>
internal static class AgePanel
{
    /// <summary>
    /// DreamStudio also ages her face up to this number, so the slider's end and her oldest look
    /// stay together.
    /// </summary>
    public const int Oldest = 60;

    private const int Youngest = 18;
    private const int FirstOffer = 36;
    private const float Travel = 880;

    public static AgeSelectionView View(DesignerPage page, SceneObject header, Animator hisAnimator)
    {
        var slider = Widgets.Slider("ageSlider", Travel + 60).At(Anchor.Top, 0, -200);
        (slider.WholeNumbers, slider.Value) = (true, FirstOffer);
        var years = Widgets.Label("", 120).Outlined().Filling(0, Skins.LipHeight, 0, 0);
        var badge = Widgets.Image(null, 260, 180).At(Anchor.Top).Holding(years);
        // Along counts from the left end but the place counts from the middle, hence the half
        // travel: 36 gives 377 - 440, or -63.
        var hand = Widgets.Hand(Gesture.Drag(-220, 0)).At(Along(FirstOffer) - Travel / 2, 0).In(slider);
        var select = Widgets.Button("btnSelectAge", "dream.select").At(Anchor.Bottom, 0, 150).Scaled(1.25f).PoppingIn();

        var advice = Widgets.Label("dream.advice", 58).Light().Tinted(Palette.SoftInk).At(Anchor.Bottom, 0, 160);

        var (within, beyond) = (Skins.Chunky(Hue.Green), Skins.Chunky(Hue.Red));
        void Judge(float age) => badge.Texture = age > DreamGirlModel.MaxAge ? beyond : within;
        // The badge has no texture until this call. The limit itself still counts as within.
        Judge(FirstOffer);
        slider.ValueChanged += Judge;
        // Attached after the opening value is set, so that setting it cannot take the hints away
        // before he has touched the slider.
        slider.ValueChanged += _ => hand.Object.ActiveSelf = advice.Object.ActiveSelf = false;

        // Half a year past the limit puts the border between the last accepted whole age and the
        // first refused one.
        var limit = Along(DreamGirlModel.MaxAge + 0.5f);
        return new AgeSelectionView
        {
            ageSlider = slider,
            ageSliderParent = page.Panel("age panel")
                .Holding(
                    badge,
                    Band("dream.league", Palette.Mint, -50, limit - 5),
                    Band("dream.beyond", Palette.Cherry, limit + 5, Travel + 50),
                    advice,
                    select,
                    slider
                ),
            inViewPos = Vector2.Zero,
            outViewPos = -DesignerPage.Waiting,
            transitionDuration = DesignerPage.SlideSeconds,
            txtCurrentAge = years,
            btnSelectAge = select,
            header = header,
            minAge = Youngest,
            maxAge = Oldest,
            characterAnim = hisAnimator,
        };
    }

    /// <summary>Pixels from the slider's left end.</summary>
    private static float Along(float age) => Scalar.InverseLerp(Youngest, Oldest, age) * Travel;

    /// <summary>
    /// Both ends are in Along's pixels: 480 to 930 gives a width of 450, centred 265 right of the
    /// middle.
    /// </summary>
    private static Image Band(string term, Color color, float from, float to) =>
        Widgets
            .Box(color, to - from, 130, 30)
            .At(Anchor.Top, (from + to - Travel) / 2, -345)
            .Holding(Widgets.Label(term, 48).Tinted(Color.White).Filling(16, 6, 16, 6));
}
