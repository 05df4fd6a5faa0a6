/*
 * Builds the notice plate at the top of the screen, its text starting at 172 to clear the icon,
 * which ends at 146.
 */
namespace Smitten.Content;

public sealed class NoticePanel() : PanelScript<Notice>(ScreenOrder.Notice)
{
    protected override Notice Build(Widget panel)
    {
        var plate = Widgets.Image(Skins.Plate(48), 940, 170).At(Anchor.Top, 0, -150).Entering(0, 220).In(panel);
        Widgets.Icon(Emoji.Sweat, 108).At(Anchor.Left, 92, 6).In(plate);
        return new Notice { text = Widgets.Label("", 42).Aligned(Anchor.Left).Filling(172, 24, 36, 12).In(plate) };
    }
}
