/*
 * Builds the HUD for the hand-holding stage and passes its pieces to the runtime view. The bar
 * starts out of sight at HiddenY, the ring sits over her hand as part of the header, and the hint
 * starts hidden over the same spot. On also subscribes to LoveChanged, so that MoodAt picks the
 * marker's face from the new love value.
 */
using Runtime.Stages.CinemaHoldHand;

namespace Smitten.Content;

/// <summary>The stage's widgets: the header, a bar from heartbreak to love with her mood on it, and the hint.</summary>
internal static class LoveMeter
{
    /// <summary>
    /// Serves as the bar's starting place and the view's out-of-view position, which have to agree.
    /// </summary>
    private const float HiddenY = -160;

    public static CinemaHoldHandUIView On(Canvas hud, SceneObject herHand)
    {
        var mood = Widgets.Icon(Emoji.Neutral, 140).Named("mood").Pulsing();
        var track = Widgets
            .Image(Skins.Track, 780, 76)
            .Named("love bar")
            .At(Anchor.Bottom, 0, HiddenY)
            .Holding(
                Widgets.Image(Skins.Liquid(Hue.Blue), 376, 54).At(-191, 0),
                Widgets.Image(Skins.Liquid(Hue.Rose), 376, 54).At(191, 0),
                Widgets.Icon(Stickers.BrokenHeart, 130).At(Anchor.Left, -20),
                Widgets.Icon(Stickers.Heart, 130).At(Anchor.Right, 20),
                mood
            )
            .In(hud);
        var hint = Widget
            .Create("hint")
            .Holding(
                Widgets.Image(Skins.Hoop(24), 290, 290).Tinted(Palette.Correct).PoppingIn(),
                Widgets.Label("holdHand.now", 96).Outlined(Hue.Green.Edge).At(0, -215).Tilted(5).PoppingIn(),
                Widgets.Hand(Gesture.Tap).At(190, -130)
            )
            .Over(herHand)
            .Hidden()
            .In(hud);
        // The target comes and goes with the header, and the hint lights it up.
        var header = Widgets.Header("holdHand.header").In(hud);
        // First among the HUD's children, so that the header and its ring lie under the bar and
        // the hint.
        header.Object.SiblingIndex = 0;
        Widgets.Image(Skins.Hoop(9), 270, 270).Tinted(Color.White.WithAlpha(0.75f)).Pulsing().Over(herHand).In(header);
        // The marker is 140 wide, so at the limit of 310 its edge reaches 380, still inside the
        // track's half-width of 390.
        var view = new CinemaHoldHandUIView
        {
            header = header.Widget,
            scaleDuration = 0.3f,
            loveBarBg = track.Widget,
            outOfViewBarPosY = HiddenY,
            inViewBarPosY = 170,
            moveInDuration = 0.6f,
            bar = mood.Widget,
            xPosLimits = 310,
            barMoveDuration = 0.4f,
            tutorial = hint.Object,
        };
        view.LoveChanged.AddListener((_, love) => mood.Texture = MoodAt(love));
        return view;
    }

    /// <summary>
    /// Bounds are exclusive and tested from the top: 0.4 gives Blush, 0 gives Sweat and -0.4 gives
    /// Angry. The step at 0 matches CoupleInSeats.React, so her face on the bar and her words
    /// agree.
    /// </summary>
    private static Texture MoodAt(float love) =>
        love switch
        {
            > 0.4f => Emoji.Love,
            > 0 => Emoji.Blush,
            > -0.4f => Emoji.Sweat,
            _ => Emoji.Angry,
        };
}
