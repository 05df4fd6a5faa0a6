/*
 * Builds the walk's overlay in the scene's HUD and returns a view holding its parts, which the
 * caller adds to the scene.
 */
using Runtime.Stages.CoverThePrincess;

namespace Smitten.Content;

/// <summary>Her opening line, how far she has still to go, and the red rim when a dropping finds her.</summary>
internal static class CoverThePrincessHud
{
    private const float BarShownY = -150;
    /// <summary>
    /// Offsets count upwards from the top anchor, so 220 lifts the 210-high panel wholly above the
    /// screen's edge.
    /// </summary>
    private const float BarHiddenY = 220;

    public static CoverThePrincessUIHandlerView Build(Scene scene, Figure her)
    {
        var flash = Widgets.Group("error screen").In(scene.Hud);
        ErrorFlash.Rim().In(flash);
        // Starts at the same hidden offset that the view receives, so both agree on where it
        // rests.
        var panel = Widgets.Panel(880, 210).Named("walk bar").At(Anchor.Top, 0, BarHiddenY).In(scene.Hud);
        Widgets.Label("cover.header", 54).Sized(760, 70).At(0, 48).In(panel);
        var bar = Widgets.Bar(660, 60, Hue.Gold).At(-50, -36).In(panel);
        Widgets.Icon(Stickers.Crown, 104).At(360, -32).In(panel);
        return new CoverThePrincessUIHandlerView
        {
            errorScreen = flash,
            girlBalloon = Widgets.Balloon(her, "cover.intro").In(scene.Hud).Widget,
            rectBar = panel.Widget,
            imgBar = bar.Fill,
            inViewPosY = BarShownY,
            outOfViewPosY = BarHiddenY,
            transitionDuration = 0.5f,
        };
    }
}
