/*
 * Builds the energy panel into the widget it is given and returns an EnergyPanelScreensView that
 * holds the live parts. The counter hangs from the top edge, while the hint and the buttons are
 * placed from the bottom edge. No clicks are wired here: the buttons reach the view only through
 * its fields.
 */
namespace Smitten.Content;

/// <summary>The energy room's controls, which leave the middle of the picture to the room.</summary>
public sealed class EnergyPanelScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        panel.With(new Modal());
        var counter = Widgets
            .Image(Skins.Plate(RoundedShape.Full), 480, 156)
            .At(Anchor.Top, 0, -140)
            .PoppingIn()
            .In(panel);
        Widgets.Icon(Stickers.Bolt, 200).At(Anchor.Left, 50, 8).Tilted(-8).Pulsing().In(counter);
        // The amount starts as an empty label, so the counter shows a bare bolt until its text is
        // set.
        return new EnergyPanelScreensView
        {
            txtEnergyAmount = Widgets.Label("", 96).Named("txtEnergyAmount").Sized(320, 120).At(52, 6).In(counter),
            txtINeedMoreEnergy = Widgets
                .Toast("energy.hint")
                .Named("txtINeedMoreEnergy")
                .At(Anchor.Bottom, 0, 440)
                .In(panel)
                .Object,
            btnPlayToFill = Choice("btnPlayToFill", "energy.play", Hue.Rose, Icons.Bolt, 300).Pulsing().In(panel),
            btnWatchAdToFill = Choice("btnWatchAdToFill", "energy.watch", Hue.Gold, Icons.Advert, 126).In(panel),
            btnContinue = Choice("btnContinue", "energy.continue", Hue.Green, Icons.Play, 126).In(panel),
        };
    }

    /// <summary>
    /// Height above the bottom edge is the caller's choice. The watch and continue buttons both
    /// pass 126, so they fill the same spot and overlap if shown together.
    /// </summary>
    private static Button Choice(string name, string term, Hue hue, Texture icon, float y) =>
        Widgets.Button(name, term, hue, icon).Sized(640, 156).At(Anchor.Bottom, 0, y).PoppingIn();
}
