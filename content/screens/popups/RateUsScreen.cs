/*
 * Builds the popup that asks for a star rating. Build puts the question and the row of stars in
 * one layer, so that the view can handle them as one, and places the hidden thanks where the stars
 * are. The stars come before the view, which takes the BtnStarRate that Star attached to each, and
 * the view comes before the clicks, which its methods handle.
 */
using Runtime.Entity.UI.RateUsScreen;

namespace Smitten.Content;

public sealed class RateUsScreen : ScreenScript
{
    private const int Stars = 5;

    protected override string Key => GameScreens.RateUsScreen;

    protected override PanelView Build(Widget panel)
    {
        var card = Widgets.Popup("rate_title", 900, 1060).In(panel).Card;
        Widgets.Rays(620).Tinted(Palette.Blush).At(Anchor.Top, 0, -280).In(card);
        Widgets.Icon(Art.Mascot, 380).At(Anchor.Top, 0, -280).Pulsing(0.03f).In(card);
        var asking = Widgets.Layer("starsParent").In(card);
        Widgets.Label("rate_question", 50).Sized(780, 140).At(0, -20).In(asking);
        // The array fixes one set of stars: a lazy query would build new ones each time the row,
        // the view and the click loop went through it.
        Button[] stars = [.. Enumerable.Range(0, Stars).Select(Star)];
        Widgets.Row(14, stars).At(0, -190).In(asking);
        var rate = Widgets.Button("rateButton", "rate_button").At(Anchor.Bottom, 0, 146).In(card);
        var close = Widgets.CloseButton("closeButton").In(card);

        var view = new RateUsScreenScreensView
        {
            btnStarRates = [.. stars.Select(star => star.Object.Require<BtnStarRate>())],
            thankYouText = Widgets
                .Label("rate_thanks", 60)
                .Named("thankYouText")
                .Sized(800, 260)
                .At(0, -190)
                .PoppingIn()
                .Hidden()
                .In(card)
                .Object,
            closeButton = close.Object,
            starsParent = asking.Object,
            rateButton = rate.Object,
        };
        // The index counts from 0 but the objects' names from 1, so a click on star3 passes 2.
        // Each pass has its own index for the lambda to capture.
        foreach (var (index, star) in stars.Index())
            star.Clicked += () => view.BtnStarRateClick(index);
        rate.Clicked += view.BtnRateClick;
        close.Clicked += view.BtnCloseRateUsClick;
        return view;
    }

    private static Button Star(int index)
    {
        var filled = Widgets.Icon(Stickers.Star, 156).PoppingIn();
        return Widgets
            .Pressable(Widgets.Icon(Icons.Star, 146).Tinted(Palette.Lilac), $"star{index + 1}")
            .Holding(filled)
            .With(new BtnStarRate { imgFilledStar = filled.Object });
    }
}
