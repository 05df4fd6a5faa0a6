/*
 * Builds the reward screen, which can show its prize as a flat picture or as a model filmed live.
 * For the second, a studio with its own camera hangs far away under the panel and draws into a
 * FilmTexture, which an image on the screen displays. The view receives both forms of prize and
 * both backdrops, and the claim and close clicks are wired once it exists.
 */
namespace Smitten.Content;

public sealed class RewardScreen : ScreenScript
{
    /// <summary>
    /// Shared by the rays, the picture and the film, which must stay centred on one another.
    /// </summary>
    private const float PrizeY = 190;

    /// <summary>Out of every other camera's sight.</summary>
    private static readonly Vector3 StudioPosition = new(-GameScreen.Centre, -2000);

    protected override string Key => GameScreens.AchievementVariant;

    protected override PanelView Build(Widget panel)
    {
        panel.With(new Modal());
        // Both backdrops fill the panel. His starts hidden, so hers is the one seen until the
        // view's fields are used to swap them.
        var his = Widgets.Backdrop(0x2743A8, 0x4FC3F7).Entering().Hidden().In(panel);
        var hers = Widgets.Backdrop(0x7B2FA8, 0xFF7FA0).Entering().In(panel);
        var glow = ScreenParts.Burst(1500).At(0, PrizeY).In(panel);

        Flurry.Confetti().Entering(0.1f).In(panel);
        ScreenParts.Headline("reward_headline", Hue.Gold).At(Anchor.Top, 0, -240).Entering(0.05f, 220).In(panel);

        // The film is shown at 675 by 800, which is 1.25 times its size both ways. Change one size
        // without the other and the model looks stretched.
        var film = new FilmTexture(540, 640);
        var picture = Widgets.Icon(null, 660).At(0, PrizeY).PoppingIn().Pulsing(0.02f).In(panel);
        var filmed = Widgets.Image(film, 675, 800).At(0, PrizeY).PoppingIn().In(panel);
        var card = Widgets.Panel(900, 300).At(Anchor.Bottom, 0, 600).Entering(0.2f, -160).In(panel);
        var claim = ScreenParts
            .AdvertButton("buttonClaim", "reward_claim")
            .At(Anchor.Bottom, 0, 310)
            .Entering(0.3f, -160)
            .In(panel);
        var close = Widgets.TextButton("buttonClose", "no_thanks").At(Anchor.Bottom, 0, 140).Entering().In(panel);
        var studio = panel.Object.AddChild("studio");
        studio.LocalPosition = StudioPosition;

        var view = new AchievementV2ScreensView
        {
            bgBoy = his.Object,
            bgGirl = hers.Object,
            transformGlow = glow.Object,
            textTitle = Widgets.Label("", 72).At(0, 76).In(card),
            textInfo = Widgets
                .Label("", 44)
                .Light()
                .Tinted(Palette.SoftInk.Darker(0.2f))
                .Sized(780, 130)
                .At(0, -40)
                .In(card),
            buttonClose = close.Object,
            imageAchievement = picture,
            renderPivot = studio.AddChild("renderPivot"),
            renderImage = filmed.Object,
            renderCamera = CameraIn(studio),
            renderTexture = film,
        };
        claim.Clicked += view.ButtonClaim;
        close.Clicked += view.ButtonClose;
        return view;
    }

    /// <summary>
    /// The camera starts disabled, so the film stays undrawn until it is switched on through the
    /// view. From 1.4 up and 3.7 back, a pitch of 9 degrees aims it about 0.81 above the studio's
    /// floor, near the middle of a model as tall as the evening dress.
    /// </summary>
    private static Camera CameraIn(SceneObject studio)
    {
        var tripod = studio.AddChild("renderCamera");
        (tripod.LocalPosition, tripod.LocalEuler) = (new Vector3(0, 1.4f, -3.7f), new Vector3(9, 0, 0));
        return tripod.Add(
            new Camera
            {
                FieldOfView = 28,
                Far = 10,
                DrawsSky = false,
                Mood = new Mood(),
                Enabled = false,
            }
        );
    }
}
