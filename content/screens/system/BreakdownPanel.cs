/*
 * Builds the panel that reports a broken game and offers a retry, with built-in English behind
 * each term it looks up.
 */
namespace Smitten.Content;

/// <summary>Its words are its own where the terms cannot be read, since the terms may be what is broken.</summary>
public sealed class BreakdownPanel() : PanelScript<Breakdown>(ScreenOrder.Breakdown)
{
    protected override Breakdown Build(Widget panel)
    {
        // The title is left empty here and set as plain text below, so that the fallback can stand
        // in for the term.
        var popup = Widgets.Popup("", 940, 1040, Hue.Violet).In(panel);
        popup.Title.Text = Terms.TextOr("breakdown_title", "It's not you");
        var page = Widgets.Image(Skins.Well).Filling(48, 260, 48, 116).In(popup.Card);
        var retry = Widgets.Button("btnRetryLoad", "").At(Anchor.Bottom, 0, 140);
        // Single throws unless the button holds exactly one label, so a second label in it would
        // break this panel.
        retry.Object.AllInTree<Label>().Single().Text = Terms.TextOr("breakdown_retry", "Try again");
        // Shares the retry button's place; the button joins the card later, in the initializer,
        // and so comes after the icon.
        Widgets.Icon(Emoji.Sweat, 140).At(Anchor.Bottom, 0, 140).In(popup.Card);
        return new Breakdown
        {
            body = Widgets.Label("", 42).Light().Aligned(Anchor.TopLeft).Filling(40).In(page),
            btnRetry = retry.In(popup.Card),
            words = Terms.TextOr(
                "breakdown_body",
                "<b>Part of the game is broken, so it cannot go on.</b> Your progress is safe. "
                    + "Installing it afresh should help.<br><br><size=80%>{0}</size>"
            ),
        };
    }
}
