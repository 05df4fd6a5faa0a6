/*
 * Builds the castle drive's tutorial: one layer with a header and a press-and-hold hand, whose
 * object goes to the view as a single unit to show or hide.
 */
using Runtime.Stages.CastleDrive;

namespace Smitten.Content;

public sealed class CastleDriveTutorialScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var hint = Widgets.Layer("tutorial").In(panel);
        hint.Holding(
            Widgets.Header("castle_drive.hint").At(Anchor.Bottom, 0, 190),
            Widgets.Hand(Gesture.Hold).At(Anchor.Bottom, 0, 480)
        );
        return new CastleDriveTutorialScreensView { tutorial = hint.Object };
    }
}
