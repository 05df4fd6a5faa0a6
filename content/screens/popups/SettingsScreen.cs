/*
 * Builds the settings popup: a logo, a well with four captioned links, and two wide buttons below.
 * Build makes the view halfway through, once the privacy button it holds exists and before
 * anything that needs its methods as click handlers. Link builds and wires one round button of the
 * row.
 */
namespace Smitten.Content;

public sealed class SettingsScreen : ScreenScript
{
    protected override PanelView Build(Widget panel)
    {
        var card = Widgets.Popup("settings_title", 900, 1180, Hue.Violet).In(panel).Card;
        Widgets.Image(Art.Logo, 550, 220).At(Anchor.Top, 0, -220).In(card);
        var well = Widgets.Image(Skins.Well, 800, 360).At(Anchor.Top, 0, -530).In(card);
        Widgets.Label("settings_follow", 46).At(Anchor.Top, 0, -56).In(well);
        var site = Widgets.Button("btnTarnwick", "settings_website", Hue.Blue, Icons.Globe).Sized(700, 156);
        var privacy = Widgets.Button("btnPrivacy", "settings_privacy", Hue.Violet, Icons.Lock).Sized(700, 156);
        Widgets.Column(30, site, privacy).At(Anchor.Bottom, 0, 250).In(card);

        var view = new SettingsScreensView { btnPrivacy = privacy.Object };
        // Four buttons of 136 with gaps of 52 come to 700, which fits the well's 800.
        Widgets
            .Row(
                52,
                Link("btnFacebook", Icons.Person, Hue.Green, "settings_friends", view.BtnFacebook),
                Link("btnInstagram", Icons.Camera, Hue.Gold, "settings_photos", view.BtnInstagram),
                Link("btnYoutube", Icons.Video, Hue.Violet, "settings_videos", view.BtnYoutube),
                Link("btnTwitter", Icons.Chat, Hue.Rose, "settings_news", view.BtnTwitter)
            )
            .At(0, -6)
            .In(well);
        site.Clicked += view.BtnTarnwick;
        privacy.Clicked += view.BtnPrivacy;
        Widgets.CloseButton("btnCloseSettings").In(card).Clicked += view.BtnCloseSettings;
        return view;
    }

    /// <summary>
    /// The caption hangs below the button's foot and is wider than the button: at 180 it still fits
    /// the row's step of 136 + 52 = 188, so a longer size would run into its neighbour's.
    /// </summary>
    private static Button Link(string name, Texture icon, Hue hue, string term, Action open)
    {
        var link = Widgets.IconButton(name, icon, hue, 136);
        link.Clicked += open;
        return link.Holding(Widgets.Label(term, 36).Sized(180, 50).At(Anchor.Bottom, 0, -44));
    }
}
