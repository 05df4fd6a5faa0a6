/*
 * Builds a sheet for longer text, with title and body left empty for the TextSheet to fill; the
 * page's margins leave room for the title above and the close button below.
 */
namespace Smitten.Content;

public sealed class TextSheetPanel() : PanelScript<TextSheet>(ScreenOrder.Sheet)
{
    protected override TextSheet Build(Widget panel)
    {
        var popup = Widgets.Popup("", 940, 1240, Hue.Blue).In(panel);
        var page = Widgets.Image(Skins.Well).Filling(48, 260, 48, 116).In(popup.Card);
        var body = Widgets.Label("", 42).Light().Aligned(Anchor.TopLeft).Filling(40).In(page);
        var sheet = new TextSheet { title = popup.Title, body = body };
        Widgets.Button("btnCloseSheet", "sheet_close").At(Anchor.Bottom, 0, 140).In(popup.Card).Clicked += sheet.Close;
        return sheet;
    }
}
