/*
 * Lays out the walk's progress panel and the hold hint, then hands the movable pieces to the view
 * that Build returns, which the scene adds.
 */
using Runtime.Stages.HideAndWalk;

namespace Smitten.Content;

/// <summary>How far the couple has come towards the sandwich bar, and the hint to hold.</summary>
internal static class HideAndWalkHud
{
    private const float BarShownY = -150;
    /// <summary>
    /// The panel is 210 high, so at 220 above the top anchor it is out of sight, and it is built
    /// there for the view to bring down to BarShownY.
    /// </summary>
    private const float BarHiddenY = 220;

    public static HAWUIHandlerView Build(Scene scene)
    {
        var panel = Widgets.Panel(880, 210).Named("walk bar").At(Anchor.Top, 0, BarHiddenY).In(scene.Hud);
        Widgets.Label("hide_and_walk.header", 54).Sized(800, 70).At(0, 48).In(panel);
        var bar = Widgets.Bar(660, 60, Hue.Rose).At(-50, -36).In(panel);
        Widgets.Icon(Stickers.Heart, 104).At(360, -32).In(panel);
        var hint = Widgets.Layer("tutorial").In(scene.Hud);
        hint.Holding(
            Widgets.Header("hide_and_walk.hint").At(Anchor.Bottom, 0, 190),
            Widgets.Hand(Gesture.Hold).At(Anchor.Bottom, 0, 480)
        );
        // The view gets both heights along with the panel, so these constants are the one place to
        // change them.
        return new HAWUIHandlerView
        {
            progressBarParent = panel.Widget,
            progressBarInViewPosY = BarShownY,
            progressBarOutOfViewPosY = BarHiddenY,
            imgProgressBar = bar.Fill,
            tutorial = hint.Object,
        };
    }
}
